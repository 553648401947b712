/*
 * Works the developer panel as a person would, through a GameDriver that clicks, types and drags,
 * and then checks the stored values and what the game shows. Enter returns the text that the field
 * holds afterwards, so refused input is recognised by the old or corrected text coming back. Some
 * edits act at once, while others show only after the panel is closed and a battle or level is
 * played. The last tests restart the game to see what a reset or a throwaway run leaves behind.
 */
using Lexigrove.Game.Developer;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Developer;

public sealed class DebugPanelTests
{
    [Fact]
    public void OnlyTheTestModeOpensThePanelAndEscapeClosesIt()
    {
        using var game = GameDriver.AtMenu(2);
        game.Click("SettingsTab");
        game.Settle();
        // Outside the test mode, a click on the version label must open nothing.
        game.ClickAt(game.Scene.SettingsMenuController.View.Version.CanvasRect.Centre);
        Assert.Empty(game.Shown<DebugPanel>());

        game.OpenDeveloperPanel();
        // The open panel covers the menu, so the footer behind it takes no clicks.
        Assert.False(game.CanClick(game.Scene.MainMenuView.Footer.Shop));

        game.PressEscape();
        game.Settle();
        Assert.Empty(game.Shown<DebugPanel>());
        // Escape is used up by the panel and does not go on to quit the app.
        Assert.False(game.App.IsQuitRequested);
    }

    [Fact]
    public void ProgressWalletAndRewardsAreEdited()
    {
        using var game = GameDriver.AtMenu(2);
        game.OpenDeveloperPanel();

        // The field shows the level to play, one more than the last level done, so 2 done reads
        // "3". Zero, negative, fractional, non-numeric and blank input is refused and "3" comes
        // back.
        Assert.All(["0", "-4", "7.5", "x", ""], text => Assert.Equal("3", game.Enter("LevelTextField", text)));
        game.Click("ToInfinityButton");
        Assert.True(Prefs.Player.LastLevel() == 2000 && game.Sees("2001"));
        game.Enter("LevelTextField", "25");
        game.Enter("CoinsTextField", "700");
        game.Enter("HintsTextField", "20");
        game.Enter("RocketsTextField", "3");
        // Entering level 25 stores 24 as the last level done.
        Assert.Equal((24, (700, 20, 3)), (Prefs.Player.LastLevel(), Wallet()));

        game.Click("FillBonusButton");
        Assert.Equal(Prefs.Player.BonusWordsNeeded, Prefs.Player.BonusWordsCollected);

        SlideToTheEnd(game, "RewardSlider");
        Assert.True(game.Sees("5 / 5"));
        // The reward takes its turn in the queue like any other, behind the panel.
        game.Click("OpenDialogButton");
        game.Settle();
        Assert.Empty(game.Shown<ReceiveItemsDialogController>());
        game.Click("Close");
        game.TakeReward();
        // The test does not fix what the reward holds, only that taking it changes the wallet.
        Assert.NotEqual((700, 20, 3), Wallet());

        game.Click("PveTab");
        game.Settle();
        Assert.True(HeadlessApp.IsShown(game.Scene.PveMenuView));

        static (int, int, int) Wallet() =>
            (CurrencyManager.Coins.Count, CurrencyManager.Hints.Count, CurrencyManager.Rockets.Count);
    }

    [Fact]
    public void TheModesTakeUpTheirNewState()
    {
        using var game = GameDriver.AtBattles();
        game.OpenDeveloperPanel("Modes");
        game.Click("strong");
        game.Click("BotToastToggle");
        game.Enter("CupsText", "321");
        // A gift count one above what is needed is refused, and the field shows "0".
        Assert.Equal("0", game.Enter("PveGiftText", $"{Prefs.Pve.GiftTrophiesNeed + 1}"));
        game.Enter("LastArtifactText", "4");
        SlideToTheEnd(game, "DailyStarsSlider");
        // The artifact is entered before the slider is moved, because the number of stars at the
        // slider's end is the number that this artifact needs.
        Assert.Equal((4, game.Scene.DailyManager.GetStarsForArtifact()), (Prefs.Daily.LastArtifact, Prefs.Daily.StarsCount));
        // Levels start at 1, so a 0 is raised to it.
        Assert.Equal("1", game.Enter("NextLevelText", "0"));
        game.Click("AlbumOpenAllPicturesButton");
        Assert.Equal(6, game.Scene.AlbumController.AlbumHelper.OpenedSets.Count());
        game.Click("Close");

        game.Click("PveTab");
        game.WaitUntil(() => game.Sees("321"));
        game.Click("PlayBattle");
        // The toast naming the bot's difficulty appears because BotToastToggle was clicked above.
        game.WaitUntil(() => game.Sees("bot difficult: Strong"));
        game.WaitForBattle();
        // The chosen difficulty serves one battle: starting it moves the value into CurrBotDiff
        // and clears NextBotDiff.
        Assert.Equal((BotDifficulty.Strong, null), (Prefs.Pve.CurrBotDiff, DebugValues.NextBotDiff));
    }

