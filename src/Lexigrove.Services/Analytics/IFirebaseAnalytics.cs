namespace Lexigrove.Services.Analytics;

/// <summary>The service that takes flat events and user properties of text.</summary>
public interface IFirebaseAnalytics
{
    /// <summary>Each parameter is a long, a double or a text.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserProperty(string name, string value);
}
