using Lexigrove.Services.Configuration;

namespace Lexigrove.Services.Analytics;

/// <summary>The game's account at the attribution service, and the conversion data that the local version reports.</summary>
public sealed record AttributionSettings(string DeveloperKey, string StoreAppId, Dictionary<string, string> ConversionData)
{
    public static AttributionSettings Current => Settings.Section("attribution", SettingsFormat.Default.AttributionSettings);
}
