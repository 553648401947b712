using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Navigation;

namespace Lexigrove.Game.Scene.Menu;

/// <summary>The ways from the main menu into a level, and whether the menu takes presses.</summary>
public sealed class MainMenuController : ISceneAwakeListener, IMenuStartListener, IMenuExitListener
{
    private readonly RouterController _router;
    private readonly LevelsPanelController _levelsPanel;

    public MainMenuController(RouterController router, LevelsPanelController levelsPanel)
    {
        (_router, _levelsPanel) = (router, levelsPanel);
        levelsPanel.PlayButton.Clicked += () => PlayLastActivePack(LevelType.Common);
        levelsPanel.PacksButton.Clicked += MoveToPackPanel;
    }

    /// <summary>Raised at every assignment of <see cref="Interactable"/>, also of the same value.</summary>
    public event Action<bool>? OnInteractable;

    /// <summary>Off from any way out of the menu until the menu starts again.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnInteractable?.Invoke(value);
        }
    } = true;

    public Task SceneAwake()
    {
        if (++Prefs.Player.ApplicationOpensCount == 1)
            Prefs.Player.ApplicationFirstOpen = Clock.Now;
        LanguageSettings.Instance.OnLanguageChange += UpdateView;
        Prefs.Player.OnUpdateProgress += UpdateView;
        return Task.CompletedTask;
    }

    public Task<bool> MenuStart(bool hadAction, LevelType? type)
    {
        Interactable = true;
        return Task.FromResult(false);
    }

    public Task MenuExit(LevelType type)
    {
        Interactable = false;
        return Task.CompletedTask;
    }

    public void UpdateView() => _levelsPanel.UpdateView();

    /// <summary>Opens the first level for a player who has yet to see the menu.</summary>
    public void PlayFirstTime()
    {
        Interactable = false;
        Prefs.Player.LastActivePackId = Prefs.Player.UnlockedPackId;
        _router.ShowGameView(LevelType.Common);
    }

    public void OnPlayDailyLevel()
    {
        if (TryLeave(Sounds.ButtonsMain))
            _router.ShowGameView(LevelType.Daily);
    }

    /// <summary>Starts the battle whose opponent was found; the search has kept the menu disabled until now.</summary>
    public void PlayPve()
    {
        Interactable = true;
        Prefs.Pve.ClickedPlay = true;
        PlayLastActivePack(LevelType.Pve);
    }

    private void PlayLastActivePack(LevelType type)
    {
        if (!TryLeave(Sounds.ButtonPlay))
            return;
        Prefs.Player.LastActivePackId = Prefs.Player.UnlockedPackId;
        _router.ShowGameView(type);
    }

    private void MoveToPackPanel()
    {
        if (TryLeave(Sounds.ButtonPlay))
            _router.ShowSelectPackView();
    }

    private bool TryLeave(string sound)
    {
        if (!Interactable)
            return false;
        Interactable = false;
        SoundController.PlaySound(sound);
        return true;
    }
}
