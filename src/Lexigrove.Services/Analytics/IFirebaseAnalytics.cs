namespace Lexigrove.Services.Analytics;

/// <summary>The service that takes flat events and user properties of text.</summary>
public interface IFirebaseAnalytics
{
    /// <summary>Each parameter is a long, a double or a text.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserProperty(string name, string value);

    /// <summary>The service's id of this installation; null when it could not be had.</summary>
    Task<string?> RequestInstanceId();
}
