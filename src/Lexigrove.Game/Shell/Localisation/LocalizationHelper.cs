namespace Lexigrove.Game.Shell.Localisation;

/// <summary>The code and the native name of each language.</summary>
public static class LocalizationHelper
{
    private static readonly (SystemLanguage Language, string Code, string Name)[] Languages =
    [
        (SystemLanguage.English, Locales.En, "English"),
        (SystemLanguage.Russian, Locales.Ru, "Русский"),
        (SystemLanguage.German, Locales.De, "Deutsch"),
        (SystemLanguage.French, Locales.Fr, "Français"),
        (SystemLanguage.Spanish, Locales.Es, "Español"),
        (SystemLanguage.Portuguese, Locales.Pt, "Português"),
    ];

    /// <summary>The language with exactly this code, or <see cref="SystemLanguage.Unknown"/>.</summary>
    public static SystemLanguage GetLanguage(string? code) => Array.Find(Languages, row => row.Code == code).Language;

    public static string GetLanguageName(string code) => Languages.First(row => row.Code == code).Name;
}
