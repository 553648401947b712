using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lexigrove.Services.RemoteConfig;

/// <summary>A JSON file of remote values by key, in which records, numbers and flags need no quoting.</summary>
public static class RemoteValuesFile
{
    // Every remote value at once fills some twenty kilobytes; a file far larger is not read into memory.
    private const long LargestFile = 8 << 20;

    // The game has some fifty keys, where the bytes above could hold a million, each to be kept and looked up.
    private const int MostMembers = 1000;

    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The texts in the file's order: a string as it is, anything else as compact JSON. Null counts as absent.</summary>
    /// <param name="mayBeLink">For the shipped defaults; see <see cref="RegularFile.Read"/>.</param>
    public static IReadOnlyDictionary<string, string> Read(string path, bool mayBeLink = false)
    {
        using var document = JsonDocument.Parse(RegularFile.ReadText(path, LargestFile, mayBeLink));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must hold one JSON object.");
        var (texts, members) = (new OrderedDictionary<string, string>(), 0);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (++members > MostMembers)
                throw new JsonException($"It holds more than the {MostMembers} values that such a file may hold.");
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
