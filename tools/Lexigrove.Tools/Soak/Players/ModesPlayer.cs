using Lexigrove.Driver;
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
        game.ClickThrough("DailyTab");
        game.ClickThrough("PlayDaily");
        game.WaitForDailyLevel();
        game.FinishLevel();
        game.ClickThrough("LeaveDaily");
        game.WaitForDailyPage();

        note("Starts a battle and leaves it");
        game.ClickThrough("PveTab");
        game.ClickThrough("PlayBattle");
        game.WaitForBattle();
        game.LeaveBattle();
        GoHome();
    }

    private void GoHome()
    {
        if (game.Scene.RouterController.IsGameActiveSelf)
            game.LeaveForMenu();
        game.ClickThrough("LevelsTab");
        game.GetThrough(() => CurrentScreen.Value == CurrentScreen.Screen.MainCommon, "the main page is back");
    }
}
