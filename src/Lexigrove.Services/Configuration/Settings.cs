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

    // The shipped file has some sixty members, where the bytes above could hold a hundred thousand.
    private const int MostMembers = 1000;

    private static readonly AppLocal<Settings> Local = new(() => new Settings());

    private readonly JsonObject _shipped = InstalledContent.Read(App.ContentPath(FileName), path => ReadObject(path, mayBeLink: true));
    private readonly Dictionary<string, object> _sections = [];
    private readonly string _path = App.DataPath(FileName);
    private readonly JsonObject _merged;

    private Settings()
    {
        _merged = _shipped.DeepClone().AsObject();
        // A folder in its place is reported as the file is, not taken for no file.
        if (!Path.Exists(_path))
            return;
        try
        {
            var unknown = new List<string>();
            Merge(_merged, ReadObject(_path, mayBeLink: false), "", unknown);
            if (unknown.Count > 0)
            {
                Report(unknown.Count == 1
                    ? $"there is no setting {OutsideText.Quote(unknown[0])}."
                    : $"{unknown.Count} unknown settings, the first: {OutsideText.Quote(unknown[0])}.");
            }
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
        // The shipped file passed the install check, so a section that it lacks or cannot give is damage to it.
        var shipped = InstalledContent.Read(App.ContentPath(FileName),
            _ => _shipped[name].Deserialize(shape) ?? throw new JsonException($"It has no section {OutsideText.Quote(name)}."));
        try
        {
            return _merged[name].Deserialize(shape) ?? shipped;
        }
        // A text too long for the reader fails as an argument, like a value of the wrong kind.
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            var member = OutsideText.Quote(name + (exception as JsonException)?.Path?.TrimStart('$'));
            Report($"{member} has a value that is not allowed, so \"{name}\" is ignored.");
            return shipped;
        }
    }

    private static JsonObject ReadObject(string path, bool mayBeLink)
    {
        var file = JsonNode.Parse(RegularFile.ReadText(path, LargestFile, mayBeLink)) as JsonObject
            ?? throw new JsonException("It must hold one JSON object.");
        return Members(file) <= MostMembers ? file
            : throw new JsonException($"It holds more than the {MostMembers} members and items that such a file may hold.");
    }

    private static int Members(JsonNode? node) => node switch
    {
        JsonObject members => members.Count + members.Sum(member => Members(member.Value)),
        JsonArray items => items.Count + items.Sum(Members),
        _ => 0,
    };

    private void Merge(JsonObject target, JsonObject overrides, string prefix, List<string> unknown)
    {
        foreach (var (name, value) in overrides)
        {
            if (!target.TryGetPropertyValue(name, out var shipped))
                unknown.Add(prefix + name);
            else if (KindOf(shipped) != KindOf(value))
                Report($"{OutsideText.Quote(prefix + name)} must be {KindOf(shipped)}, so it is ignored.");
            else if (shipped is JsonObject section)
                Merge(section, value!.AsObject(), $"{prefix}{name}.", unknown);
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
