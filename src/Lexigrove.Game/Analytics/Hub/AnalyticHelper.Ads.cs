/*
 * Turns callbacks from the ad providers, banner, placements and block screen into analytics
 * events. SubscribeToAds connects the sources; OnAdEvent then covers clicks and starts, and
 * OnAdResult covers completed views. Completed views also raise a stored count per ad type, which
 * sends an extra event at chosen milestones. For rewarded ads GetLastPlace adds where the player
 * came from, judged from the scene's state at that moment.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Monetisation.Ads.Mediation;
using Lexigrove.Game.Monetisation.Ads.Placements;
using Lexigrove.Game.Shell.Connectivity;

namespace Lexigrove.Game.Analytics.Hub;

// Ads as the player meets them: offered, started, clicked and seen.
public sealed partial class AnalyticHelper
{
    private static string BannerPlacement => AdsManager.Instance.Banner.Placement;

    private static string AdToStr(AdTypes type) => type.ToString().ToLowerInvariant();

    /// <summary>
    /// Call this once: a second call would attach the handlers again, doubling the events and the
    /// stored view counts.
    /// </summary>
    private void SubscribeToAds()
    {
        var ads = AdsManager.Instance;
        // OfType skips a provider that is null, so either one may be absent.
        foreach (var provider in new[] { ads.Interstitial, ads.Rewarded }.OfType<IAdProvider>())
        {
            provider.OnEvent += OnAdEvent;
            provider.OnResult += OnAdResult;
            provider.OnRevenueEvent += OnProviderRevenue;
        }
        ads.Banner.OnEvent += OnAdEvent;
        ads.Banner.OnRevenueEvent += OnProviderRevenue;
        ads.OnSuccessCallback += OnAdSuccess;
        AdCallbackHelper.OnClick += AdCustomCallback;
        AdPlacement.OnCanShowChanged += PlacementChangeCanShow;
        SubscribeToMediation();
    }

    private void OnAdEvent(IAdPlacement placement, AdEvents adEvent)
    {
        var type = placement.AdType;
        // Banner events are reported under the banner's current placement rather than the one
        // passed in.
        var name = type == AdTypes.Banner ? BannerPlacement : placement.Placement;
        if (adEvent == AdEvents.Clicked)
        {
            Track(type switch
            {
                AdTypes.Rewarded => new AdClickRewardedAnalyticEvent(name, GetLastPlace(name)),
                AdTypes.Interstitial => new AdClickInterstitialAnalyticEvent(name),
                _ => new AdClickBannerAnalyticEvent(name),
            });
        }
        else if (adEvent == AdEvents.StartShow)
        {
            // A rewarded start can send two events: this one, and the general one below if a load
            // is on record.
            if (type == AdTypes.Rewarded)
                Track(new AdStartRewardedAnalyticEvent(name, GetLastPlace(name)));
            // The general start event needs the details of the last load of this ad type, and is
            // left out when there are none.
            if (_lastLoads.TryGetValue(type, out var ad))
                Track(new AdStartsShowAnalyticEvent(name, ad));
        }
    }

    private void OnAdResult(IAdPlacement placement, AdResults result)
    {
        // Only a completed view counts; other results send nothing and leave the counters alone.
        if (result != AdResults.Success)
            return;
        if (placement.AdType == AdTypes.Rewarded)
        {
            Track(new AdShownRewardedAnalyticEvent(placement.Placement, GetLastPlace(placement.Placement)));
            Track(new SawRewardedVideoAnalyticEvent());
        }
        else
        {
            Track(new AdShownInterstitialAnalyticEvent(placement.Placement));
        }
        CountShown(placement.AdType);
    }

    /// <summary>
    /// Raises the stored count for the type and reports it at fixed steps. A fourth rewarded view
    /// stored as 4 becomes 5 and sends ("rewarded", 5); the next makes 6 and sends nothing.
    /// </summary>
    private void CountShown(AdTypes type)
    {
        // The ad type's name is part of the storage key, so renaming an enum member would restart
        // its count from zero.
        var key = $"{Stored.AdShown.Name}{type}CountKey";
        var count = Prefs.Provider.GetInt(key) + 1;
        Prefs.Provider.SetInt(key, count);
        if ((type, count) is (AdTypes.Interstitial, 2 or 5 or 10 or 20) or (AdTypes.Rewarded, 5 or 10)
            or (AdTypes.Banner, 25 or 50 or 80 or 110))
            Track(new AdShownNAnalyticEvent(AdToStr(type), count));
    }

    /// <summary>
    /// Must run while the shop and dialog state still reflect the ad's origin, since nothing is
    /// remembered here. Placements without a rule give an empty text.
    /// </summary>
    private string GetLastPlace(string placement) => placement switch
    {
        // What opened the shop dialog last, also when the video is watched on the shop tab.
        AdPlacements.RewardedShopScreenHint => scene.PurchasesController.IsLastShopOpenByPlayer ? "button_shop" : "no_hints",
        AdPlacements.NoAdsRewarded => scene.DialogsManager.IsEmpty ? "final_screen" : "button_shop",
        _ => "",
    };

    private void OnAdSuccess(bool isThroughCover)
    {
        if (isThroughCover)
            Track(new GetRewardAdsBlockScreenAnalyticEvent());
    }

    private void AdCustomCallback(IAdPlacement placement, bool isRewardReceived)
    {
        Track(new ClickAdsBlockScreenAnalyticEvent(placement.Placement));
        Track(new AdFreezedAnalyticEvent(AdToStr(placement.AdType), isRewardReceived, placement.Placement));
    }

    /// <summary>
    /// Reports availability only for the placements listed as rewarded.
    /// </summary>
    private void PlacementChangeCanShow(AdPlacement placement, bool canShow)
    {
        if (!AdPlacements.PlacementsAsRewarded.Contains(placement.Placement))
            return;
        // The connection matters only when the ad can't be shown: online gives "no_advertise",
        // offline "no_internet".
        var status = canShow ? "ready" : InternetController.Instance.HasConnection ? "no_advertise" : "no_internet";
        Track(new AdAvailableAnalyticEvent(AdToStr(placement.AdType), placement.Placement, status));
    }
}
