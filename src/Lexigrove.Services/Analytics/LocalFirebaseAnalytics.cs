namespace Lexigrove.Services.Analytics;

/// <summary>Keeps events and user properties in a local record.</summary>
public sealed class LocalFirebaseAnalytics : IFirebaseAnalytics
{
    private readonly RecordFile _record = new("firebase");

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        _record.Add("event", name, parameters);

    public void SetUserProperty(string name, string value) => _record.Add("attribute", name, value);
}
