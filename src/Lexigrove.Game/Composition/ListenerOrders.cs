using Lexigrove.Game.Scene.Pipelines;

namespace Lexigrove.Game.Composition;

/// <summary>The order of every phase of the main scene, with the reason wherever the order matters.</summary>
public sealed class ListenerOrders(ManagerSingletons scene) : IListenerOrders
{
    public ISceneAwakeListener[] SceneAwake => field ??=
    [
        // The root comes first: it publishes what the others look up.
        scene,
        scene.TestController,
        scene.PurchasesController,
        scene.NoAdsManager,
        scene.SocialManager,
        // It fixes the artifacts' prices, which the daily page shows when the scene starts.
        scene.DailyManager,
        scene.PveController,
        scene.AlbumController,
        scene.MainMenuController,
        scene.MenuPanelController,
        scene.AnalyticHelper,
    ];

    public ISceneStartListener[] SceneStart => field ??=
    [
        scene.GameInternetController,
        scene.DailyMenuView,
        scene.GiftForLevelsController,
        // Last, since it opens the first screen.
        scene,
    ];

    public IMenuStartListener[] MenuStart => field ??=
    [
        // The battle gift disables the menu, which the menu's own step enables again.
        scene.PveController,
        scene.MainMenuController,
        scene.SettingsMenuController,
        scene.RestoreDataController,
        scene.DailyMenuView,
        // Onboarding stays quiet when anything before it has shown something.
        scene.PveTutorialController,
        scene.DailyTutorialController,
        scene.AlbumTutorialController,
    ];

    public IMenuExitListener[] MenuExit => field ??=
    [
        scene.MainMenuController,
        scene.CurrencyHeaderPanel,
        scene.GameScreen.Header,
        scene.GameProgressController,
        scene.GameScreen.Footer,
        scene.AlbumTutorialController,
        scene.HintButtonView,
    ];

    public ILevelAwakeListener[] LevelAwake => field ??=
    [
        // The board's set-up asks it whether the level has a picture.
        scene.PictureView,
        // It loads the level and sets the board up, which the others read.
        scene.GameController,
        scene.LevelLabelView,
        scene.LevelStatisticView,
        scene.HintsSettingsController,
        scene.HintButtonView,
        scene.BonusForWordsController,
    ];

    public ILevelStartListener[] LevelStart => field ??=
    [
        scene.RectPreSetterView,
        scene.WordsListView,
        // The board shows before the level flow enables input.
        scene.BoardController,
        scene.GameController,
        // Rockets unlock before they are used, and are used before the flask opens.
        scene.HintsSettingsController,
        scene.RocketUseController,
        scene.BonusForWordsController,
        scene.StartTutorialsController,
        scene.GemTutorialController,
        scene.RateAppShowController,
        // The start does not wait for the reminder, so no step that opens a dialog may follow it.
        scene.DailyReminderController,
        scene.BotBehaviour,
    ];

    public ILevelFinishListener[] LevelFinish => field ??=
    [
        // The picture is booked before the progress moves on, and has left before the letters come back over it.
        scene.PictureView,
        scene.BoardController,
        scene.GameController,
        scene.DailyLevelController,
        scene.PveController,
        // These reset the play time and counters that the completion events above read.
        scene.GameTimeSpendController,
        scene.AnalyticHelper,
    ];

    public ILevelExitListener[] LevelExit => field ??=
    [
        scene.CurrentWordPathView,
        scene.StartTutorialsController,
        scene.GameBulbFingerController,
        scene.WordsListView,
        scene.GameController,
    ];

    public IProgressAwakeListener[] ProgressAwake => field ??=
    [
        // What may open a dialog comes before the button, whose countdown would run behind it.
        scene.GiftForLevelsController,
        // The bars appear from the top down, and the button asks this one whether a picture was earned.
        scene.ProgressPictureView,
        scene.NextLevelButtonView,
        scene.FullBoardView,
        scene.RocketAdRewardedController,
        scene.ProgressButtonsView,
        // Battles are introduced before daily levels.
        scene.PveTutorialController,
        scene.DailyTutorialController,
    ];

    public IProgressExitListener[] ProgressExit => field ??=
    [
        // First, so that it cannot be pressed again while the rest leaves.
        scene.NextLevelButtonView,
        scene.ProgressPictureView,
        scene.GiftForLevelsController,
        scene.FullBoardView,
        scene.ProgressButtonsView,
        scene.RocketAdRewardedController,
        scene.PveTutorialController,
        scene.DailyTutorialController,
    ];

    /// <summary>
    /// Makes every listener now, so that each has subscribed to its events before the scene wakes. The game view
    /// stays hidden until the first level awakes, so none of its parts may wait until it is shown to subscribe.
    /// </summary>
    internal void MakeAll()
    {
        _ = (SceneAwake, SceneStart, MenuStart, MenuExit);
        _ = (LevelAwake, LevelStart, LevelFinish, LevelExit, ProgressAwake, ProgressExit);
    }
}
