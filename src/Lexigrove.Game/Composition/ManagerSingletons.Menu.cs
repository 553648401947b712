using Lexigrove.Game.Scene.Menu;
using Lexigrove.Game.Scene.Menu.Tabs;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public MainMenuView MainMenuView => field ??= new();

    public MainMenuController MainMenuController => field ??= new(this, MainMenuView.LevelsPanel);

    public MenuPanelController MenuPanelController => field ??= new(MainMenuView, MenuPipeline, NotificationController);
}
