using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lexigrove.Services.RemoteConfig;

/// <summary>A JSON file of remote values by key, in which records, numbers and flags need no quoting.</summary>
public static class RemoteValuesFile
{
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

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
                texts[member.Name] = CompactText(member.Value);
        }
        return texts;
    }

    private static string CompactText(JsonElement value)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text, Compact))
            value.WriteTo(writer);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }
}
