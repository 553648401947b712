/*
 * Tests the text lookup on two small tables of its own, then labels and the starting language on
 * the shipped ones. The controller starts in Unknown, a language without a table of its own here.
 * The later tests go through LocalizationLocator and so need a HeadlessApp.
 */
using Lexigrove.Game.Shell.Localisation;

namespace Lexigrove.Tests.Game.Shell.Localisation;

public class LocalizationTests
{
    /// <summary>
    /// The pattern splits at ";" into one part per word form. The second matches whatever is not
    /// exactly 1, so 5 takes "coins" and 1 takes "hint", even where it is printed as "01".
    /// </summary>
    private readonly LocalizationController _texts = new(new Dictionary<SystemLanguage, LanguageData>
    {
        [SystemLanguage.English] = new(new Dictionary<string, string>
        {
            [LocalizationKeys.CasesSelectionPatternKey] = ";^(?!1$)",
            ["Loot"] = "{0} <#0:coin;coins#> and {1:00} <#1:hint;hints#>",
        }),
        [SystemLanguage.German] = new(new Dictionary<string, string> { ["Play"] = "Spielen" }),
    }, SystemLanguage.Unknown);

    [Fact]
    public void EachTagFollowsItsOwnArgumentAndStaysRawWithoutAny()
    {
        Assert.Equal("5 coins and 01 hint", _texts.GetFormatted("Loot", 5, 1));
        Assert.Equal("{0} <#0:coin;coins#> and {1:00} <#1:hint;hints#>", _texts.Get("Loot"));
        Assert.Equal("", _texts.Get(null));
    }

    [Fact]
    public void SwitchesOnlyToALanguageWithATableAndBorrowsNothing()
    {
        var changes = 0;
        _texts.OnLanguageChange += () => changes++;

        // French has no table, so no change is announced, and a missing key comes back in
        // brackets.
        _texts.SetLanguage(SystemLanguage.French);
        Assert.Equal((0, "[Play]"), (changes, _texts.Get("Play")));

        _texts.SetLanguage(SystemLanguage.German);
        Assert.Equal((1, "Spielen", "[Loot]"), (changes, _texts.Get("Play"), _texts.Get("Loot")));
    }

    [Fact]
    public void ALabelKeepsItsArgumentsAndCatchesUpWithTheLanguage()
    {
        using var app = new HeadlessApp();
        var label = app.Stage.Root.Add(new LocalizedRichText(LocalizationKeys.DialogRestoreDataCoinsKey));
        Assert.Equal("{0} <#0:coin;coins#>", label.Text);

        label.SetFormat(2);
        LocalizationLocator.Controller.SetLanguage(SystemLanguage.Russian);
        Assert.Equal("2 монеты", label.Text);

        // The language changes while the label is inactive, so the German text, still with its 2,
        // has to arrive when it becomes active again.
        label.Active = false;
        LocalizationLocator.Controller.SetLanguage(SystemLanguage.German);
        label.Active = true;
        Assert.Equal("2 Münzen", label.Text);
    }

    /// <summary>
    /// "RU" is refused for its case. Its system language "uk" is not offered either, so English
    /// remains.
    /// </summary>
    [Theory]
    [InlineData("ru", "pt", "ru", "Играть")]
    [InlineData("../x", "pt", "pt", "Jogar")]
    [InlineData("RU", "uk", "en", "Play")]
    public void StartsInTheStoredLanguageIfItIsOneOfOurs(string stored, string system, string expected, string play)
    {
        using var app = new HeadlessApp();
        app.Platform.SystemLanguage = system;
        LanguageSettings.Instance.Language = stored;

        app.Restart();

        Assert.Equal(expected, LanguageSettings.Instance.Language);
        Assert.Equal(play, LocalizationLocator.Controller.Get(LocalizationKeys.PlayTitleKey));
    }
}
