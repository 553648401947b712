using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Puzzle.Boards;

/// <summary>One level as the level and cache files store it.</summary>
public sealed partial class BoardData
{
    private static readonly JsonContext Json = new(new JsonSerializerOptions
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
    });

    public int Height { get; set; }

    public int Width { get; set; }

    /// <summary>Each target word with the cells of its letters, as row × width + column. The words' order counts.</summary>
    public OrderedDictionary<string, List<int>> Words { get; set; } = [];

    public string? Lvlid { get; set; }

    /// <exception cref="JsonException">The text is not a record.</exception>
    public static BoardData Parse(string json) =>
        JsonSerializer.Deserialize(json, Json.BoardData) ?? throw new JsonException("The record is null.");

    /// <summary>Reads a level file.</summary>
    /// <exception cref="JsonException">The text is not an array of records.</exception>
    public static BoardData[] ParseAll(string json) =>
        JsonSerializer.Deserialize(json, Json.BoardDataArray) is { } records && !records.Contains(null)
            ? records
            : throw new JsonException("A record is null.");

    public BoardData Copy() => new()
    {
        Height = Height,
        Width = Width,
        Words = new(Words.Select(word => KeyValuePair.Create(word.Key, word.Value.ToList()))),
        Lvlid = Lvlid,
    };

    public override string ToString() => JsonSerializer.Serialize(this, Json.BoardData);

    [JsonSerializable(typeof(BoardData[]))]
    private sealed partial class JsonContext : JsonSerializerContext;
}
