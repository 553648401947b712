/*
 * Checks the ways out of a level and of the game: Escape, the Back button and the quit dialog. The
 * tests press at awkward moments, such as during loading, after the finish or while a sheet slides
 * in, and then look at the current screen, the saved progress and the events raised. Waiting
 * matters here, because leaving runs over many frames.
 */
using Lexigrove.Game.Dialogs.Quit;
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Pipelines;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Loading;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Scene.Navigation;

public class LeavingTests
{
    [Fact]
    public void EscapeLeavesALevelOnceHoweverOftenItIsPressedOnTheWay()
    {
        using var game = GameDriver.AtLevel(5);
        var exits = 0;
        game.Flow.OnGameExit += () => exits++;
        // Presses on each turn until both the level and the loading screen are gone, so presses
        // land in every phase of the exit; still only one exit may be counted.
        do
            game.PressEscape();
        while (game.Scene.RouterController.GameView.Active || LoadingScreenController.Instance.Active);

        Assert.Equal((1, CurrentScreen.Screen.Packs), (exits, CurrentScreen.Value));
        Assert.False(game.App.IsQuitRequested);
    }

    [Fact]
    public void AFinishedLevelCannotBeLeftEvenIfSomethingGivesItsButtonsBack()
    {
        using var game = GameDriver.AtLevel(1);
        game.FinishLevel();
        // Stands in for any code that turns the buttons on again after the finish. The Escape that
        // follows must be ignored, so the game goes on from level 1 to level 2.
        game.Flow.SetInteractive(true);
        game.PressEscape();
        game.WaitForPlay();
        Assert.Equal((2, CurrentScreen.Screen.GameCommon), (game.Flow.CurrentLevel, CurrentScreen.Value));
    }

    [Fact]
    public void EscapeOnTheMenuAsksBeforeItQuitsAndEscapeAgainStays()
    {
        using var game = new GameDriver(_ => Prefs.Player.UpdateProgress(5, "en"));
        game.PressEscape();
        game.WaitFor<QuitDialogController>();
        Assert.True(game.Sees("Quit the game?"));
        game.Click("Stay");
        game.Settle();
        Assert.Empty(game.Shown<QuitDialogController>());

        // The second press comes while the sheet is still sliding in.
        game.PressEscape();
        game.PressEscape();
        game.Settle();
        Assert.Empty(game.Shown<QuitDialogController>());
        Assert.False(game.App.IsQuitRequested);

        // Escape asks on another tab as well, and here the answer is to quit.
        game.Click("SettingsTab");
        game.PressEscape();
        game.Click("Quit");
        Assert.True(game.App.IsQuitRequested);
    }

    [Fact]
    public void ALevelThatAHintFinishesWhileItIsLeftCountsButStartsNoOther()
    {
        using var game = GameDriver.AtLevel(5);
        // Leaves one word open, so that a hint alone can finish the level.
        game.SolveLevel(leave: 1);
        var last = game.Board.Words.Single(word => !word.IsLocked);
        game.Click("Back");
        // The player can no longer draw on the board, but hints still reach it.
        Assert.False(game.Board.IsInteractive);
        foreach (var _ in last.Cells)
            game.Scene.BoardHintsManager.HintLock(last, HintType.Zero, saveBoard: true);
        // Long enough for a next level to start if one were going to. Progress goes from 5 to 6,
        // yet the pipeline is idle and the pack list is showing.
        game.Advance(15);

        Assert.Equal((6, CurrentScreen.Screen.Packs), (Prefs.Player.LastLevel(), CurrentScreen.Value));
        Assert.Equal(GamePipeline.Status.Null, game.Scene.GamePipeline.CurrStatus);
    }

    [Fact]
    public void ADailyLevelIsLeftForItsOwnTab()
    {
        using var game = new GameDriver(_ => Prefs.Player.UpdateProgress(20, "en"));
        var events = new List<string>();
        // All three handlers write to one list, so the order of the events is checked along with
        // their number.
        game.Flow.OnMenuSwitch += type => events.Add($"leaving {type}");
        game.Flow.OnHidedView += () => events.Add("hidden");
        game.Flow.OnMenuSwitched += type => events.Add($"left {type}");
        game.Scene.RouterController.ShowGameView(LevelType.Daily);
        game.WaitForPlay();
        game.DrawNextWord();
        // Back is clicked only once the buttons are enabled and no dialog is left, since drawing a
        // word can hold both up.
        game.GetThrough(() => game.Flow.IsEnableButton && game.Scene.DialogsManager.IsEmpty, "the level can be left");
        game.Click("Back");
        game.Advance(3);

        Assert.Equal(["leaving Daily", "hidden", "left Daily"], events);
        Assert.Equal(CurrentScreen.Screen.MainDaily, CurrentScreen.Value);
    }
}
