using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lexigrove.Services.RemoteConfig;

/// <summary>A JSON file of remote values by key, in which records, numbers and flags need no quoting.</summary>
public static class RemoteValuesFile
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The texts in the file's order: a string as it is, anything else as compact JSON. Null counts as absent.</summary>
    public static IReadOnlyDictionary<string, string> Read(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must hold one JSON object.");
        var texts = new OrderedDictionary<string, string>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.String)
                texts[member.Name] = member.Value.ToString();
            else if (member.Value.ValueKind != JsonValueKind.Null)
                texts[member.Name] = JsonSerializer.Serialize(member.Value, Compact);
        }
        return texts;
    }
}
