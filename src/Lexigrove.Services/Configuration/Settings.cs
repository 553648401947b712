using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Lexigrove.Services.Configuration;

/// <summary>
/// Hosts, ids, keys and the switches of the local services: the shipped settings.json, overridden member by member by
/// the one in the data folder. A bad override is reported by file and member, and the shipped value holds.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    // The shipped file is a few kilobytes; one far larger is no one's settings, and is not read into memory.
    private const long LargestFile = 1 << 20;

    private static readonly AppLocal<Settings> Local = new(() => new Settings());

    private readonly JsonObject _shipped = JsonNode.Parse(RegularFile.ReadText(App.ContentPath(FileName), LargestFile, mayBeLink: true))!.AsObject();
    private readonly Dictionary<string, object> _sections = [];
    private readonly string _path = App.DataPath(FileName);
    private readonly JsonObject _merged;

    private Settings()
    {
        _merged = _shipped.DeepClone().AsObject();
        if (!File.Exists(_path))
            return;
        try
        {
            var overrides = JsonNode.Parse(RegularFile.ReadText(_path, LargestFile)) as JsonObject;
            Merge(_merged, overrides ?? throw new JsonException("It must hold one JSON object."), "");
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            Report($"the file cannot be read and is ignored. {OutsideText.Reason(exception)}");
        }
    }

    /// <summary>One top-level member of the file, read as a record of a context with the <see cref="SettingsFormat"/>.</summary>
    public static T Section<T>(string name, JsonTypeInfo<T> shape) where T : class
    {
        var settings = Local.Value;
        if (!settings._sections.TryGetValue(name, out var section))
            settings._sections[name] = section = settings.Read(name, shape);
        return (T)section;
    }

    private T Read<T>(string name, JsonTypeInfo<T> shape)
    {
        try
        {
            return _merged[name].Deserialize(shape)!;
        }
        // A text too long for the reader fails as an argument, like a value of the wrong kind.
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Report($"\"{name}{(exception as JsonException)?.Path?.TrimStart('$')}\" has a value that is not allowed, so \"{name}\" is ignored.");
            return _shipped[name].Deserialize(shape)!;
        }
    }

    private void Merge(JsonObject target, JsonObject overrides, string prefix)
    {
        foreach (var (name, value) in overrides)
        {
            if (!target.TryGetPropertyValue(name, out var shipped))
                Report($"there is no setting \"{prefix}{name}\".");
            else if (KindOf(shipped) != KindOf(value))
                Report($"\"{prefix}{name}\" must be {KindOf(shipped)}, so it is ignored.");
            else if (shipped is JsonObject section)
                Merge(section, value!.AsObject(), $"{prefix}{name}.");
            else
                target[name] = value?.DeepClone();
        }
    }

    private static string KindOf(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };

    private void Report(string problem)
    {
        var message = $"{_path}: {problem}";
        Log.Error(message);
        App.Platform.ShowMessage(message);
    }
}
