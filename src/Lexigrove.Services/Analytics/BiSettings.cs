using Lexigrove.Services.Configuration;

namespace Lexigrove.Services.Analytics;

/// <summary>Our own event service, until a remote configuration says otherwise. An empty address is never called.</summary>
public sealed record BiSettings(string AppId, string RequestUrl, string LocationRequestUrl)
{
    public static BiSettings Current => Settings.Section("eventService", SettingsFormat.Default.BiSettings);
}
