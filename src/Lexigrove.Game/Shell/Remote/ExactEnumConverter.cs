using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>
/// Enumeration values by their written names only. The serialiser's own reader also takes member names in any case, so
/// "HINT_BULB" would pass for "hint_bulb" and a typo in the console would go unnoticed.
/// </summary>
internal sealed class ExactEnumConverter(JsonNamingPolicy policy) : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Exact<>).MakeGenericType(typeToConvert), new Names(typeToConvert, policy))!;

    // Each enumeration's instance of generic code is compiled when the game first reads it, at start-up; so the
    // converter itself only casts, and the names live in a table that all enumerations share.
    private sealed class Names
    {
        private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
        private readonly Dictionary<object, string> _names = [];
        private readonly Type _type;

        [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The trimmer keeps every field of an enumeration.")]
        public Names(Type type, JsonNamingPolicy policy)
        {
            _type = type;
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static))
            {
                var name = field.GetCustomAttribute<JsonStringEnumMemberNameAttribute>()?.Name ?? policy.ConvertName(field.Name);
                var value = field.GetValue(null)!;
                _values[name] = value;
                _names.TryAdd(value, name);
            }
        }

        public object Read(ref Utf8JsonReader reader) =>
            reader.TokenType == JsonTokenType.String && _values.TryGetValue(reader.GetString()!, out var value)
                ? value
                : throw new JsonException(
                    $"{_type.Name} is one of \"{string.Join("\", \"", _values.Keys)}\", not {Shown(ref reader)}.");

        public string NameOf(object value) => _names.TryGetValue(value, out var name)
            ? name
            : throw new JsonException($"{value} is no value of {_type.Name}.");

        private static string Shown(ref Utf8JsonReader reader) => reader.TokenType == JsonTokenType.String
            ? $"\"{reader.GetString()}\""
            : reader.TokenType.ToString().ToLowerInvariant();
    }

    // No struct constraint, which would ask the trimmer to keep a constructor that no enumeration has.
    private sealed class Exact<T>(Names names) : JsonConverter<T> where T : Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (T)names.Read(ref reader);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(names.NameOf(value));
    }
}
