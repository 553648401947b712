using Lexigrove.Game.Scene.Menu;
using Lexigrove.Game.Scene.Menu.Tabs;
using Lexigrove.Game.Scene.PackList;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public MainMenuView MainMenuView => field ??= new();

    public MainMenuController MainMenuController => field ??= new(RouterController, MainMenuView.LevelsPanel);

    public MenuPanelController MenuPanelController => field ??= new(MainMenuView, MenuPipeline, NotificationController);

    public SelectPackController SelectPackController => field ??= new(RouterController);

    private void WireMenu()
    {
        RouterController.MainMenuView.Add(MainMenuView);
        RouterController.SelectPacksView.Add(SelectPackController);
    }
}