    [Fact]
    public void ClosingStartsAnAlbumPictureOfTheChosenLength()
    {
        using var game = GameDriver.AtMenu(2);
        var progress = game.Scene.AlbumController.AlbumHelper.ProgressData;
        game.OpenDeveloperPanel("Modes");
        game.Click("AlbumOverrideCapacityProgress");
        game.Enter("AlbumCapacityProgress", "4");
        // Text that is no number sets the length to 1, the 4 entered before it being lost.
        Assert.Equal("1", game.Enter("AlbumCapacityProgress", "x"));
        // Changing the length only marks the picture as due. It is generated when the panel
        // closes, which clears the mark.
        Assert.True(progress.IsNeedForGenerate);

        game.Click("Close");
        Assert.False(progress.IsNeedForGenerate);
    }

    [Fact]
    public void AdsAndRemoteValuesAreSwitched()
    {
        using var game = GameDriver.AtMenu(2);
        game.OpenDeveloperPanel("Ads");
        // A video must be loaded first, or CanShow would be false for want of one and would prove
        // nothing about the toggle.
        game.WaitForVideo();
        game.Click("RewardedToggle");
        game.Click("InterstitialToggle");
        game.Click("IgnoreAdCallbacksToggle");
        Assert.False(AdsManager.Instance.CanShow(AdPlacements.RewardedBonusHint));
        Assert.False(AdsManager.Instance.Controller.RewardedListener.IsResultEnable);
        // A revenue that is not a number empties the field instead of bringing back the 2.
        Assert.Equal(("2", ""), (game.Enter("RevenueField", "2"), game.Enter("RevenueField", "none")));

        game.Click("Board");
        // The colours are copied before the edits, so the comparison below also shows that no
        // other member of the record changed.
        var letters = ParamValues.Current.LetterColors.Value;
        game.Enter("HintedBackColorText", "red");
        game.Click("HintedConnectionsField");
        game.Click("ShakeAnimToggle");
        Assert.Equal(
            letters with { HintedBackground = "red", HintedConnections = false }, ParamValues.Current.LetterColors.Value);
        Assert.False(ParamValues.Current.WrongPathShake.Value);

        game.Click("Remote");
        game.Click("TokenButton");
        game.Click("CurrentRemoteConfigList");
        game.Click(ConfigKeys.WrongPathShake);
        Assert.Equal(FirebaseController.Instance.Token, game.Platform.Clipboard);
        // The remote list shows the value as the Board tab left it, False, after the click on
        // ShakeAnimToggle.
        Assert.True(game.HasLogged("Current RC for key: glq_wrong_path_shake value: False"));
    }

    [Fact]
    public void ARemoteValueShowsAsSentAndWrapsWithinItsBlock()
    {
        // Two objects in a row with uneven spacing are not one JSON document, so a label that
        // parsed or tidied the value would differ from it. The run of 62 letters and digits has no
        // natural place to break.
        const string value = """{"a":1,"b":2 , "c":"x,y"}{"longest":"abcdefghijklmnopqrstuvwxyz0123456789abcdefghijklmnopqrstuvwxyz"}""";
        using var game = GameDriver.AtMenu(2, g => g.SetRemote(ConfigKeys.FeedbackEmail, value));
        game.OpenDeveloperPanel("Remote");

        var label = game.WaitFor<Label>(label => label.Text == $"\"{value}\"");
        Assert.Equal(Label.SmallestFontSize, label.FittedFontSize);
        Assert.InRange(label.TextBounds.Size.X, 0, label.Width);
        // A height of more than two font sizes shows that the text really runs over several lines.
        Assert.True(label.TextBounds.Size.Y > 2 * Label.SmallestFontSize);
    }

