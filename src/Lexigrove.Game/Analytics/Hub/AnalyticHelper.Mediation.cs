/*
 * Passes on what the mediation service says about ads and adds up the revenue they bring.
 * SubscribeToMediation attaches the handlers, and Follow gives each format the same treatment,
 * with more for fullscreen ads. A paid impression reaches OnAdRevenue through the scheduler, which
 * informs AppsFlyer and the event sinks and then lets AddRevenue check the milestones. The running
 * total and the names already sent are kept in Prefs.Player.
 */
using System.Globalization;
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Developer;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Analytics.Hub;

// Ads as the mediation service sees them: loads, failures and revenue.
public sealed partial class AnalyticHelper
{
    private const string Dollars = "USD", FirstDaySuffix = "d0";

    /// <summary>
    /// Holds the newest loaded ad of each format. A failed load leaves the earlier entry in place.
    /// </summary>
    private readonly Dictionary<AdTypes, AdInfo> _lastLoads = [];

    private void SubscribeToMediation()
    {
        var mediation = AppServices.Current.Ads;
        // Rewarded ads get these events on top of the common ones from Follow, so one load of a
        // rewarded video is reported by both handlers.
        mediation.Rewarded.Loaded += _ => Track(new RewardedAnalyticEvent(load: true));
        mediation.Rewarded.LoadFailed += error => Track(new RewardedAnalyticEvent(load: true, error));
        mediation.Rewarded.Displayed += _ => Track(new RewardedAnalyticEvent(load: false));
        mediation.Rewarded.DisplayFailed += (error, _) => Track(new RewardedAnalyticEvent(load: false, error));
        Follow(mediation.Interstitial, AdTypes.Interstitial);
        Follow(mediation.Rewarded, AdTypes.Rewarded);
        Follow(mediation.Banner, AdTypes.Banner);
    }

    private void Follow(IAdFormat format, AdTypes type)
    {
        format.Loaded += ad =>
        {
            _lastLoads[type] = ad;
            // A banner can load anew while it is on screen, and such a load counts as the start of
            // a new show.
            if (type == AdTypes.Banner && AdsManager.Instance.Banner.IsShowing)
                Track(new AdStartsShowAnalyticEvent(BannerPlacement, ad));
            AdLoaded(type, isSuccess: true, ad.WaterfallInfo, ad.ToBiEventsMap());
        };
        format.LoadFailed += error => AdLoaded(type, isSuccess: false, error.WaterfallInfo, error.ToBiEventsMap());

        // Posted, so that the revenue follows all else that the impression brings.
        format.RevenuePaid += ad => App.Current.Scheduler.Post(() => OnAdRevenue(type, ad));
        if (format is not IFullscreenAds fullscreen)
            return;
        // A fullscreen ad ends in one of two ways here: paid, which is a success, or failed to
        // display. This handler reports at once, ahead of the posted revenue.
        fullscreen.RevenuePaid += ad => AdFinished(type, ad, null);
        fullscreen.DisplayFailed += (error, ad) => AdFinished(type, ad, error);
    }

    private void AdLoaded(AdTypes type, bool isSuccess, WaterfallInfo? waterfall, Dictionary<string, object?> details)
    {
        // Banner loads are of no interest once the player has bought the ads away.
        if (type == AdTypes.Banner && Prefs.Player.IsBuyNoAds)
            return;
        Track(new AdWaterfallAnalyticEvent(AdToStr(type), isSuccess, waterfall?.LatencyMillis ?? 0));
        Track(new AdLoadedAnalyticEvent(AdToStr(type), details, isSuccess ? "success" : "failure"));
    }

    private void AdFinished(AdTypes type, AdInfo ad, AdError? error) => Track(new AdFinishedAnalyticEvent(
        AdToStr(type), ad.ToBiEventsMap(), error?.ToBiEventsMap(), ad.Placement, (float)ad.Revenue, isSuccess: error == null));

    private void OnProviderRevenue(AdTypes type, double revenue)
    {
        Track(new FirebaseRevenueAnalyticEvent($"ad_revenue_{AdToStr(type)}", revenue));
        Track(new FirebaseAdRevenueAnalyticEvent(AdToStr(type).ToUpperInvariant(), revenue));
    }

    private void OnAdRevenue(AdTypes type, AdInfo ad)
    {
        // The amount is also sent as text in the invariant culture, so that 0.5 stays "0.5" on a
        // device whose language writes a decimal comma.
        AppServices.Current.AppsFlyer.LogAdRevenue(ad.NetworkName, ad.Revenue, Dollars, new OrderedDictionary<string, string>
        {
            ["ad_source"] = ad.NetworkName,
            ["ad_unit_name"] = ad.AdUnitIdentifier,
            ["ad_format"] = ad.AdFormat,
            ["value"] = ad.Revenue.ToString(CultureInfo.InvariantCulture),
            ["currency"] = Dollars,
        });
        // Negative revenue counts as 0, so an ad cannot lower the total. A debug value, when set,
        // replaces the real one.
        AddRevenue(DebugValues.Revenue ?? Math.Max(0, (decimal)ad.Revenue));
        Track(new FirebaseAdImpressionAnalyticEvent("ad_impression", ad));
        Track(new FirebaseAdImpressionAnalyticEvent("glq_ad_impression", ad));
        if (type != AdTypes.Banner)
            return;
        Track(new AdShownBannerAnalyticEvent(BannerPlacement));
        CountShown(type);
    }

    /// <summary>Sends each milestone once, when the total has reached it.</summary>
    private void AddRevenue(decimal revenue)
    {
        var player = Prefs.Player;
        var total = player.Revenue += revenue;
        // The first day is the 24 hours after the first opening, not a calendar day.
        var isFirstDay = Clock.Now - player.ApplicationFirstOpen < TimeSpan.FromDays(1);
        foreach (var (threshold, name) in settings.RevenueEvents)
        {
            // Names ending in "d0" lapse after the first day, even if the total reaches their
            // threshold later. With a total of 0.9 and a revenue of 0.2, a threshold of 1 is
            // passed at 1.1; one call may send several milestones.
            var isTooLate = !isFirstDay && name.EndsWith(FirstDaySuffix, StringComparison.Ordinal);
            if (total < threshold || isTooLate || player.SentRevenueEvents.Contains(name))
                continue;
            Track(new RevenueAnalyticEvent(name));
            // A new collection is assigned, so the change goes through the property's setter.
            player.SentRevenueEvents = [.. player.SentRevenueEvents, name];
        }
    }
}
