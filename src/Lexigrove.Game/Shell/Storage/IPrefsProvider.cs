using System.Diagnostics.CodeAnalysis;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>Saved values by key. Keys that begin with "_" travel with the cloud save.</summary>
public interface IPrefsProvider
{
    int GetInt(string key, int defaultValue = 0);

    bool GetBool(string key, bool defaultValue = false);

    float GetFloat(string key, float defaultValue = 0);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue = "");

    decimal GetDecimal(string key, decimal defaultValue = 0);

    DateTime GetDateTime(string key, DateTime defaultValue = default);

    void SetInt(string key, int value);

    void SetBool(string key, bool value);

    void SetFloat(string key, float value);

    void SetString(string key, string? value);

    void SetDecimal(string key, decimal value);

    void SetDateTime(string key, DateTime value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Writes to disk when this frame ends instead of within the next second.</summary>
    void Save();
}
