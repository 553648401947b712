using Lexigrove.Game.Modes.Battles;
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    public PveController Battles => Scene.PveController;

    /// <summary>Starts the game on the battle page, as a player who needs no introduction to it.</summary>
    public static GameDriver AtBattles(Action<GameDriver>? prepare = null, string language = "en")
    {
        var game = AtMenu(25, g =>
        {
            Prefs.Pve.WasInPveMenu = Prefs.Pve.ClickedPlay = Prefs.Daily.WasInDailyMenu = true;
            Prefs.AlbumPrefs.SetIsTutorialShowed(true);
            prepare?.Invoke(g);
        }, language);
        game.Click("PveTab");
        return game;
    }

    /// <summary>Goes from the battle page through the search, until the board can be played.</summary>
    public void StartBattle()
    {
        Click("PlayBattle");
        WaitForBattle();
    }

    public void WaitForBattle()
    {
        WaitUntil(() => Scene.BotBehaviour.IsPlaying);
        WaitForBoard();
    }

    /// <summary>Waits for a battle's result and closes it, until the battle page shows.</summary>
    public void CloseBattleResult()
    {
        WaitFor<PveLevelCompleteDialogController>(seconds: 300);
        GetThrough(() => CurrentScreen.Value == CurrentScreen.Screen.MainPve && IsShown(Scene.PveMenuView),
            "the battle page is back");
    }

    /// <summary>Leaves a running battle by the back key.</summary>
    public void LeaveBattle()
    {
        PressEscape();
        Click("Exit");
        WaitUntil(() => CanClick(Scene.PveMenuView.PlayButton));
    }
}
