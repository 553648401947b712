/*
 * Checks a word's dictionary link at two depths: the address that OnlineDictionary builds, and the
 * dialog reached by clicking a drawn word in a driven game. The game tests draw a word, click its
 * first cell and let the game settle before they look at what is shown or at the URLs the platform
 * was asked to open.
 */
using Lexigrove.Game.Dialogs.WordMeaning;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Dialogs.WordMeaning;

public sealed class WordMeaningTests
{
    /// <summary>
    /// The word is percent-encoded whole, so in "../a?b#c" the slash, question mark and hash become
    /// %2F, %3F and %23 and cannot begin a new part of the address.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Unknown, "owl", "https://www.wordnik.com/words/owl")]
    [InlineData(SystemLanguage.German, "fuß", "https://www.duden.de/suchen/dudenonline/fu%C3%9F")]
    [InlineData(SystemLanguage.Russian, "я",
        "https://ru.wiktionary.org/wiki/%D1%8F#%D0%97%D0%BD%D0%B0%D1%87%D0%B5%D0%BD%D0%B8%D0%B5")]
    [InlineData(SystemLanguage.French, "../a?b#c", "https://fr.wiktionary.org/wiki/..%2Fa%3Fb%23c")]
    public void The_word_is_one_segment_of_the_address(SystemLanguage language, string word, string address)
    {
        using var app = new HeadlessApp();

        Assert.Equal(address, OnlineDictionary.AddressOf(word, language));
    }

    [Fact]
    public void A_found_word_opens_its_page_only_when_the_player_asks()
    {
        // Cleared first, so the last assertion can only hold if this visit set the flag.
        using var game = GameDriver.AtLevel(4, _ => Prefs.Player.IsShowTutorialWordMeaning = false);
        var word = game.DrawNextWord();

        game.Click(word.Cells[0]);
        game.Settle();
        Assert.Empty(game.Platform.OpenedUrls);
        game.Click("OpenDictionary");

        Assert.Equal([$"https://www.wordnik.com/words/{word.Value}"], game.Platform.OpenedUrls);
        Assert.Equal("game_screen", game.Tracked("show_word_meaning").Single()["place"]);
        Assert.True(Prefs.Player.IsShowTutorialWordMeaning);
    }

    [Fact]
    public void A_dictionary_that_is_not_set_up_is_named_so_and_offers_no_link()
    {
        using var game = GameDriver.AtLevel(4, g => g.WriteFile("settings.json", """{ "dictionaryHosts": { "en": "" } }"""));
        var word = game.DrawNextWord();

        game.Click(word.Cells[0]);
        game.Settle();

        Assert.True(game.Sees("This link is not set up"));
        Assert.DoesNotContain(game.Shown<Node>(), node => node.Name == "OpenDictionary");
        // Only the "en" host was blanked, so Russian must keep its address.
        Assert.StartsWith("https://ru.wiktionary.org/wiki/", OnlineDictionary.AddressOf("я", SystemLanguage.Russian));
    }
}