    /// <summary>
    /// Each text goes into five timing and width fields, and the level must still draw and be
    /// playable. The field keeps the text as typed, while a delay of -2 is stored as
    /// float.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("0", 0f)]
    [InlineData("-2", float.MaxValue)]
    public void TheLastWordsOutlineBearsExtremeValues(string text, float stored)
    {
        using var game = GameDriver.AtMenu(8, g => g.SetRemote(ConfigKeys.ShowLastWord, """{"sec_to_show":1}"""));
        game.OpenDeveloperPanel("Board");
        foreach (var name in (string[])["HighlightIn", "HighlightDelay", "HighlightOut", "HighlightReplay", "LineWidthEnd"])
            game.Enter(name + "Field", text);
        Assert.Equal(stored, DebugValues.HighlightDelay);
        // NaN is refused, so the field keeps the text entered just before it.
        Assert.Equal((text, text), (game.Enter("HighlightFadeField", text), game.Enter("HighlightFadeField", "NaN")));
        // A colour name is rewritten as its hex code, and the malformed "#12" leaves that code in
        // place.
        Assert.Equal(("#FF0000", "#FF0000"), (game.Enter("LineColorField", "red"), game.Enter("LineColorField", "#12")));
        game.Click("Close");

        game.Click("LevelsTab");
        game.Click("Play");
        game.WaitForPlay();
        game.SolveLevel(leave: 1);
        // The outline is due 1 second after play stops, as set in ShowLastWord, so it is up after
        // 3.
        game.Advance(3);
        // Taking a picture forces a real draw with the extreme values. The picture itself is not
        // needed.
        game.TakePicture().Dispose();
        Assert.Equal(new Color(1, 0, 0), ((Polyline)game.Scene.LastWordHighlightController.Children[0]).Color);
        game.DrawNextWord();
        Assert.Equal(0, game.Board.WordsLeft);
    }

    [Fact]
    public void TheResetLeavesOnlyWhatIsNotTheGames()
    {
        // The names stand in ordinal order, with the capital first, to match the sorted listing
        // below.
        string[] kept = [Path.Combine("Albums", "Holiday", "1.jpg"), "notes.txt", "remote-config.json"];
        using var game = GameDriver.AtLevel(11);
        game.WriteFile(kept[0], "");
        game.WriteFile(kept[1], "");
        game.PlayLevels(1);
        game.Restart();
        game.OpenDeveloperPanel("App");
        // This file is written while the app quits and is not among the kept ones, so the wipe has
        // to come after the Quitting handlers.
        game.App.Quitting += () => game.WriteFile("window.json", "{}");

        game.Click("ResetButton");
        Assert.True(game.App.IsQuitRequested);
        game.App.Dispose();

        var left = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories);
        Assert.Equal(kept, left.Select(path => Path.GetRelativePath(game.DataFolder, path)).Order(StringComparer.Ordinal));
        game.Restart();
        Assert.Equal((0, true), (Prefs.Player.LastLevel(), Prefs.Player.IsNewInstall));
    }

    [Fact]
    public void AThrowawayRunOpensOnTheMenuAndSavesNoValues()
    {
        using var game = new GameDriver(_ => DebugValues.IsTest = true);
        game.OpenDeveloperPanel();
        Assert.Equal("700", game.Enter("CoinsTextField", "700"));

        game.Restart();
        // The 700 coins are gone: the next run is a new install with the 150 coins that a player
        // starts with.
        Assert.Equal((150, true), (CurrencyManager.Coins.Count, Prefs.Player.IsNewInstall));
    }

    private static void SlideToTheEnd(GameDriver game, string name)
    {
        // Drags from the slider's middle to X 630 at the same height, which takes it to its last
        // step, such as "5 / 5" for the rewards.
        var middle = game.WaitFor<Node>(node => node.Name == name).CanvasRect.Centre;
        game.Drag([middle, middle with { X = 630 }]);
    }
}
