using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>
/// Enumeration values by their written names only. The serialiser's own reader also takes member names in any case, so
/// "HINT_BULB" would pass for "hint_bulb" and a typo in the console would go unnoticed.
/// </summary>
internal sealed class ExactEnumConverter(JsonNamingPolicy policy) : JsonConverterFactory
{
    private readonly JsonStringEnumConverter _names = new(policy, allowIntegerValues: false);

    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Exact<>).MakeGenericType(typeToConvert),
            _names.CreateConverter(typeToConvert, options), options)!;

    // No struct constraint, which would ask the trimmer to keep a constructor that no enumeration has.
    private sealed class Exact<T> : JsonConverter<T> where T : Enum
    {
        private readonly JsonConverter<T> _names;
        private readonly Dictionary<string, T> _values = new(StringComparer.Ordinal);

        public Exact(JsonConverter<T> names, JsonSerializerOptions options)
        {
            _names = names;
            foreach (T value in Enum.GetValues(typeof(T)))
                _values[NameOf(value, options)] = value;
        }

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && _values.TryGetValue(reader.GetString()!, out var value)
                ? value
                : throw new JsonException(
                    $"{typeof(T).Name} is one of \"{string.Join("\", \"", _values.Keys)}\", not {Shown(ref reader)}.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            _names.Write(writer, value, options);

        private string NameOf(T value, JsonSerializerOptions options)
        {
            var buffer = new ArrayBufferWriter<byte>();
            using (var writer = new Utf8JsonWriter(buffer))
                _names.Write(writer, value, options);
            var written = new Utf8JsonReader(buffer.WrittenSpan);
            written.Read();
            return written.GetString()!;
        }

        private static string Shown(ref Utf8JsonReader reader) => reader.TokenType == JsonTokenType.String
            ? $"\"{reader.GetString()}\""
            : reader.TokenType.ToString().ToLowerInvariant();
    }
}
