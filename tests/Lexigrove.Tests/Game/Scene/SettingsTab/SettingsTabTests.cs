/*
 * Drives the running game through its settings screen and checks what a choice there changes: the
 * language, the sound, and the links to help and legal pages. Each test starts its own GameDriver
 * at the menu, clicks as a player would, and reads the result from visible labels, played sounds
 * or the addresses handed to the platform. Restarts in between tell what was saved from what was
 * only held in memory.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Scene.SettingsTab;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Scene.SettingsTab;

public sealed class SettingsTabTests
{
    [Fact]
    public void AChangedLanguageShowsEverywhereAsIfTheGameHadStartedInIt()
    {
        // Progress is kept per language, so both need some: 40 in the starting language and 50 in
        // Russian.
        using var game = GameDriver.AtMenu(40, _ => Prefs.Player.UpdateProgress(50, "ru"));
        // The result of this tour is dropped. It brings up every listed tab in the old language
        // first, so that the switch has to update labels which already exist.
        Tour();

        game.ChooseLanguage("ru");
        Assert.True(game.Sees("РУССКИЙ"));
        var changed = Tour();
        game.Restart();

        Assert.Equal(Tour(), changed);

        List<string> Tour() =>
            [.. new[] { "ShopTab", "DailyTab", "PveTab", "LevelsTab", "Packs", "Back", "SettingsTab" }.SelectMany(Visit)];

        List<string> Visit(string button)
        {
            // Cleared before the click so that no dialog takes it, and again after it so that no
            // dialog's labels get into the list.
            ClearTheWay();
            game.Click(button);
            ClearTheWay();
            // Digits are left out, since countdowns run on.
            return [.. game.Shown<Label>().Select(label => string.Concat(label.PlainText.Where(char.IsLetter)))];
        }

        void ClearTheWay()
        {
            for (game.Settle(); !game.Scene.DialogsManager.IsEmpty; game.Settle())
                game.PressEscape();
        }
    }

    [Fact]
    public void EachLanguageKeepsItsOwnProgress()
    {
        using var game = GameDriver.AtMenu(11);
        var actions = new List<(string, string)>();
        SettingsMenuController.OnClick += (action, value) => actions.Add((action, value));

        game.ChooseLanguage("en");
        game.ChooseLanguage("ru");
        // Choosing the language already in use reports nothing, so "en" is missing here.
        Assert.Equal([("change_language", "ru")], actions);
        game.Click("LevelsTab");
        Assert.True(game.Sees("Уровень 1"));
        game.OpenLevel();
        Assert.True(Board.AllWords.ContainsPrefix("кот"));
        game.PlayLevels();

        game.Restart();
        // One Russian level was played, so 1 became 2. English still stands at 11, which is shown
        // as Level 12.
        Assert.True(game.Sees("Уровень 2"));
        game.ChooseLanguage("en");
        game.Click("LevelsTab");
        Assert.True(game.Sees("Level 12"));
    }

    [Fact]
    public void TheSoundSwitchSilencesTheGameForGood()
    {
        using var game = GameDriver.AtMenu(5);
        game.Click("SettingsTab");
        game.Click("Sound");
        game.Restart();
        game.Voices.Clear();

        game.Click("SettingsTab");
        Assert.False(game.Scene.SettingsMenuController.View.SoundToggle.IsOn);
        game.Click("Sound");

        // The click on the tab was silent, as the switch was still off after the restart. Only the
        // click that turned the sound on again is heard.
        Assert.Equal([Sounds.ButtonCommon], game.PlayedSounds);
    }

    [Theory]
    [InlineData("Help", "en", "mailto:?subject=Glimmerquest%20Help&body=%0A")]
    [InlineData("Terms", "en", "/content/legal/terms.html#en")]
    [InlineData("Privacy", "de", "/content/legal/privacy.html#de")]
    [InlineData("Terms", "pt", "/content/legal/terms.html#pt")]
    public void AsShippedTheHelpAndLegalLinksLeadSomewhere(string button, string language, string link)
    {
        using var game = GameDriver.AtMenu(5, language: language);
        game.SetOnline(false);
        game.Click("SettingsTab");

        game.Click(button);

        var opened = Assert.Single(game.Platform.OpenedUrls);
        Assert.Contains(link, opened);
        // The help link is a mail address and has no page to read. For the others, LocalPath drops
        // the anchor and leaves the plain file path.
        if (!opened.StartsWith("file://", StringComparison.Ordinal))
            return;
        // The shipped page, in every language of the game, each under the anchor that the link names.
        var page = File.ReadAllText(new Uri(opened).LocalPath);
        Assert.All(Locales.Cultures.Keys, code => Assert.Contains($"<section id=\"{code}\" lang=\"{code}\">", page));
    }

    /// <summary>
    /// The first two rows fail because of their address, the last because the game is offline. In
    /// each case the message must come within a second and nothing may be opened.
    /// </summary>
    [Theory]
    [InlineData("Terms", "content://../settings.json", "This link is not set up")]
    [InlineData("Privacy", "file:///bin/sh", "This link is not set up")]
    [InlineData("Leaderboard", "", "No internet connection")]
    public void WhatCannotOpenSaysWhy(string button, string address, string message)
    {
        using var game = GameDriver.AtMenu(5, g => g.WriteFile("settings.json", $$"""
            { "consent": { "termsAddress": "{{address}}", "privacyAddress": "{{address}}" } }
            """));
        game.SetOnline(false);
        game.Click("SettingsTab");

        game.Click(button);

        game.WaitUntil(() => game.Sees(message), seconds: 1);
        Assert.Empty(game.Platform.OpenedUrls);
    }
}
