using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>Reads values that are saved as text. A malformed text reads as the default and stays until the next write.</summary>
public static class StoredText
{
    // Some values are read every frame, and one log line is enough.
    private static readonly AppLocal<HashSet<(string Key, string Text)>> Reported = new(() => []);

    public static T GetJson<T>(this IPrefsProvider provider, string key, T defaultValue, JsonTypeInfo<T> shape) =>
        provider.GetParsed(key, text => JsonSerializer.Deserialize(text, shape), defaultValue) ?? defaultValue;

    public static T GetParsed<T>(this IPrefsProvider provider, string key, Func<string, T> parse, T defaultValue) =>
        Parse(key, provider.GetString(key), parse, defaultValue);

    internal static T Parse<T>(string key, string? text, Func<string, T> parse, T defaultValue)
    {
        if (string.IsNullOrEmpty(text))
            return defaultValue;
        try
        {
            return parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException or JsonException)
        {
            if (Reported.Value.Add((key, text)))
                Log.Error($"The saved value \"{key}\" is malformed, so its default is used. {OutsideText.Reason(exception)}");
            return defaultValue;
        }
    }
}
