/*
 * Works out a rewarded video's result from the order of its events. A display sets _awaitsReward,
 * a reward clears it and reports success, and a close that finds it still set reports failure.
 */
using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Monetisation.Ads.Mediation;

/// <summary>A rewarded video succeeds when it grants its reward, and fails when it closes without one.</summary>
public sealed class ApplovinRewardedListener : ApplovinListener
{
    private bool _awaitsReward;

    public ApplovinRewardedListener(IFullscreenAds ads) : base(ads)
    {
        ads.Displayed += info =>
        {
            _awaitsReward = true;
            Report(AdStates.NotReady);
            Report(AdEvents.Shown);
            ReportRevenue(info.Revenue);
        };
        ads.DisplayFailed += (_, _) => Report(AdResults.Fail);
        ads.ReceivedReward += _ =>
        {
            _awaitsReward = false;
            Report(AdResults.Success);
        };
        ads.Hidden += _ =>
        {
            if (_awaitsReward)
                Report(AdResults.Fail);
            // Cleared after a failure too, so the flag does not outlive the video that set it.
            _awaitsReward = false;
            Report(AdEvents.Hide);
        };
    }
}
