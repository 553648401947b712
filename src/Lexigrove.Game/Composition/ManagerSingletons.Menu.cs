using Lexigrove.Game.Scene.Menu;
using Lexigrove.Game.Scene.Menu.Tabs;
using Lexigrove.Game.Scene.PackList;
using Lexigrove.Game.Scene.Profile;
using Lexigrove.Game.Scene.SettingsTab;
using Lexigrove.Game.Shell.Developer;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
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
        MainMenuController.OnInteractable += isOn => RouterController.MainMenuView.TakesInput = isOn;
        MainMenuView.SettingsPanel.Add(SettingsMenuController.View);
        RouterController.MainMenuView.Children = [MainMenuView, PlayerProfileController];
        RouterController.SelectPacksView.Add(SelectPackController);
        PlayerProfileController.Changed += MainMenuController.UpdateView;
    }
}
