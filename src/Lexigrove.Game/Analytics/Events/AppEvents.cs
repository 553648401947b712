/*
 * Reports what happens to the installation and the app itself, all as container events without
 * state. Some put a variable part into the event name and others into a parameter's key, so the
 * strings built here decide how the reports are grouped.
 */
using Lexigrove.Game.Analytics.Routing;
using static Lexigrove.Game.Analytics.Routing.AnalyticTargets;

namespace Lexigrove.Game.Analytics.Events;

// The installation and the running app, as opposed to play.

public sealed class NewInstallAnalyticEvent() : AnalyticEventContainer("new_install", Dashboards | GameAnalytics);

/// <summary>
/// The state is the key, with an empty value. It is spelled out in lower case because a bool's own
/// text would be "True" or "False".
/// </summary>
public sealed class AppPauseAnalyticEvent(bool pause)
    : AnalyticEventContainer("app_pause", AppMetrica, (pause ? "true" : "false", ""));

/// <summary>
/// A seconds value of 600 gives the name "life_time_600", so each different number makes a separate
/// event.
/// </summary>
public sealed class LifeTimeNAnalyticEvent(int seconds) : AnalyticEventContainer($"life_time_{seconds}", Dashboards);

public sealed class RestoreDataAnalyticEvent() : AnalyticEventContainer("restore_data", Dashboards);

public sealed class GameServiceAuthAnalyticEvent() : AnalyticEventContainer("game_service_auth", Dashboards);

public sealed class ProfileInfoChangedAnalyticEvent(string name, string avatar, string language)
    : AnalyticEventContainer("profile_info_changed", Dashboards, ("name", name), ("avatar", avatar), ("language", language));

public sealed class AbSegAnalyticEvent(string keywords) : AnalyticEventContainer($"ab_seg_{keywords}", AppMetrica | AppsFlyer);

public sealed class ResetUmpCooldownAnalyticEvent(bool isAuto)
    : AnalyticEventContainer("reset_ump_cooldown", AppMetrica, (isAuto ? "auto" : "button", ""));

/// <summary>
/// The message and stack trace come first and the caller's pairs are appended; null infos append
/// nothing. An exception that was never thrown has a null stack trace, which is passed on as null.
/// Keys are not compared, so an info called "message" would make a second entry of that name.
/// </summary>
public sealed class HandledErrorAnalyticEvent(Exception exception, IReadOnlyDictionary<string, string>? infos = null)
    : AnalyticEventContainer("handled_error", AppMetrica,
    [
        ("message", exception.Message), ("stack_trace", exception.StackTrace),
        .. infos?.Select(info => (info.Key, (object?)info.Value)) ?? [],
    ]);

public sealed class HandledErrorInfoAnalyticEvent(string place, string message)
    : AnalyticEventContainer("handled_error_info", AppMetrica, ("place", place), ("message", message));
