/*
 * Writes events and user properties to one RecordFile, and answers the id request after a frame
 * from the file that InstallId keeps.
 */
namespace Lexigrove.Services.Analytics;

/// <summary>Keeps events and user properties in a local record.</summary>
public sealed class LocalFirebaseAnalytics : IFirebaseAnalytics
{
    private const string Name = "firebase";

    private readonly RecordFile _record = new(Name);

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        _record.Add("event", name, parameters);

    public void SetUserProperty(string name, string value) => _record.Add("attribute", name, value);

    /// <summary>
    /// Never gives null here, since InstallId makes an id when none is stored.
    /// </summary>
    public async Task<string?> RequestInstanceId()
    {
        await Wait.NextFrame();
        return InstallId.Of(Name);
    }
}
