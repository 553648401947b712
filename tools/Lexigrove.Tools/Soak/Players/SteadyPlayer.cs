using Lexigrove.Driver;
using Lexigrove.Engine.Nodes;
using Lexigrove.Game.Dialogs.BonusWords;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tools.Soak.Players;

/// <summary>Clicks its way from wherever the game is to a common level. Failing to is a dead end.</summary>
internal sealed class SteadyPlayer(GameDriver game, Action<string> note)
{
    private const int FramesToThink = 15, MostMoves = 1200;

    // The buttons that lead towards a common level, the most welcome first.
    private static readonly string[] Ways =
    [
        "RateLater", "SkipBonus", "TakeReward", "Stay", "Close", "Cancel", "CancelPurchase", "GotIt", "KeepSave", "DeviceSave",
        "AlbumContinue", "LeaveDaily", "Exit", "NextLevel", "Skip",
    ];

    public bool IsInCommonLevel => game.Board.Words.Any(game.CanDraw) && game.Flow.CurrentLevelType == LevelType.Common;

    public void ReachALevel() => PlayUntil(() => IsInCommonLevel, "reach a level");

    /// <summary>Returns when the level after it can be played.</summary>
    public void FinishALevel()
    {
        ReachALevel();
        var level = game.Flow.CurrentLevel;
        PlayUntil(() => IsInCommonLevel && game.Flow.CurrentLevel != level, $"get past level {level}");
    }

    private void PlayUntil(Func<bool> isDone, string goal)
    {
        note($"Trying to {goal}");
        for (var moves = 0; !isDone(); moves++)
        {
            Round.Require(moves < MostMoves, $"A dead end: there is no way to {goal}.");
            Move(isImpatient: moves % 40 == 39);
            game.Step(FramesToThink);
        }
    }

    private void Move(bool isImpatient)
    {
        if (game.Board.Words.FirstOrDefault(game.CanDraw) is { } word)
        {
            game.Drag([.. word.Cells.Select(cell => cell.CanvasPosition)]);
            return;
        }
        // The play button leads to the furthest pack; one that is being replayed is chosen from the list.
        var pack = Prefs.Player.LastActivePackId;
        string[] ways =
        [
            .. Ways, pack == Prefs.Player.UnlockedPackId ? "Play" : "Packs", $"Pack{pack}", "LevelsTab",
            game.Scene.FullBoardView.ShowingBoard ? "FullBoard" : "",
            game.Scene.DialogsManager.GetTopDialog<BonusWordsTutorialDialogController>() != null ? "Flask" : "",
        ];
        var buttons = game.Shown<Node>().Where(node => ways.Contains(node.Name) && game.CanClick(node));
        if (buttons.MinBy(button => Array.IndexOf(ways, button.Name)) is { } way)
        {
            note($"Clicks {way}");
            game.ClickAt(way.CanvasRect.Centre);
        }
        else if (isImpatient && !Monkey.WouldQuit(game) && !IsOnBareGameScreen)
            game.PressEscape();
    }

    // Leaving a level that has stuck would hide the fault.
    private bool IsOnBareGameScreen => game.Scene is { RouterController.IsGameActiveSelf: true, DialogsManager.IsEmpty: true };
}
