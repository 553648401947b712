using System.Globalization;

namespace Lexigrove.Game.Shell.Tables;

/// <summary>The six languages of the game.</summary>
public static class Locales
{
    public const string En = "en";
    public const string Ru = "ru";
    public const string De = "de";
    public const string Fr = "fr";
    public const string Es = "es";
    public const string Pt = "pt";

    public static IReadOnlyList<string> LocaleNames { get; } = [En, Ru, De, Fr, Es, Pt];

    public static IReadOnlyDictionary<string, CultureInfo> Cultures { get; } = new Dictionary<string, CultureInfo>
    {
        [En] = CultureInfo.GetCultureInfo("en-EN"),
        [Ru] = CultureInfo.GetCultureInfo("ru-RU"),
        [De] = CultureInfo.GetCultureInfo("de-DE"),
        [Fr] = CultureInfo.GetCultureInfo("fr-FR"),
        [Es] = CultureInfo.GetCultureInfo("es-ES"),
        [Pt] = CultureInfo.GetCultureInfo("pt-PT"),
    };

    /// <summary>The user's language if the game has it, else English.</summary>
    public static string SystemLocale => LocaleNames.Contains(App.Platform.SystemLanguage) ? App.Platform.SystemLanguage : En;
}
