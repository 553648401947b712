namespace Lexigrove.Game.Shell.Localisation;

/// <summary>Looks texts up in the current language. A key that its table lacks is never borrowed from another.</summary>
public sealed class LocalizationController(IReadOnlyDictionary<SystemLanguage, LanguageData> tables, SystemLanguage language)
{
    private SystemLanguage _actual = tables.ContainsKey(language) ? language : SystemLanguage.English;

    public event Action? OnLanguageChange;

    public SystemLanguage GetActual() => _actual;

    public string Get(string? key) => GetFormatted(key);

    public string GetFormatted(string? key, params ReadOnlySpan<object?> args) =>
        string.IsNullOrEmpty(key) ? "" : tables[_actual].GetView(key, args);

    /// <summary>Does nothing for a language without a table.</summary>
    public void SetLanguage(SystemLanguage language)
    {
        if (!tables.ContainsKey(language))
            return;
        _actual = language;
        OnLanguageChange?.Invoke();
    }
}
