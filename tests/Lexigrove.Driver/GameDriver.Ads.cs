using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Monetisation.Ads.Simulated;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    public bool IsAdUp => Shown<AdCardView>().Any();

    public bool IsBannerUp => Shown<BannerView>().Any();

    /// <summary>
    /// A video loads two seconds after the start and after each show; until then its stand-in may play. A button that
    /// checks every two seconds plays what it found last, so this also waits until such a button has checked again.
    /// </summary>
    public void WaitForVideo()
    {
        WaitUntil(() => AdsManager.Instance.Rewarded?.CanShow() == true);
        Advance(2.1f);
    }

    /// <summary>Clicks the game screen's video button once it has seen that a video can be shown, which it checks now and then.</summary>
    public void ClickHintVideo()
    {
        WaitForVideo();
        WaitUntil(() => Scene.GameRewardButtonController.Enable, what: "the video button knows of the video");
        Click("HintVideo");
    }

    /// <summary>Waits for a rewarded video to come up, and watches it to its end.</summary>
    public void WatchVideo()
    {
        WaitForAd(isRewarded: true);
        WaitForAdToEnd();
    }

    /// <summary>Waits for a rewarded video to come up, and clicks its cross.</summary>
    public void CloseVideoEarly()
    {
        WaitForAd(isRewarded: true);
        Click("CloseAd");
        WaitForAdToEnd(seconds: 0.5f);
    }

    /// <summary>Waits for an interstitial to come up, and for it to go.</summary>
    public void SitOutInterstitial()
    {
        WaitForAd(isRewarded: false);
        WaitForAdToEnd();
    }

    private void WaitForAd(bool isRewarded) => WaitUntil(
        () => LocalAds.CurrentAd?.IsRewarded == isRewarded, 15, isRewarded ? "a rewarded video is up" : "an interstitial is up");

    // Waits for this very ad, since its result may start another.
    private void WaitForAdToEnd(float seconds = 6)
    {
        var ad = LocalAds.CurrentAd;
        WaitUntil(() => ad == null || LocalAds.CurrentAd != ad, seconds, "the ad has ended");
    }
}
