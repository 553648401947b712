/*
 * Makes the daily mode's parts on first read, and WireDaily joins them to the menu, the game
 * header and the level flow. DailyManager supplies the config that the level and gem tutorial
 * controllers share. A press on the page's play button comes back through here to start the level.
 */
using Lexigrove.Game.Modes.Daily;
using Lexigrove.Game.Modes.Daily.Page;
using Lexigrove.Game.Modes.Daily.Play;
using Lexigrove.Game.Modes.Daily.Tutorials;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public DailyManager DailyManager => field ??= new(DialogsManager, Analytics);

    public DailyMenuView DailyMenuView => field ??= new(this);

    /// <summary>
    /// ListenerOrders.MakeAll makes this before the scene wakes, so DailyConfig is read before the
    /// manager's own awake step has run.
    /// </summary>
    public DailyLevelController DailyLevelController =>
        field ??= new(GameController, BoardController, RouterController, DialogsManager, DailyManager.DailyConfig);

    public DailyProgressButtonView DailyProgressButtonView =>
        field ??= new(DailyManager, GameProgressController, RouterController);

    public DailyTutorialController DailyTutorialController => field ??= new(this);

    public GemTutorialController GemTutorialController =>
        field ??= new(DailyLevelController, GameController, DialogsManager, DailyManager.DailyConfig);

    public DailyReminderController DailyReminderController => field ??= new(GameController, DailyManager, DialogsManager);

    private void WireDaily()
    {
        MainMenuView.DailyPanel.Add(DailyMenuView);
        GameScreen.Header.DailyGroup.Add(DailyLevelController.LevelView);
        _ = new FooterDailyButtonView(MainMenuView.Footer.Daily, DailyManager);
        DailyLevelController.OnMenuAfterGame += DailyMenuView.OnMenuAfterGame;
        DailyMenuView.PlayButton.Button.Started += day =>
        {
            // The day goes first: OnPlayDailyLevel takes no argument, so the controller would
            // otherwise still hold the day chosen before.
            DailyLevelController.Day = day;
            MainMenuController.OnPlayDailyLevel();
        };
    }
}
