/*
 * Guides a player in three stages whose progress lives in the abstract flags: an explanation, a
 * finger towards the mode, then a how-to-play dialog on the first visit. The menu stage is left to
 * the finger logic, and the progress stage runs between the awake and exit calls, holding the
 * buttons until the delayed explanation opens. Opening the mode's page sets the visited flag,
 * which ends both fingers leading there.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Modes.Shared;

/// <summary>Leads a player to a newly unlocked mode: from the menu or the progress screen, and on to its play button.</summary>
public abstract class ModeTutorialController : IMenuStartListener, IProgressAwakeListener, IProgressExitListener
{
    private const float ExplanationDelay = 1;

    private readonly ModeProgressButtonView _button;
    private readonly TutorialFingersController _fingers;
    private readonly ItemTutorialLogic _menuFinger;
    private readonly string _progressKey;
    /// <summary>
    /// Kept so that leaving the progress screen can cancel an explanation still waiting for its
    /// delay.
    /// </summary>
    private Tween? _explanation;
    /// <summary>
    /// Never reset, so one controller shows the progress finger once at most.
    /// </summary>
    private bool _shownProgressFinger;

    protected ModeTutorialController(
        ManagerSingletons scene, Node tab, ModeProgressButtonView button, string menuKey, string progressKey)
    {
        (Scene, _button, _progressKey, _fingers) = (scene, button, progressKey, scene.TutorialFingersController);
        var hand = tab.Add(new TutorialCursorView { FromAbove = true, Y = 30 });
        _menuFinger = new(_fingers, menuKey, hand, () => WasExplained, then => Explain(isMenu: true, then));
        _fingers.SetCondition(menuKey, () => CanShowFingerInMenu);
        _fingers.SetCondition(progressKey, () => CanShowFingerInProgress);
        // Left running behind a level, it would keep the board's own pointers away.
        CurrentScreen.OnChanged += _ => _menuFinger.HideFinger();
    }

    protected ManagerSingletons Scene { get; }

    /// <summary>The mode's page has been opened, now or in an earlier run.</summary>
    protected abstract bool WasVisited { get; set; }

    protected abstract bool WasExplained { get; set; }
    protected abstract bool ClickedPlay { get; }
    protected abstract TutorialCursorView PlayButtonFinger { get; }

    private bool CanShowFingerInMenu => _menuFinger.CanShow && CanShowOn(CurrentScreen.Screen.MainCommon);

    private bool CanShowFingerInProgress => !_shownProgressFinger && CanShowOn(CurrentScreen.Screen.Progress);

    public Task<bool> MenuStart(bool hadAction, LevelType? type)
    {
        _menuFinger.HideFinger();
        // An earlier action short-circuits the rest, so neither the welcome nor the finger is
        // tried and the visited flag stays as it was.
        return Task.FromResult(!hadAction && (type == _button.Mode ? Welcome() : _menuFinger.TryShow()));
    }

    public Task<bool> ProgressAwake(bool hadAction)
    {
        _button.Button.Interactable = true;
        if (hadAction || !_fingers.CanShow(_progressKey))
            return Task.FromResult(false);

        if (WasExplained)
            ShowProgressFinger();
        else
            ExplainSoon();
        // Returned at once, while a first explanation is still waiting for its delay.
        return Task.FromResult(true);
    }

    public Task ProgressExit()
    {
        // Another button, or the countdown, may have left the screen before the explanation.
        _explanation?.Kill();
        // A killed tween never reaches its own release, so the buttons are freed here.
        HoldButtons(false);
        _fingers.Remove(_progressKey);
        _button.Finger.StopAnimation();
        return Task.CompletedTask;
    }

    protected abstract void ShowExplanation(bool isMenu, Action onClose);

    protected abstract void ShowHowToPlay(Action onClose);

    private bool CanShowOn(CurrentScreen.Screen screen) => CurrentScreen.Value == screen && !WasVisited && _button.CanShow;

    /// <summary>
    /// True only on the first visit, when the dialog opens and the play button's finger waits for
    /// it to close. Later visits start that finger directly until play has been clicked, and return
    /// false.
    /// </summary>
    private bool Welcome()
    {
        if (!WasVisited)
        {
            WasVisited = true;
            ShowHowToPlay(PlayButtonFinger.StartAnimation);
            return true;
        }
        if (!ClickedPlay)
            PlayButtonFinger.StartAnimation();
        return false;
    }

    private void ExplainSoon()
    {
        HoldButtons(true);
        _explanation = Tween.After(ExplanationDelay, () =>
        {
            Scene.BonusAutoOpenStartLevelLogic.BlockFirstCheck();
            HoldButtons(false);
            Explain(isMenu: false, ShowProgressFinger);
        });
    }

    private void Explain(bool isMenu, Action then)
    {
        // Set before the dialog opens, so an explanation that is interrupted does not come again.
        WasExplained = true;
        ShowExplanation(isMenu, then);
    }

    private void HoldButtons(bool isHeld) => Scene.NextLevelButtonView.TakesInput = _button.Button.Interactable = !isHeld;

    private void ShowProgressFinger()
    {
        _fingers.Show(_progressKey, _button.Finger.StartAnimation);
        // Set after the request, since the condition registered for this key turns false with it.
        _shownProgressFinger = true;
    }
}
