/*
 * Serves the game's typed reads and writes of preferences from one engine store, with the getter
 * and setter of a type sharing one stored form. Whole numbers pass through StoredRules on the way
 * out, which may write a repaired number back through SetInt, so even a read can change the store.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Lexigrove.Engine.Storage;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>Saves in the engine's store: flags as 1 or 0, decimals and dates as JSON text.</summary>
public sealed class RegistryPrefsProvider : IPrefsProvider
{
    private readonly PreferenceStore _store = PreferenceStore.Current;

    /// <summary>
    /// Hands over the raw object, so that ReadInt can tell a missing value, which is null, from one
    /// of another type, which it repairs.
    /// </summary>
    public int GetInt(string key, int defaultValue) =>
        StoredRules.ReadInt(this, key, _store.Values.GetValueOrDefault(key), defaultValue);

    /// <summary>
    /// Only 1 is true, so a stored 2 reads as false.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) => _store.Get(key, defaultValue ? 1 : 0) == 1;

    public float GetFloat(string key, float defaultValue) => _store.Get(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) => _store.Get(key, defaultValue);

    public decimal GetDecimal(string key, decimal defaultValue) => this.GetJson(key, defaultValue, StoredJson.Default.Decimal);

    public DateTime GetDateTime(string key, DateTime defaultValue) => this.GetJson(key, defaultValue, StoredJson.Default.DateTime);

    public void SetInt(string key, int value) => _store.Set(key, value);

    public void SetBool(string key, bool value) => _store.Set(key, value ? 1 : 0);

    public void SetFloat(string key, float value) => _store.Set(key, value);

    /// <summary>
    /// Null is stored as an empty text, which GetCounter reads as its default.
    /// </summary>
    public void SetString(string key, string? value) => _store.Set(key, value ?? "");

    public void SetDecimal(string key, decimal value) => _store.Set(key, JsonSerializer.Serialize(value, StoredJson.Default.Decimal));

    public void SetDateTime(string key, DateTime value) => _store.Set(key, JsonSerializer.Serialize(value, StoredJson.Default.DateTime));

    public bool HasKey(string key) => _store.Values.ContainsKey(key);

    public void DeleteKey(string key) => _store.Remove(key);

    public void Save() => _store.Save();
}
