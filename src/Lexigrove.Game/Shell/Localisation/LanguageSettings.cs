using System.Globalization;

namespace Lexigrove.Game.Shell.Localisation;

/// <summary>The player's language. Texts follow the localisation controller, which is to be switched first.</summary>
public sealed class LanguageSettings : Singleton<LanguageSettings>
{
    private static readonly string LocaleKey = Stored.Locale.Name;

    private LanguageSettings() { }

    public event Action? OnLanguageChange;

    /// <summary>Always one of the game's codes: it becomes a folder name, and an imported save may hold anything.</summary>
    public string StorageLocale
    {
        get
        {
            var code = Prefs.Provider.GetString(LocaleKey, "");
            return Locales.Cultures.ContainsKey(code) ? code : Locales.SystemLocale;
        }
        set => Prefs.Provider.SetString(LocaleKey, value);
    }

    /// <summary>Setting it raises <see cref="OnLanguageChange"/>, also when the code stays the same.</summary>
    public string Language
    {
        get => StorageLocale;
        set
        {
            StorageLocale = value;
            OnLanguageChange?.Invoke();
        }
    }

    public CultureInfo Culture => Locales.Cultures[StorageLocale];
}
