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

    // Filled while the table below is made, once in a process.
    private static readonly List<string> Missing = [];

    public static IReadOnlyDictionary<string, CultureInfo> Cultures { get; } = new Dictionary<string, CultureInfo>
    {
        [En] = CultureOf("en-EN"),
        [Ru] = CultureOf("ru-RU"),
        [De] = CultureOf("de-DE"),
        [Fr] = CultureOf("fr-FR"),
        [Es] = CultureOf("es-ES"),
        [Pt] = CultureOf("pt-PT"),
    };

    // A system without its culture data (.NET's invariant mode) still plays, with dates and names written plainly.
    private static CultureInfo CultureOf(string name)
    {
        try
        {
            return CultureInfo.GetCultureInfo(name);
        }
        catch (CultureNotFoundException)
        {
            Missing.Add(name);
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>Says which cultures the system lacks; the table may be made on a thread that has no log.</summary>
    public static void ReportMissing()
    {
        if (Missing.Count > 0)
            Log.Warning($"This system has no culture {string.Join(", ", Missing)}, so their dates and names are written as in no culture.");
    }

    /// <summary>The user's language if the game has it, else English.</summary>
    public static string SystemLocale => LocaleNames.Contains(App.Platform.SystemLanguage) ? App.Platform.SystemLanguage : En;
}
