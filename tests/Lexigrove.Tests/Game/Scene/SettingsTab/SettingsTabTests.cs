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
        using var game = GameDriver.AtMenu(40, _ => Prefs.Player.UpdateProgress(50, "ru"));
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
        Assert.Equal([("change_language", "ru")], actions);
        game.Click("LevelsTab");
        Assert.True(game.Sees("Уровень 1"));
        game.OpenLevel();
        Assert.True(Board.AllWords.ContainsPrefix("кот"));
        game.PlayLevels();

        game.Restart();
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

        Assert.Equal([Sounds.ButtonCommon], game.PlayedSounds);
    }

    [Theory]
    [InlineData("Terms", "This link is not set up")]
    [InlineData("Privacy", "This link is not set up")]
    [InlineData("Leaderboard", "No internet connection")]
    public void WhatCannotOpenSaysWhy(string button, string message)
    {
        using var game = GameDriver.AtMenu(5);
        game.SetOnline(false);
        game.Click("SettingsTab");

        game.Click(button);

        game.WaitUntil(() => game.Sees(message), seconds: 1);
        Assert.Empty(game.Platform.OpenedUrls);
    }
}
