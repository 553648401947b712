using Lexigrove.Game.Composition;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Loading;
using static Lexigrove.Game.Shell.Common.CurrentScreen;

namespace Lexigrove.Game.Scene.Navigation;

/// <summary>Shows one of the four full-screen views at a time, exchanging them behind the loading overlay.</summary>
public sealed class RouterController : Node
{
    private readonly ManagerSingletons _scene;
    private readonly ElementsBackgroundView _decorations = new();
    private Node? _activeView;
    private string? _prevNameView;

    public RouterController(ManagerSingletons scene, Node gameView)
    {
        (_scene, GameView, Anchor) = (scene, gameView, Anchor.Fill);
        Children = [_decorations, MainMenuView, SelectPacksView, GameView, AlbumView];
        foreach (var view in Children)
            (view.Anchor, view.Active) = (Anchor.Fill, false);
    }

    /// <summary>Carries "main" (the menu and the pack list), "game" or "album" when that changes.</summary>
    public event Action<string>? OnSwitchView;

    public Node MainMenuView { get; } = new() { Name = "MainMenuView" };

    public Node SelectPacksView { get; } = new() { Name = "SelectPacksView" };

    public Node GameView { get; }

    public Node AlbumView { get; } = new() { Name = "AlbumView" };

    public bool IsGameActiveSelf => GameView.Active;

    private static LoadingScreenController Overlay => LoadingScreenController.Instance;

    public void ShowMainMenuView(LevelType type, Action? onActiveViewHide = null, Action? onViewSwitched = null) => Show(
        MainMenuView, "main", Screen.MainCommon + (int)type,
        onHide: () =>
        {
            _scene.MenuPanelController.SetPanel(type);
            onActiveViewHide?.Invoke();
        },
        onSwitched: () =>
        {
            _scene.MenuPipeline.MenuStart(type);
            onViewSwitched?.Invoke();
        });

    public void ShowSelectPackView(Action? onActiveViewHide = null, Action? onViewSwitched = null) => Show(
        SelectPacksView, "main", Screen.Packs,
        onHide: () =>
        {
            _scene.SelectPackController.ScrollToLastActivePack();
            onActiveViewHide?.Invoke();
            _scene.MenuPipeline.MenuExit(LevelType.Common);
        },
        onSwitched: () =>
        {
            onViewSwitched?.Invoke();
            _scene.SelectPackController.SetStateButtons(true);
        });

    public void ShowGameView(LevelType levelType, Action? onActiveViewHide = null, Action? onViewSwitched = null) => Show(
        GameView, "game", Screen.GameCommon + (int)levelType,
        onHide: () =>
        {
            onActiveViewHide?.Invoke();
            _scene.MenuPipeline.MenuExit(levelType);
        },
        onViewSwitched);

    /// <summary>Opens the game view and, once it is shown, starts the level that is next for the type.</summary>
    public void PlayLevel(LevelType type, Action? onActiveViewHide = null) =>
        ShowGameView(type, onActiveViewHide, () => _scene.GamePipeline.StartLevelAsync(type).Forget());

    public void ShowAlbumView() => Show(AlbumView, "album", Screen.Album, onHide: null, onSwitched: null);

    protected override void OnCreated() => Stage.Current.Keyboard.BackPressed += OnBackPressed;

    private void Show(Node view, string viewName, Screen screen, Action? onHide, Action? onSwitched)
    {
        var switching = SwitchToView(view, viewName, screen, onHide);
        CurrentScreen.Value = screen;
        Finish().Forget();

        async Task Finish()
        {
            await switching;
            onSwitched?.Invoke();
        }
    }

    private async Task SwitchToView(Node newView, string viewName, Screen screen, Action? onActiveViewHide)
    {
        if (newView == _activeView)
            return;
        if (viewName != _prevNameView)
            OnSwitchView?.Invoke(_prevNameView = viewName);

        // The first view opens under the splash.
        if (_activeView != null)
            await Overlay.ShowLoadingScreenAsync(true, LoadingType.Usual);
        onActiveViewHide?.Invoke();
        _activeView?.Active = false;
        _decorations.ReInit(screen is Screen.Packs or Screen.Album ? ElementSetting.Leaves : null);
        (_activeView = newView).Active = true;
        await Overlay.HideLoadingScreenAsync(true);
    }

    private void OnBackPressed()
    {
        if (Overlay.Active || _scene.DialogsManager.CloseLastActiveDialog())
            return;
        if (MainMenuView.Active)
            App.Current.Quit();
        else if (SelectPacksView.Active)
            _scene.SelectPackController.OnMainMenuClick();
        else if (GameView.Active)
            _scene.GameController.OnMainMenuClick();
    }
}
