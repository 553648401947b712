/*
 * Assembles the properties that describe the installation, the device and the session in the event
 * service's documents. It first stores the marks that are taken once, then creates the day
 * counter, session counter and country lookup, which the properties' delegates keep using. The
 * session counter is also returned, because BiAnalytics passes it to the code that reports
 * sessions. The configuration must be applied beforehand, as the country lookup reads it on
 * creation.
 */
using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Analytics.EventService;

/// <summary>Makes the "main_data" properties, and starts the counters behind them.</summary>
internal static class PropertyBuilder
{
    /// <summary>
    /// Needs three parts, since Version gives -1 for a missing third one. Build numbers keep the
    /// order of versions only while the second and third parts stay below 100.
    /// </summary>
    private static readonly Version AppVersion = Version.Parse(App.Version);

    /// <summary>A number that grows with every release: 1.25.0 is 12500.</summary>
    private static int BuildNumber => AppVersion.Major * 10_000 + AppVersion.Minor * 100 + AppVersion.Build;

    /// <summary>Also starts counting the sessions, after the install, day and first-launch marks, in the order they are stored.</summary>
    public static (BiProperty[] Properties, SessionCounters Sessions) BuildSystemProperties(
        BiConfigService config, InternalDataContainer data)
    {
        // Written only while empty, so an update of the game leaves the version of the first run
        // in place.
        if (data.GetString(BiSavedKeys.InstallBuildVersion) == "")
            data.Set(BiSavedKeys.InstallBuildVersion, App.Version);
        if (data.GetLong(BiSavedKeys.InstallBuildNumber) == 0)
            data.Set(BiSavedKeys.InstallBuildNumber, BuildNumber);
        var activeDays = new ActiveDayCounter(data);
        // A moment that cannot be read back is taken anew. This run uses the value in firstLaunch,
        // whatever was stored.
        if (data.GetMoment(BiSavedKeys.FirstLaunchDate) is not { } firstLaunch)
            data.Set(BiSavedKeys.FirstLaunchDate, firstLaunch = Clock.Wall.GetUtcNow());
        var sessions = new SessionCounters(config, data);
        var country = new LocationDeterminer(config, data);

        // Each value is a delegate that runs for every document, so "event_id" is new each time
        // and ids set after the start still get in.
        BiProperty[] properties =
        [
            new("event_id", () => Guid.NewGuid().ToString()),
            new("build_version", () => App.Version),
            new("build_number", () => BuildNumber),
            new("device_time", () => Clock.Wall.GetUtcNow().ToUnixTimeMilliseconds()),
            // The name under which the service files this game, whatever it runs on.
            new("platform", () => "android"),
            new("time_zone", () => FormatTimeZone(Clock.Wall.GetLocalNow().Offset)),
            new("app_id", () => BiSettings.Current.AppId),
            new("install_build_version", () => data.GetString(BiSavedKeys.InstallBuildVersion)),
            new("ab_test_group", () => data.GetString(BiSavedKeys.AbTestGroup)),
            new("install_build_number", () => data.GetLong(BiSavedKeys.InstallBuildNumber)),
            new("active_day", () => activeDays.Count()),
            new("first_launch", () => firstLaunch.ToUnixTimeMilliseconds()),
            new("appmetrica_id", () => data.GetString(BiSavedKeys.AppmetricaId)),
            new("appsflyer_id", () => data.GetString(BiSavedKeys.AppsflyerId)),
            new("is_test", () => data.GetBool(BiSavedKeys.IsTest)),
            new("playtime", () => sessions.PlayTimeSeconds),
            new("session_number", () => sessions.SessionNumber),
            new("country", country.GetCountry),
        ];
        return (properties, sessions);
    }

    /// <summary>
    /// The custom format drops the sign, so it is put in front by hand: "+05:30", "-03:00", and
    /// plain "00:00" for no offset.
    /// </summary>
    private static string FormatTimeZone(TimeSpan offset) =>
        $@"{(offset.Hours > 0 ? "+" : offset < TimeSpan.Zero ? "-" : "")}{offset:hh\:mm}";
}
