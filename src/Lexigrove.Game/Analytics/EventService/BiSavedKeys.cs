/*
 * Keys of the one JSON object in which InternalDataContainer stores its values as text. They are
 * on players' devices, so changing a string here makes the value saved under the old one read as
 * missing.
 */
namespace Lexigrove.Game.Analytics.EventService;

/// <summary>The names under which the event-service client remembers things between runs.</summary>
internal static class BiSavedKeys
{
    public const string Config = "config";
    public const string AppsflyerId = "AppsflyerId";
    public const string AppmetricaId = "AppmetricaId";
    public const string IsTest = "IsTest";
    public const string AbTestGroup = "AbTestGroup";
    public const string InstallBuildVersion = "InstallBuildVersion";
    public const string InstallBuildNumber = "InstallBuildNumber";
    public const string ActiveDay = "ActiveDay";
    /// <summary>
    /// Stored as a file time and read back through GetMoment, as is FirstLaunchDate.
    /// </summary>
    public const string LastSessionDate = "LastSessionDate";
    public const string FirstLaunchDate = "FirstLaunchDate";
    public const string TotalPlayTimeSeconds = "TotalPlayTimeSeconds";
    public const string LastSessionPlayTimeSeconds = "LastSessionPlayTimeSeconds";
    public const string SessionNumber = "SessionNumber";
    public const string CountryCode = "CountryCode";
    public const string NeedTrackFirstLaunch = "NeedTrackFirstLaunch";
    public const string NeedTrackNewSession = "NeedTrackNewSession";
    /// <summary>
    /// BiInternalEvents tests whether this key is present, not which value it holds.
    /// </summary>
    public const string NeedTrackLastSession = "NeedTrackLastSession";
    public const string LastSessionTrackedTime = "LastSessionTrackedTime";
    /// <summary>
    /// The complete closing document, put together at loss of focus and sent when the next session
    /// begins.
    /// </summary>
    public const string EndSessionEventData = "EndSessionEventData";
}
