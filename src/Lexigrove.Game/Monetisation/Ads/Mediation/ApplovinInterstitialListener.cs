/*
 * Translates the events of an interstitial or app-open ad into reports: its display already brings
 * the success, so closing it brings no result.
 */
using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Monetisation.Ads.Mediation;

/// <summary>An interstitial, like an app-open ad, succeeds as soon as it is displayed.</summary>
public sealed class ApplovinInterstitialListener : ApplovinListener
{
    public ApplovinInterstitialListener(IFullscreenAds ads) : base(ads)
    {
        ads.Displayed += info =>
        {
            // The displayed ad is used up, and this report makes the full-screen provider schedule
            // the next load.
            Report(AdStates.NotReady);
            Report(AdResults.Success);
            Report(AdEvents.Shown);
            ReportRevenue(info.Revenue);
        };
        ads.DisplayFailed += (_, _) => Report(AdResults.Fail);
        ads.Hidden += _ =>
        {
            Report(AdStates.NotReady);
            Report(AdEvents.Hide);
        };
    }
}
