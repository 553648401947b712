using Lexigrove.Driver;
using Lexigrove.Engine.Nodes;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Common;

namespace Lexigrove.Tools.Soak.Players;

/// <summary>Plays the front level of every mode: the next common level, today's daily level and a battle.</summary>
internal sealed class ModesPlayer(GameDriver game, Action<string> note)
{
    /// <summary>Throws when a level does not start. Only the common level is asked of a player who has not opened the modes.</summary>
    public void PlayFronts(bool withModes)
    {
        new SteadyPlayer(game, note).FinishALevel();
        if (!withModes)
            return;
        GoHome();
        note("Plays today's daily level");
        Press("DailyTab");
        Press("PlayDaily");
        // A lesson on the gem may hold the level's buttons, but leaves the gem's word to be drawn.
        game.GetThrough(() => Explained() && game.Flow.CurrentLevelType == LevelType.Daily && game.Board.Words.Any(game.CanDraw),
            "the daily level has begun");
        game.FinishLevel();
        Press("LeaveDaily");
        game.WaitForDailyPage();

        note("Starts a battle and leaves it");
        Press("PveTab");
        Press("PlayBattle");
        game.GetThrough(Explained, "the battle's explanations are read");
        game.WaitForBattle();
        game.LeaveBattle();
        GoHome();
    }

    /// <summary>Clicks a button once whatever covers it is out of the way, explanations of a mode included.</summary>
    private void Press(string name)
    {
        game.GetThrough(() => Explained() && game.Shown<Node>().Any(node => node.Name == name && game.CanClick(node)),
            $"\"{name}\" can be clicked");
        game.Click(name);
    }

    /// <summary>Closes an explanation of a mode, which a damaged flag may bring back; true when none is open.</summary>
    private bool Explained()
    {
        if (game.Shown<Node>().FirstOrDefault(node => node.Name == "GotIt" && game.CanClick(node)) is not { } button)
            return true;
        note("Clicks GotIt");
        game.ClickAt(button.CanvasRect.Centre);
        return false;
    }

    private void GoHome()
    {
        if (game.Scene.RouterController.IsGameActiveSelf)
            game.LeaveForMenu();
        game.ClickThrough("LevelsTab");
        game.GetThrough(() => CurrentScreen.Value == CurrentScreen.Screen.MainCommon, "the main page is back");
    }
}
