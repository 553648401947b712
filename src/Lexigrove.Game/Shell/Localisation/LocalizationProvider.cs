using System.Text.Json;

namespace Lexigrove.Game.Shell.Localisation;

/// <summary>Reads the shipped texts, which are filed by feature and key, into one table for each language.</summary>
public static class LocalizationProvider
{
    // The largest table of a feature fills some forty kilobytes.
    private const int LargestTable = 4 << 20;

    private static readonly Lazy<Dictionary<SystemLanguage, LanguageData>> Shipped = new(Read);

    public static IReadOnlyDictionary<SystemLanguage, LanguageData> Tables => Shipped.Value;

    private static Dictionary<SystemLanguage, LanguageData> Read()
    {
        var tables = Locales.LocaleNames.ToDictionary(code => code, _ => new Dictionary<string, string>());
        foreach (var path in Directory.GetFiles(App.ContentPath("texts"), "*.json").Order(StringComparer.Ordinal))
        {
            InstalledContent.Read(path, path =>
            {
                using var file = JsonDocument.Parse(RegularFile.Read(path, LargestTable, mayBeLink: true));
                foreach (var entry in file.RootElement.EnumerateObject())
                {
                    var texts = entry.Value.EnumerateObject().Select(text => (text.Name, Text: text.Value.GetString() ?? "")).ToList();
                    // A language left out would show the key itself.
                    if (texts.DistinctBy(text => text.Name).Count() != tables.Count)
                        throw new InvalidDataException($"The text {OutsideText.Quote(entry.Name)} is not in every language.");
                    LanguageData.Check(entry.Name, texts.ConvertAll(text => text.Text));
                    foreach (var (code, text) in texts)
                        tables[code][entry.Name] = text;
                }
                return tables;
            });
        }
        return tables.ToDictionary(table => LocalizationHelper.GetLanguage(table.Key), table => new LanguageData(table.Value));
    }
}
