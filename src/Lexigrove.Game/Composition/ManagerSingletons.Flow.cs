/*
 * Makes the controllers and views that carry a level from loading to its finish on first read, and
 * chooses what the player sees first. WireFlow fills the game view, passes played words to
 * GameController and finished levels to the notifications. DropStaleTutorialBoard and
 * ShowFirstScreen both decide by the saved id of the last common level; dropping a board helps
 * only before that level is loaded.
 */
using Lexigrove.Game.Developer;
using Lexigrove.Game.Modes.Daily;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.GameScreen;
using Lexigrove.Game.Scene.LevelContent;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Scene.Navigation;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public NotificationController NotificationController => field ??= new(AppServices.Current.Notification);
    public RouterController RouterController => field ??= new(this, GameScreen);

    public GameController GameController => field ??= new(this, GameScreen, BoardController, LevelLoaderController, GamePipeline);

    public LevelLoaderController LevelLoaderController => field ??= new(PacksInfo.Instance);

    public GameTimeSpendController GameTimeSpendController => field ??= new(GameController, DialogsManager);

    public RateAppShowController RateAppShowController => field ??= new(GameController, DialogsManager);

    public GameScreenView GameScreen => field ??= new();

    public LevelLabelView LevelLabelView => field ??= new(GameController);

    public LevelStatisticView LevelStatisticView => field ??= new();

    public RectPreSetterView RectPreSetterView => field ??= new(GameScreen, BoardArea, LevelStatisticView);

    private void WireFlow()
    {
        // The game view is made without the scene, so it can be read early; its content comes only
        // with this call.
        GameScreenBuilder.Fill(GameScreen, this);
        // Bonus is fixed to false because bonus words arrive through the board's separate
        // OnBonusWord event.
        BoardController.OnWordPlayed += isLast => GameController.OnWordFound(bonus: false, isLast);
        GameController.OnLevelFinish += data => NotificationController.OnLevelFinish(data.LevelType);
    }

    /// <summary>A board that an earlier installation left behind must not stand in for a tutorial's.</summary>
    private static void DropStaleTutorialBoard()
    {
        // Both conditions must hold: a cached board survives if its level is not a tutorial's, or
        // if the installation is not new.
        if (TutorialBoards.Levels.Contains(Prefs.Player.GetLastLevelId(LevelType.Common)) && Prefs.Player.IsNewInstallOrReinstall)
            Prefs.Player.ResetCachedLevel();
    }

    /// <summary>A new player sees no menu before the first level.</summary>
    private void ShowFirstScreen()
    {
        // With a last level id of 0 the player goes straight into play, with 1 to the menu's start
        // tab. A test run opens the menu even at 0.
        if (Prefs.Player.GetLastLevelId(LevelType.Common) == 0 && !DebugValues.IsTest)
            MainMenuController.PlayFirstTime();
        else
            RouterController.ShowMainMenuView(MenuPanelController.StartType);
    }
}
