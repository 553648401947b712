using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Lexigrove.Engine.Storage;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Analytics.EventService;

/// <summary>
/// Everything the client remembers, as one preference holding a JSON object of texts. The key has no leading underscore,
/// which keeps it out of the cloud save: it describes this installation, not the player.
/// </summary>
internal sealed partial class InternalDataContainer
{
    private static readonly string Key = Stored.AnalyticsData.Name;

    private readonly PreferenceStore _store = PreferenceStore.Current;
    private readonly OrderedDictionary<string, string?> _data;

    public InternalDataContainer()
    {
        var stored = StoredText.Parse(Key, _store.Get(Key, ""), text => JsonSerializer.Deserialize(text, DataJson.Default.InternalData), null);
        _data = stored?.Data ?? [];
    }

    public bool Has(string key) => _data.ContainsKey(key);

    public string GetString(string key) => _data.GetValueOrDefault(key) ?? "";

    public long GetLong(string key) => long.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public bool GetBool(string key, bool whenMissing = false) =>
        GetString(key) is { Length: > 0 } text ? bool.TryParse(text, out var flag) && flag : whenMissing;

    /// <summary>A moment, which is stored as a file time; null when there is none or it is out of range.</summary>
    public DateTimeOffset? GetMoment(string key) =>
        GetLong(key) is > 0 and var fileTime && fileTime < DateTime.MaxValue.AddDays(-1).ToFileTimeUtc()
            ? DateTime.FromFileTimeUtc(fileTime)
            : null;

    public void Set(string key, object value)
    {
        _data[key] = EventJson.TextOf(value is DateTimeOffset moment ? FileTimeOf(key, moment) : value);
        Save();
    }

    // A clock set before file times begin stores nothing that reads back, so the moment is taken again later.
    private static long FileTimeOf(string key, DateTimeOffset moment)
    {
        if (moment.UtcDateTime >= DateTime.FromFileTimeUtc(0))
            return moment.ToFileTime();
        Log.Warning($"The clock reads {moment:O}, too early to keep as {key}.");
        return 0;
    }

    public void Delete(string key)
    {
        _data.Remove(key);
        Save();
    }

    // The store commits between frames, so several changes in a row still cost one write.
    private void Save()
    {
        _store.Set(Key, JsonSerializer.Serialize(new InternalData(_data), DataJson.Default.InternalData));
        _store.Save();
    }

    private sealed record InternalData(OrderedDictionary<string, string?>? Data);

    [JsonSerializable(typeof(InternalData))]
    private sealed partial class DataJson : JsonSerializerContext;
}
