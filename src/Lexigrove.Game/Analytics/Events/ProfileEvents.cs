/*
 * Defines player attributes: each class fixes the attribute's name, its target services and its
 * value type, and takes at most the value from its caller. AppMetricaHandler picks its service
 * call by the attribute type, while BiHandler matches the name together with the value's runtime
 * type. An attribute routed to Bi therefore needs a matching case in BiHandler.SendProfile, which
 * throws for anything else.
 */
using Lexigrove.Game.Analytics.Routing;
using static Lexigrove.Game.Analytics.Routing.AnalyticTargets;

namespace Lexigrove.Game.Analytics.Events;

// Profile attributes that say who the player is and where they came from.

public sealed class UniqueIdPlayerAnalyticEvent(string id)
    : AnalyticEventPlayer("unique_id_player", AppMetrica, id, AttributeType.String);

public sealed class AmDeviceIdAnalyticEvent(string id)
    : AnalyticEventPlayer("am_device_id", AppMetrica, id, AttributeType.String);

/// <summary>
/// Routed to Bi alone, where BiHandler passes the id to its client through SetAppmetricaId.
/// </summary>
public sealed class AppmetricaIdAnalyticEvent(string id)
    : AnalyticEventPlayer("appmetrica_id", Bi, id, AttributeType.String);

public sealed class LanguageAnalyticEvent(string language)
    : AnalyticEventPlayer("language", AppMetrica, language, AttributeType.String);

public sealed class RatedGameAnalyticEvent(bool hasRated)
    : AnalyticEventPlayer("rated_game", AppMetrica, hasRated, AttributeType.Boolean);

/// <summary>
/// The 1 is an increment, not a total: AppMetricaHandler adds 1.0 to the counter for each event it
/// receives.
/// </summary>
public sealed class HoursInGameAnalyticEvent()
    : AnalyticEventPlayer("hours_in_game", AppMetrica, 1, AttributeType.Counter);

public sealed class MediaSourceAnalyticEvent(string source)
    : AnalyticEventPlayer("media_source", AppMetrica, source, AttributeType.String);

public sealed class CampaignAnalyticEvent(string campaign)
    : AnalyticEventPlayer("campaign", AppMetrica, campaign, AttributeType.String);

public sealed class AgencyAnalyticEvent(string agency)
    : AnalyticEventPlayer("agency", AppMetrica, agency, AttributeType.String);

public sealed class AppsflyerIdEventPlayer(string encryptedId)
    : AnalyticEventPlayer("glq_appsflyer_id", AppMetrica, encryptedId, AttributeType.String);

/// <summary>
/// Two targets are combined as flags, so both AppMetricaHandler and BiHandler have to accept a bool
/// under this name.
/// </summary>
public sealed class IsTestAnalyticEvent(bool isTest)
    : AnalyticEventPlayer("is_test", AppMetrica | Bi, isTest, AttributeType.Boolean);

public sealed class KeywordsAnalyticEventPlayer(string keywords)
    : AnalyticEventPlayer("glq_keywords", Dashboards, keywords, AttributeType.String);

/// <summary>
/// A null here would not match BiHandler's string pattern and would end in its exception; an empty
/// string matches.
/// </summary>
public sealed class AbTestGroupAnalyticEventPlayer(string keywords)
    : AnalyticEventPlayer("ab_test_group", Bi, keywords, AttributeType.String);

public sealed class ColorThemeAnalyticEventPlayer()
    : AnalyticEventPlayer("color_theme", AppMetrica, "dark", AttributeType.String);

public sealed class ApplovinConsentAnalyticEventPlayer(bool hasConsent)
    : AnalyticEventPlayer("glq_applovin_consent", AppMetrica, hasConsent, AttributeType.Boolean);

public sealed class GdprAnalyticEventPlayer(string status)
    : AnalyticEventPlayer("glq_gdpr", AppMetrica, status, AttributeType.String);
