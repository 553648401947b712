/*
 * Exchanges the full-screen views and runs the steps that belong to each change. The public
 * methods hand Show a view, a screen value and up to two callbacks: whileCovered runs before the
 * views are exchanged, onceShown after the overlay has gone. _activeView, null until the first
 * view opens, decides whether an exchange is needed. The back key goes to a dialog first, then to
 * the view on display.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Dialogs.Quit;
using Lexigrove.Game.Monetisation.Purchases;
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

    public RouterController(ManagerSingletons scene, Node gameView)
    {
        (_scene, GameView, Anchor) = (scene, gameView, Anchor.Fill);
        Children = [_decorations, MainMenuView, SelectPacksView, GameView, AlbumView];
        foreach (var view in Children)
            (view.Anchor, view.Active) = (Anchor.Fill, false);
    }

    public Node MainMenuView { get; } = new() { Name = "MainMenuView" };

    public Node SelectPacksView { get; } = new() { Name = "SelectPacksView" };

    public Node GameView { get; }

    public Node AlbumView { get; } = new() { Name = "AlbumView" };

    public bool IsGameActiveSelf => GameView.Active;

    private static LoadingScreenController Overlay => LoadingScreenController.Instance;

    /// <summary>
    /// Adding the type to MainCommon needs the main screens to stand in Screen in the order of
    /// their types in LevelType; ShowGameView needs the same of the game screens.
    /// </summary>
    public void ShowMainMenuView(LevelType type, Action? onViewSwitched = null) => Show(
        MainMenuView, Screen.MainCommon + (int)type,
        whileCovered: () => _scene.MenuPanelController.SetPanel(type),
        onceShown: () =>
        {
            _scene.MenuPipeline.MenuStart(type);
            onViewSwitched?.Invoke();
        });

    public void ShowSelectPackView() => Show(
        SelectPacksView, Screen.Packs,
        whileCovered: () =>
        {
            // Done under cover so that the jump in the list is not seen.
            _scene.SelectPackController.ScrollToLastActivePack();
            _scene.MenuPipeline.MenuExit(LevelType.Common);
        },
        onceShown: () => _scene.SelectPackController.SetStateButtons(true));

    /// <summary>Opens the game view and, once it is shown, starts the level that is next for the type.</summary>
    public void ShowGameView(LevelType type) => Show(
        GameView, Screen.GameCommon + (int)type,
        whileCovered: () => _scene.MenuPipeline.MenuExit(type),
        onceShown: () => _scene.GamePipeline.StartLevelAsync(type).Forget());

    public void ShowAlbumView() => Show(AlbumView, Screen.Album);

    protected override void OnCreated() => Stage.Current.Keyboard.BackPressed += OnBackPressed;

    private void Show(Node view, Screen screen, Action? whileCovered = null, Action? onceShown = null)
    {
        // Set before the overlay starts, so CurrentScreen names the coming view while the old one
        // may still be showing.
        CurrentScreen.Value = screen;
        Run().Forget();

        async Task Run()
        {
            // For the view already open, whileCovered is skipped and onceShown runs at once:
            // ShowGameView from within the game starts a level without overlay or MenuExit.
            if (view != _activeView)
                await SwitchToView(view, whileCovered);
            onceShown?.Invoke();
        }
    }

    private async Task SwitchToView(Node newView, Action? whileCovered)
    {
        // The first view opens under the splash.
        if (_activeView != null)
            await Overlay.ShowLoadingScreenAsync(true, LoadingType.Usual);
        // Runs before newView is activated, so the main menu already has its tab chosen when it
        // appears.
        whileCovered?.Invoke();
        _activeView?.Active = false;
        _decorations.ReInit(newView == SelectPacksView || newView == AlbumView ? ElementSetting.Leaves : null);
        (_activeView = newView).Active = true;
        await Overlay.HideLoadingScreenAsync(true);
    }

    private void OnBackPressed()
    {
        // The purchase sheet is the exception: while it is the top dialog, the back key still
        // works with the overlay up.
        var isCovered = Overlay.Active && _scene.DialogsManager.GetTopDialog<PurchaseSheet>() == null;
        // One press does one thing: it is swallowed under the overlay, closes a dialog, or else
        // reaches the view.
        if (isCovered || _scene.DialogsManager.CloseLastActiveDialog())
            return;
        if (MainMenuView.Active)
            _scene.DialogsManager.ShowQuitDialog();
        else if (SelectPacksView.Active)
            _scene.SelectPackController.OnMainMenuClick();
        else if (GameView.Active)
            _scene.GameController.OnMainMenuClick();
        else if (AlbumView.Active)
            _scene.AlbumPanel.OnMainMenuClick();
    }
}
