using System.Diagnostics.CodeAnalysis;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>
/// For a developer's throwaway run: values last until the app ends. It admits to no key and deletes none, so every start
/// is a new install; that also makes it a poor stand-in for tests.
/// </summary>
public sealed class NullPrefsProvider : IPrefsProvider
{
    private readonly Dictionary<string, object?> _values = [];

    public int GetInt(string key, int defaultValue) => StoredRules.ReadInt(this, key, _values.GetValueOrDefault(key), defaultValue);

    public bool GetBool(string key, bool defaultValue) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => Get(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) => _values.GetValueOrDefault(key, defaultValue) as string;

    public decimal GetDecimal(string key, decimal defaultValue) => Get(key, defaultValue);

    public DateTime GetDateTime(string key, DateTime defaultValue) => Get(key, defaultValue);

    public void SetInt(string key, int value) => _values[key] = value;

    public void SetBool(string key, bool value) => _values[key] = value;

    public void SetFloat(string key, float value) => _values[key] = value;

    public void SetString(string key, string? value) => _values[key] = value;

    public void SetDecimal(string key, decimal value) => _values[key] = value;

    public void SetDateTime(string key, DateTime value) => _values[key] = value;

    public bool HasKey(string key) => false;

    public void DeleteKey(string key) { }

    public void Save() { }

    private T Get<T>(string key, T defaultValue) => _values.GetValueOrDefault(key) is T value ? value : defaultValue;
}
