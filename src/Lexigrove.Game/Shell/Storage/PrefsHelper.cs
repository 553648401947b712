using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Lexigrove.Engine.Storage;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>All saved state as one JSON text, which is what a cloud save holds.</summary>
public static partial class PrefsHelper
{
    private static readonly ExportJson Format = new(new JsonSerializerOptions(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter<TypeCode>() },
    });

    public static string GetPrefsJson() => JsonSerializer.Serialize<Pref[]>(
        [.. PreferenceStore.Current.Values
            .Where(pair => SavedKeys.IsExported(pair.Key))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => new Pref(pair.Key, Convert.GetTypeCode(pair.Value), pair.Value))],
        Format.PrefArray);

    /// <summary>
    /// Merges an export into the store. One bad record refuses all of it, with false and a log line; a key that the game
    /// does not write, or a text that it could not have written, is left out, with a log line.
    /// </summary>
    public static bool SetPrefsJson(string json)
    {
        if (Parse(Encoding.UTF8.GetBytes(json), out _) is not { } records)
            return false;
        SetPrefs(records);
        return true;
    }

    /// <summary>Merges records that <see cref="Parse"/> gave into the store, as <see cref="SetPrefsJson"/> does.</summary>
    public static void SetPrefs(IReadOnlyList<Pref> records)
    {
        var store = PreferenceStore.Current;
        foreach (var (key, _, value) in records.Where(record => !SavedKeys.IsOfThisComputer(record.Key)))
        {
            if (value is string saved && SavedKeys.UnsoundText(key, saved) is { } fault)
            {
                Log.Error($"The saved game's \"{key}\" holds {fault}, so this computer's is kept.");
                continue;
            }
            switch (value)
            {
                case int integer: store.Set(key, integer); break;
                case float real: store.Set(key, real); break;
                case string text: store.Set(key, text); break;
            }
        }
    }

    /// <summary>
    /// The records of an export in UTF-8 of keys that the game writes, each value of its stated type; null, with a log
    /// line, when any record is bad. A record of another key is left out, with a log line. The text is read once, and
    /// no more is kept of it than what may be restored.
    /// </summary>
    /// <param name="unknown">How many records were left out.</param>
    public static IReadOnlyList<Pref>? Parse(ReadOnlySpan<byte> json, out int unknown)
    {
        unknown = 0;
        try
        {
            var reader = new Utf8JsonReader(json);
            var records = new List<Pref>();
            if (reader.Read() && reader.TokenType != JsonTokenType.Null)
            {
                if (reader.TokenType != JsonTokenType.StartArray)
                    throw new JsonException("A saved game is a list of records.");
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                {
                    var record = Typed(JsonSerializer.Deserialize(ref reader, Format.Pref));
                    if (SavedKeys.IsKnown(record.Key))
                        records.Add(record);
                    else
                        unknown++;
                }
            }
            if (reader.TokenType is not (JsonTokenType.EndArray or JsonTokenType.Null) || reader.Read())
                throw new JsonException("The saved game goes on after its list of records.");
            if (unknown > 0)
                Log.Error($"The saved game holds {unknown} records of keys that the game does not write; they are left out.");
            return records;
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or OverflowException or InvalidOperationException)
        {
            Log.Error($"The saved game is damaged and is ignored. {OutsideText.Reason(exception)}");
            return null;
        }
    }

    public static int GetInt(IReadOnlyList<Pref> list, string key, int defaultValue) =>
        StoredText.Parse(key, GetString(list, key, ""), text => int.Parse(text, CultureInfo.InvariantCulture), defaultValue);

    public static string GetString(IReadOnlyList<Pref> list, string key, string defaultValue) =>
        (list.FirstOrDefault(record => record.Key == key)?.Value as IConvertible)?.ToString(CultureInfo.InvariantCulture)
        ?? defaultValue;

    /// <summary>Reads a wallet counter.</summary>
    public static int GetSecureInt(IReadOnlyList<Pref> list, string key, int defaultValue) =>
        StoredText.Parse(key, GetString(list, key, ""),
            text => SecureInt.TryDecode(text) ?? throw new FormatException("It is no wallet counter."), defaultValue);

    private static Pref Typed(Pref? record)
    {
        if (record is not { Key: not null, Type: TypeCode.Int32 or TypeCode.Single or TypeCode.String })
            throw new FormatException($"The record \"{record?.Key}\" has no key or no known type.");
        return record.Value is string text
            ? record with { Value = Convert.ChangeType(text, record.Type, CultureInfo.InvariantCulture) }
            : record;
    }

    /// <summary>One saved value of an export.</summary>
    public sealed record Pref(string Key, TypeCode Type, [property: JsonConverter(typeof(PlainValue))] object? Value);

    /// <summary>
    /// Reads a value as the text that it is written with, which <see cref="Typed"/> then converts, rather than as a
    /// document of its own for each value.
    /// </summary>
    private sealed class PlainValue : JsonConverter<object>
    {
        public override object Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString()!,
                JsonTokenType.Number => Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan),
                JsonTokenType.True or JsonTokenType.False => reader.GetBoolean() ? "True" : "False",
                _ => throw new FormatException("A record holds no plain value."),
            };

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options.GetTypeInfo(value.GetType()));
    }

    // The values that a store holds.
    [JsonSerializable(typeof(Pref[]))]
    [JsonSerializable(typeof(Pref))]
    [JsonSerializable(typeof(int))]
    [JsonSerializable(typeof(float))]
    [JsonSerializable(typeof(string))]
    private sealed partial class ExportJson : JsonSerializerContext;
}
