namespace Lexigrove.Services.Analytics;

/// <summary>The service that takes events with nested parameters and keeps a profile of typed attributes.</summary>
public interface IAppMetrica
{
    void ReportEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);

    void SetAttribute(string name, string value);

    void SetAttribute(string name, double value);

    void SetAttribute(string name, bool value);

    void AddToCounter(string name, double delta);

    /// <summary>The service's id of this device; null when it could not be had.</summary>
    Task<string?> RequestDeviceId();
}
