using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>
/// The JSON form of remote records. Members and enumeration values are in snake case unless an attribute names them,
/// and a constructor parameter without a default is required.
/// </summary>
public static class RemoteJson
{
    private static readonly JsonSerializerOptions Tolerant = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.SnakeCaseLower, allowIntegerValues: false) },
    };

    private static readonly JsonSerializerOptions Strict = new(Tolerant)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Throws <see cref="JsonException"/> on an unknown or missing member, and on a null anywhere.</summary>
    public static T Read<T>(string text) where T : class
    {
        // The serialiser checks members for null, but not the entries of lists and maps.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.Null)
                throw new JsonException($"A null is not allowed (at byte {reader.TokenStartIndex}).");
        }
        return Deserialize<T>(text, Strict);
    }

    /// <summary>Ignores members that the record does not declare.</summary>
    public static T ReadTolerant<T>(string text) where T : class => Deserialize<T>(text, Tolerant);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Strict);

    /// <summary>Works out the shape of every record, which takes far longer than reading one. Safe on any thread.</summary>
    public static void WarmUp()
    {
        Strict.MakeReadOnly(populateMissingResolver: true);
        foreach (var value in typeof(ParamValues).GetProperties())
        {
            if (value.PropertyType.BaseType?.GenericTypeArguments is [{ IsNested: true } record])
                Strict.GetTypeInfo(record);
        }
    }

    private static T Deserialize<T>(string text, JsonSerializerOptions format) =>
        JsonSerializer.Deserialize<T>(text, format) ?? throw new JsonException("The text holds no record.");
}
