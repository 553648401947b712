/*
 * Reports loads, failures and revenue as told by the mediation service. The ad_loaded and
 * ad_finished events take dictionaries the caller has already prepared, while rewarded_status and
 * ad_starts_show take the AdInfo or AdError itself and have AdMaps.Describe unpack it. The
 * Firebase events that carry a value name "USD" as a constant and convert nothing, so the revenue
 * passed in must already be in dollars.
 */
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Services.Ads;
using static Lexigrove.Game.Analytics.Routing.AnalyticTargets;

namespace Lexigrove.Game.Analytics.Events;

// Ads as the mediation service sees them: loads, failures and revenue.

public sealed class AdLoadedAnalyticEvent(string adType, IReadOnlyDictionary<string, object?> additionalInfo, string status)
    : AnalyticEventContainer("ad_loaded", Bi, ("ad_type", adType), ("additional_info", additionalInfo), ("status", status));

/// <summary>
/// A null errorInfo does not remove the pair: "error_info" is still handed to the base class, with
/// null as its value.
/// </summary>
public sealed class AdFinishedAnalyticEvent(
    string adType, IReadOnlyDictionary<string, object?> additionalInfo, IReadOnlyDictionary<string, object?>? errorInfo,
    string placement, float revenue, bool isSuccess)
    : AnalyticEventContainer("ad_finished", Bi,
        ("ad_type", adType), ("is_success", isSuccess), ("additional_info", additionalInfo), ("error_info", errorInfo),
        ("placement", placement), ("revenue", revenue));

/// <summary>
/// Type and outcome go into the name, so "Rewarded" with success false gives
/// "ad_waterfall_rewarded_failed". Lower-casing is invariant, which keeps the name independent of
/// the device's language.
/// </summary>
public sealed class AdWaterfallAnalyticEvent(string type, bool success, long latency) : AnalyticEventContainer(
    $"ad_waterfall_{type.ToLowerInvariant()}_{(success ? "complete" : "failed")}", AppMetrica, ("latency", latency));

/// <summary>
/// Two choices nest here: load picks the outer key and the presence of an error picks the inner
/// one. A load without an error gives "request_load" holding "success" with an empty dictionary; a
/// show with an error gives "request_show" holding "failure" with its details.
/// </summary>
public sealed class RewardedAnalyticEvent(bool load, AdError? error = null) : AnalyticEventContainer(
    "rewarded_status", AppMetrica,
    (load ? "request_load" : "request_show",
        new Dictionary<string, object?> { [error == null ? "success" : "failure"] = AdMaps.Describe(error) }));

/// <summary>
/// The placement travels inside Describe's list, so a null ad sends the event with no parameters.
/// </summary>
public sealed class AdStartsShowAnalyticEvent(string placement, AdInfo? ad)
    : AnalyticEventContainer("ad_starts_show", AppMetrica, ad == null ? [] : AdMaps.Describe(ad, placement));

public sealed class FirebaseRevenueAnalyticEvent(string eventName, double revenue)
    : AnalyticEventContainer(eventName, Firebase, ("value", revenue), ("currency", "USD"));

public sealed class FirebaseAdRevenueAnalyticEvent(string adFormat, double revenue)
    : AnalyticEventContainer("ad_revenue", Firebase, ("ad_format", adFormat), ("value", revenue), ("currency", "USD"));

public sealed class FirebaseAdImpressionAnalyticEvent(string eventName, AdInfo ad) : AnalyticEventContainer(eventName, Firebase,
    ("ad_platform", "AppLovin"), ("ad_source", ad.NetworkName), ("ad_unit_name", ad.AdUnitIdentifier),
    ("ad_format", ad.AdFormat), ("value", ad.Revenue), ("currency", "USD"));

public sealed class RevenueAnalyticEvent(string key) : AnalyticEventContainer(key, Firebase);
