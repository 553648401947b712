using Lexigrove.Game.Modes.Daily;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Pipelines;
using Lexigrove.Game.Scene.TopBar;
using Screen = Lexigrove.Game.Shell.Common.CurrentScreen.Screen;

namespace Lexigrove.Game.Scene.Menu.Tabs;

/// <summary>Switches the tabs of the main menu, and keeps the current screen and the menu's phases in step with them.</summary>
public sealed class MenuPanelController : ISceneAwakeListener
{
    private static readonly AppLocal<Action<bool>?> ClickedShop = new();
    private readonly MenuPipeline _menuPipeline;
    private readonly NotificationController _notifications;
    private readonly CurrencyHeaderPanel _bar;
    private readonly MenuFooterImageView _shopButton;
    private readonly Tab[] _tabs;
    private Tab? _current;
    private bool _clickedAsFooter;

    public MenuPanelController(
        MainMenuView menu, CurrencyHeaderPanel bar, MenuPipeline menuPipeline, NotificationController notifications)
    {
        (_bar, _shopButton, _menuPipeline, _notifications) = (bar, menu.Footer.Shop, menuPipeline, notifications);
        _tabs =
        [
            new(menu.Footer.Daily, menu.DailyPanel, Screen.MainDaily, LevelType.Daily),
            new(menu.Footer.Levels, menu.LevelsPanel, Screen.MainCommon, LevelType.Common),
            new(menu.Footer.Pve, menu.PvePanel, Screen.MainPve, LevelType.Pve),
            new(menu.Footer.Shop, menu.ShopPanel, Screen.MainShop),
            new(menu.Footer.Settings, menu.SettingsPanel, Screen.MainSettings),
        ];
        foreach (var tab in _tabs)
        {
            tab.Button.Pressed += () =>
            {
                if (!tab.Button.IsLocked())
                    Highlight(tab, fast: false);
            };
            tab.Button.Clicked += () => OnClick(tab);
        }
    }

    /// <summary>The shop tab was opened; true when by the top bar's shop button.</summary>
    public static event Action<bool> OnClickedShop { add => ClickedShop.Value += value; remove => ClickedShop.Value -= value; }

    /// <summary>The tab on which the game opens.</summary>
    public LevelType StartType =>
        _notifications.IsLastDaily && !TabOf(LevelType.Daily).Button.IsLocked() ? LevelType.Daily : LevelType.Common;

    public Task SceneAwake()
    {
        LanguageSettings.Instance.OnLanguageChange += CheckLockedScreens;
        return Task.CompletedTask;
    }

    /// <summary>Changes the tab at once, for the router, which sees to the current screen and the phases itself.</summary>
    public void SetPanel(LevelType type)
    {
        ChangeTo(TabOf(type));
        Highlight(TabOf(type), fast: true);
    }

    /// <summary>Presses the shop tab on behalf of the top bar's shop button.</summary>
    public void OpenShopFromBar()
    {
        _clickedAsFooter = true;
        _shopButton.Press();
        _clickedAsFooter = false;
    }

    /// <summary>Leaves a tab that other progress has locked again.</summary>
    public void CheckLockedScreens()
    {
        if (_tabs.Any(tab => tab.Screen == CurrentScreen.Value && tab.Button.IsLocked()))
            SetPanel(LevelType.Common);
    }

    private Tab TabOf(LevelType type) => _tabs.First(tab => tab.Type == type);

    private void OnClick(Tab tab)
    {
        if (tab == _current)
            return;
        CurrentScreen.Value = tab.Screen;
        ChangeTo(tab);
        _menuPipeline.MenuStart(tab.Type);
        if (tab.Screen == Screen.MainShop)
            ClickedShop.Value?.Invoke(_clickedAsFooter);
    }

    private void ChangeTo(Tab shown)
    {
        // The shop tab needs no button that leads to the shop.
        if (_current?.Button == _shopButton)
            _bar.ShopButtonEnable = true;
        if (shown.Button == _shopButton)
            _bar.ShopButtonEnable = false;
        _current = shown;
        if (shown.Screen is Screen.MainCommon or Screen.MainSettings)
            _bar.HideCoinsFast();
        else
            _bar.ShowCoinsFast();
        foreach (var tab in _tabs.Where(tab => tab != shown))
            tab.View.Hide();
        shown.View.Show();
    }

    private void Highlight(Tab selected, bool fast)
    {
        foreach (var tab in _tabs)
            tab.Button.ShowSelected(tab == selected, fast);
    }

    private sealed record Tab(MenuFooterImageView Button, MenuPanelView View, Screen Screen, LevelType? Type = null);
}
