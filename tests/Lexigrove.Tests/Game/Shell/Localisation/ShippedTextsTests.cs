/*
 * Checks the shipped translations as data, so that a bad text is found here and not in the game.
 * English is the measure for keys and placeholders, and each language's own case pattern sets how
 * many noun forms its tags need. Other tests look for duplicate or missing keys in the text files,
 * compare counted nouns with known phrases, and measure how hyphenated words wrap. Failure
 * messages in the loops mostly name the key and the language.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Lexigrove.Game.Shell.Localisation;

namespace Lexigrove.Tests.Game.Shell.Localisation;

public class ShippedTextsTests
{
    private static readonly LanguageData English = LocalizationProvider.Tables[SystemLanguage.English];

    [Fact]
    public void EveryLanguageHasTheSameKeysAndPlaceholders()
    {
        Assert.Equal(6, LocalizationProvider.Tables.Count);
        foreach (var (language, table) in LocalizationProvider.Tables)
        {
            Assert.Equal(English.Values.Keys.Order(), table.Values.Keys.Order());
            // One pattern per noun form, so the number of parts is the number of forms a tag must
            // offer: "<#0:coin;coins#>" has two.
            var forms = table.Values[LocalizationKeys.CasesSelectionPatternKey].Split(';').Length;
            foreach (var (key, text) in table.Values)
            {
                var tags = LanguageData.CaseTag.Matches(text);
                Assert.False(string.IsNullOrWhiteSpace(text), $"{key} is empty in {language}");
                Assert.True(Placeholders(English.Values[key]).SetEquals(Placeholders(text)),
                    $"{key} has other placeholders in {language}");
                // A broken tag still has its "#>" but is not matched as a tag, so the two counts
                // differ.
                Assert.True(tags.Count == Regex.Count(text, "#>"), $"{key}: malformed case tag in {language}");
                Assert.True(tags.All(tag => tag.Value.Split(';').Length == forms), $"{key}: {language} needs {forms} forms");
                // Called for its exception: Parse throws on a text that is no valid format string.
                CompositeFormat.Parse(text);
            }
        }
    }

    [Fact]
    public void EveryKeyHasATextInExactlyOneFile()
    {
        var filed = Directory.GetFiles(Repository.Content("texts"), "*.json")
            .SelectMany(path => JsonElement.Parse(File.ReadAllText(path)).EnumerateObject().Select(entry => entry.Name)).ToList();
        // Reads the constants by reflection, so a new key is checked without a change here. A key
        // that is filed but has no constant passes.
        var named = typeof(LocalizationKeys).GetFields().Select(field => (string?)field.GetRawConstantValue());

        Assert.Empty(filed.CountBy(key => key).Where(count => count.Value > 1).ToList());
        Assert.Empty(named.Except(filed));
    }

    /// <summary>
    /// Each phrase holds both the count and the expected result: "104 монеты" formats the text with
    /// "104" and must give the phrase back. Russian 11 to 14 differ from 1 to 4, while 21 goes with
    /// 1; French treats 0 as singular.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "0 coins,1 coin,2 coins,11 coins,21 coins")]
    [InlineData(SystemLanguage.Russian, "0 монет,1 монета,2 монеты,5 монет,11 монет,14 монет,21 монета,104 монеты,112 монет")]
    [InlineData(SystemLanguage.German, "0 Münzen,1 Münze,101 Münzen")]
    [InlineData(SystemLanguage.French, "0 pièce,1 pièce,2 pièces,10 pièces")]
    [InlineData(SystemLanguage.Spanish, "0 monedas,1 moneda,21 monedas")]
    [InlineData(SystemLanguage.Portuguese, "0 moedas,1 moeda,2 moedas")]
    public void NounsAgreeWithTheirCount(SystemLanguage language, string phrases)
    {
        var table = LocalizationProvider.Tables[language];
        foreach (var phrase in phrases.Split(','))
            Assert.Equal(phrase, table.GetView(LocalizationKeys.DialogRestoreDataCoinsKey, phrase.Split(' ')[0]));
    }

    [Fact]
    public void FreeIsOneWordForOneThing()
    {
        foreach (var (language, table) in LocalizationProvider.Tables)
        {
            // The word on the free hint button is the measure, and the other two texts must begin
            // with it.
            var free = table.Values[LocalizationKeys.GameButtonsFreeHintKey];
            Assert.All([LocalizationKeys.MainPvePlayCostKey, LocalizationKeys.FreeForVideoKey],
                key => Assert.True(table.Values[key].StartsWith(free, StringComparison.Ordinal), $"{key} in {language}"));
        }
    }

    // Compounds such as E-Mail-Programm wrap at their hyphens, where a narrow box would otherwise shrink the whole text.
    [Fact]
    public void HyphenatedWordsWrapRightAfterTheirHyphens()
    {
        using var app = new HeadlessApp();
        const float size = 56;
        var words = LocalizationProvider.Tables.Values.SelectMany(table => table.Values.Values)
            .SelectMany(text => Regex.Matches(text, @"\p{L}+(?:-\p{L}+)+").Select(match => match.Value)).Distinct().ToList();
        // Guards the search itself, since an empty list of words would let the loops below pass
        // unchecked.
        Assert.Contains("E-Mail-Programm", words);
        foreach (var font in (Font[])[Font.Bold, Font.Regular])
        {
            foreach (var word in words)
            {
                // The split keeps each hyphen with the part before it: "E-", "Mail-", "Programm".
                // The box fits the widest part with 1 to spare, so the whole word has to wrap but
                // needs no smaller size.
                var width = Regex.Split(word, "(?<=-)").Max(part => Label.Measure(part, size, font)) + 1;
                var label = new Label(word, size) { Font = font, Wrap = true, Align = Anchor.Left, Size = new(width, 0) };
                var lines = label.Lines;
                // Every line but the last ends in its hyphen, and together they are the word.
                Assert.True(label.FittedFontSize == size && lines.Count > 1 && string.Concat(lines) == word
                    && lines.SkipLast(1).All(line => line.EndsWith('-')),
                    $"{word} is {string.Join(" / ", lines)} at size {label.FittedFontSize} in {width}");
            }
        }
    }

    /// <summary>
    /// Stops after the digits, so {1} and {1:00} count as the same placeholder. As a set, it also
    /// ignores order and repeats, which may differ between languages.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Regex.Matches(text, @"\{\d+|<sprite=[^>]+>").Select(match => match.Value)];
}
