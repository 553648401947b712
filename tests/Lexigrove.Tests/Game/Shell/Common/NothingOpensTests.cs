/*
 * Plays through the buttons that open a text, a mail or a web page while the platform has no
 * handler for them. AtMenu starts the game in that state, with a store address the tests know.
 * Each test then clicks its way to the button, reads what landed on the clipboard, and waits up to
 * a second for the message on the screen.
 */
using Lexigrove.Game.Dialogs.Rating;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Shell.Common;

/// <summary>On a computer where no browser or mail program takes an address, nothing that the player asked for is lost.</summary>
public sealed class NothingOpensTests
{
    [Theory]
    [InlineData("Terms")]
    [InlineData("Privacy")]
    public void A_shipped_text_is_named_by_its_path_and_its_link_is_copied(string button)
    {
        using var game = AtMenu();
        game.Click("SettingsTab");

        game.Click(button);

        // The clipboard holds a file address that ends in "#en". LocalPath leaves that ending out,
        // so the rest can be looked up on the disk.
        var path = new Uri(game.Platform.Clipboard).LocalPath;
        Assert.True(File.Exists(path), path);
        Assert.EndsWith(".html#en", game.Platform.Clipboard);
        game.WaitUntil(() => game.Sees("the text lies here:") && Shown(game).Contains(path), seconds: 1);
    }

    [Theory]
    [InlineData("help", "", "Glimmerquest Help\n\n", null)]
    [InlineData("rating 2", "help@example.test", "help@example.test\nGlimmerquest Feedback ★★☆☆☆\n\n", "Send it to help@example.test")]
    [InlineData("rating 2", "help\u202e@example.test", "help\u202e@example.test\n", "Send it to help\\u202e@example.test")]
    [InlineData("rating 5", "", "https://store.example.test", null)]
    [InlineData("meaning", "", "https://www.wordnik.com/words/", null)]
    public void A_mail_or_a_link_goes_to_the_clipboard_and_the_player_is_told(
        string caller, string address, string copied, string? detail)
    {
        using var game = AtMenu(g => g.SetRemote(ConfigKeys.FeedbackEmail, address));
        switch (caller.Split(' '))
        {
            case ["help"]:
                game.Click("SettingsTab");
                game.Click("Help");
                break;
            case ["rating", var stars]:
                game.Scene.DialogsManager.ShowRateAppDialog(() => { }, () => { });
                game.Settle();
                game.Click($"Star{stars}");
                game.Click("SendRating");
                break;
            default:
                game.OpenLevel();
                // A click on a cell of a word already found leads to its meaning, where the
                // dictionary link is.
                game.Click(game.DrawNextWord().Cells[0]);
                game.Settle();
                game.Click("OpenDictionary");
                break;
        }

        Assert.StartsWith(copied, game.Platform.Clipboard);
        // The expected text tells the two kinds apart: links start with "https:", and what is left
        // is a mail, which must also carry the player's id.
        var isMail = !copied.StartsWith("https:", StringComparison.Ordinal);
        if (isMail)
            Assert.Contains($"Player Id: {Prefs.Player.PlayerId}\n", game.Platform.Clipboard);
        game.WaitUntil(() => game.Sees(isMail ? "Your mail and its subject are copied" : "The link is copied"), seconds: 1);
        // With no detail both sides are false and nothing more is checked; otherwise the detail
        // must be on the screen.
        Assert.Equal(detail != null, detail != null && game.Sees(detail));
    }

    private static GameDriver AtMenu(Action<GameDriver>? prepare = null) => GameDriver.AtMenu(5, g =>
    {
        // The caller's own preparation runs last, so it can override what is set here.
        g.Platform.HasNoHandlers = true;
        g.WriteFile("settings.json", """{ "identity": { "storeAddress": "https://store.example.test" } }""");
        Prefs.Player.IsShowTutorialWordMeaning = true;
        prepare?.Invoke(g);
    });

    private static string Shown(GameDriver game) => string.Concat(game.Shown<Label>().Select(label => label.PlainText));
}
