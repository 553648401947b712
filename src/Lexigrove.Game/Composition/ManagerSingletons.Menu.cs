/*
 * Makes the menu's view, pages and controllers on first read, and WireMenu places them in the
 * settings panel and the router's screens. It also carries changes across: the main menu
 * controller's interactable state goes to the ways into a level, and a changed profile updates the
 * menu.
 */
using Lexigrove.Game.Developer;
using Lexigrove.Game.Modes.Daily.Calendar;
using Lexigrove.Game.Scene.Menu;
using Lexigrove.Game.Scene.Menu.Tabs;
using Lexigrove.Game.Scene.PackList;
using Lexigrove.Game.Scene.Profile;
using Lexigrove.Game.Scene.SettingsTab;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    /// <summary>
    /// Made without the scene's controllers, so reading it makes none of them; the Wire methods
    /// hang the battle, daily, album and settings pages into it.
    /// </summary>
    public MainMenuView MainMenuView => field ??= new();

    public MainMenuController MainMenuController => field ??= new(RouterController, MainMenuView.LevelsPanel);

    public MenuPanelController MenuPanelController =>
        field ??= new(MainMenuView, CurrencyHeaderPanel, MenuPipeline, NotificationController);

    public SelectPackController SelectPackController => field ??= new(RouterController);

    public SettingsMenuController SettingsMenuController => field ??= new(DialogsManager, Analytics);

    public PlayerProfileController PlayerProfileController => field ??= new(DialogsManager);

    public TestController TestController => field ??= new(Analytics);

    private void WireMenu()
    {
        // Only the ways into a level wait; the tabs and the rest of each page still take presses.
        MainMenuController.OnInteractable += isOn =>
        {
            // The list is built anew at each call, because it takes the calendar cells that exist
            // at that moment; one kept from the start would miss cells made later.
            Node[] ways =
            [
                MainMenuView.LevelsPanel.PlayButton, MainMenuView.LevelsPanel.PacksButton, DailyMenuView.PlayButton,
                PveMenuView.PlayButton, .. DailyMenuView.Calendar.Subtree().OfType<DailyCalendarCellView>(),
            ];
            foreach (var way in ways)
                way.TakesInput = isOn;
        };
        MainMenuView.SettingsPanel.Add(SettingsMenuController.View);
        RouterController.MainMenuView.Children = [MainMenuView, PlayerProfileController];
        RouterController.SelectPacksView.Add(SelectPackController);
        PlayerProfileController.Changed += MainMenuController.UpdateView;
    }
}
