using Lexigrove.Game.Scene.Menu.Tabs;

namespace Lexigrove.Game.Scene.Menu;

/// <summary>The main menu: five pages, of which the footer shows one. The modes and the shop fill their own.</summary>
public sealed class MainMenuView : Node
{
    public MainMenuView()
    {
        Anchor = Anchor.Fill;
        Children = [DailyPanel, LevelsPanel, PvePanel, ShopPanel, SettingsPanel, Footer];
    }

    public MenuPanelView DailyPanel { get; } = new();

    public LevelsPanelController LevelsPanel { get; } = new();

    public MenuPanelView PvePanel { get; } = new();

    public MenuPanelView ShopPanel { get; } = new();

    public MenuPanelView SettingsPanel { get; } = new() { ShowsAFrameLate = true };

    public MenuFooter Footer { get; } = new();
}
