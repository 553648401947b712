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
        var file = RegularFile.Read(path, LargestFile, mayBeLink).AsMemory();
        if (file.Span.StartsWith(Encoding.UTF8.Preamble))
            file = file[Encoding.UTF8.Preamble.Length..];
        CountMembers(file.Span);
        using var document = JsonDocument.Parse(file);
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

    // Before a document is made of the file, which would take several times its size.
    private static void CountMembers(ReadOnlySpan<byte> file)
    {
        var reader = new Utf8JsonReader(file);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return;
        for (var members = 0; reader.Read() && reader.TokenType == JsonTokenType.PropertyName; reader.Skip())
        {
            if (++members > MostMembers)
                throw new JsonException($"It holds more than the {MostMembers} values that such a file may hold.");
            reader.Read();
        }
    }

    private static string CompactText(JsonElement value)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text, Compact))
            value.WriteTo(writer);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }
}
