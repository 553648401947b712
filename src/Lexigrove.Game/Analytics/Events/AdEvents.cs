/*
 * Describes what the player does with ads as small classes whose constructors hand a base class a
 * name, the targets and the values to report. The AnalyticEventContainer ones are happenings with
 * (key, value) parameters, while the two AnalyticEventPlayer ones carry one value together with an
 * AttributeType. The targets are flags from AnalyticTargets, so a class can address several at
 * once with |. No logic runs here beyond building names and pairs, so a changed string changes
 * what is reported.
 */
using Lexigrove.Game.Analytics.Routing;
using static Lexigrove.Game.Analytics.Routing.AnalyticTargets;

namespace Lexigrove.Game.Analytics.Events;

// Ads as the player meets them, and the no-ads status.

public sealed class AdAvailableAnalyticEvent(string adType, string placement, string status)
    : AnalyticEventContainer("ad_available", Bi, ("ad_type", adType), ("placement", placement), ("status", status));

public sealed class AdFreezedAnalyticEvent(string adType, bool isRewardReceived, string placement) : AnalyticEventContainer(
    "ad_freezed", Bi, ("ad_type", adType), ("is_reward_received", isRewardReceived), ("placement", placement));

public sealed class AdStartRewardedAnalyticEvent(string placement, string place)
    : AnalyticEventContainer("ad_start_rewarded", Dashboards, ("placement", placement), ("place", place));

public sealed class AdClickRewardedAnalyticEvent(string placement, string place)
    : AnalyticEventContainer("ad_click_rewarded", Dashboards, ("placement", placement), ("place", place));

/// <summary>
/// Showing a rewarded ad is the one step in this group that also goes to AppsFlyer; the start and
/// the click go to Dashboards alone.
/// </summary>
public sealed class AdShownRewardedAnalyticEvent(string placement, string place)
    : AnalyticEventContainer("ad_shown_rewarded", Dashboards | AppsFlyer, ("placement", placement), ("place", place));

public sealed class AdShownInterstitialAnalyticEvent(string placement)
    : AnalyticEventContainer("ad_shown_interstitial", Dashboards, ("placement", placement));

public sealed class AdClickInterstitialAnalyticEvent(string placement)
    : AnalyticEventContainer("ad_click_interstitial", Dashboards, ("placement", placement));

public sealed class AdShownBannerAnalyticEvent(string placement)
    : AnalyticEventContainer("ad_shown_banner", Dashboards, ("placement", placement));

public sealed class AdClickBannerAnalyticEvent(string placement)
    : AnalyticEventContainer("ad_click_banner", Dashboards, ("placement", placement));

public sealed class GetRewardAdsBlockScreenAnalyticEvent() : AnalyticEventContainer("get_reward_ads_block_screen", AppMetrica);

/// <summary>
/// The placement is the key of the pair and the value is empty, so "menu" is sent as ("menu", "")
/// and not under a "placement" key.
/// </summary>
public sealed class ClickAdsBlockScreenAnalyticEvent(string placement)
    : AnalyticEventContainer("click_ads_block_screen", AppMetrica, (placement, ""));

public sealed class AdsStatusChangedAnalyticEvent(string newStatus)
    : AnalyticEventContainer("ads_status_changed", Dashboards, (newStatus, ""));

/// <summary>
/// Holds the current status as a string attribute, whereas ads_status_changed above reports the
/// moment of a change.
/// </summary>
public sealed class AdsStatusAnalyticEvent(string status)
    : AnalyticEventPlayer("ads_status", AppMetrica, status, AttributeType.String);

/// <summary>
/// The value is a fixed 1 of type Counter, so the caller creates one object per video and keeps no
/// total for it.
/// </summary>
public sealed class SawRewardedVideoAnalyticEvent()
    : AnalyticEventPlayer("saw_rewarded_video", AppMetrica, 1, AttributeType.Counter);

/// <summary>
/// The type and number are part of the name: "banner" and 5 give "ad_shown_banner_5". The type goes
/// in with its letter case unchanged.
/// </summary>
public sealed class AdShownNAnalyticEvent(string adType, int n) : AnalyticEventContainer($"ad_shown_{adType}_{n}", Firebase);
