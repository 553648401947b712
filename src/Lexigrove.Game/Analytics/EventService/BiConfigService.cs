/*
 * Keeps the event service's configuration in memory and its JSON text in the saved data. The
 * constructor takes the saved text if it parses and the default otherwise; SetConfig later
 * replaces both copies, but only with text that parses.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Analytics.EventService;

/// <summary>Holds the configuration in force: the last good one that was applied, in any run, or else the default.</summary>
internal sealed partial class BiConfigService
{
    private readonly InternalDataContainer _data;

    public BiConfigService(InternalDataContainer data)
    {
        _data = data;
        var cached = Parse(data.GetString(BiSavedKeys.Config));
        // An unreadable saved text is dropped, or it would be parsed and logged as an error again
        // at the next start.
        if (cached == null && data.Has(BiSavedKeys.Config))
            data.Delete(BiSavedKeys.Config);
        BiLog.Write(cached != null ? "Load cached config" : "Load default config");
        Config = cached ?? BiConfig.GetDefault();
    }

    public BiConfig Config { get; private set; }

    public void SetConfig(string text)
    {
        if (Parse(text) is not { } config)
            return;
        BiLog.Write("Config apply");
        Config = config;
        _data.Set(BiSavedKeys.Config, text);
    }

    private static BiConfig? Parse(string text)
    {
        try
        {
            // Null means "nothing to apply" to both callers, whether the text is empty, malformed
            // or the JSON literal null.
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize(text, ConfigJson.Default.BiConfig);
        }
        catch (JsonException exception)
        {
            Log.Error($"The event service's configuration is malformed and is ignored. {OutsideText.Reason(exception)}");
            return null;
        }
    }

    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web), JsonSerializable(typeof(BiConfig))]
    private sealed partial class ConfigJson : JsonSerializerContext;
}
