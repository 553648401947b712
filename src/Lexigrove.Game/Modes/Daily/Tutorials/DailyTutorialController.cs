/*
 * Fits the shared mode tutorial to the daily mode by giving the base its buttons, fingers, saved
 * flags and dialogs; the order of the steps is left to the base.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Leads a player to the daily levels once they are unlocked.</summary>
public sealed class DailyTutorialController(ManagerSingletons scene) : ModeTutorialController(
    scene, scene.MainMenuView.Footer.Daily, scene.DailyProgressButtonView, FingerKey.ButtonDailyLevel, FingerKey.ProgressDaily)
{
    /// <summary>
    /// DailyReplayButtonController ignores clicks until this flag is set.
    /// </summary>
    protected override bool WasVisited { get => Prefs.Daily.WasInDailyMenu; set => Prefs.Daily.WasInDailyMenu = value; }
    /// <summary>
    /// DailyReminderController compares this flag with its value at the start of the run, and a
    /// change keeps the reminder away.
    /// </summary>
    protected override bool WasExplained { get => Prefs.Daily.DailyShownTutorial; set => Prefs.Daily.DailyShownTutorial = value; }
    protected override bool ClickedPlay => Prefs.Daily.ClickedPlayDaily;
    protected override TutorialCursorView PlayButtonFinger => Scene.DailyMenuView.PlayButton.Finger;

    protected override void ShowExplanation(bool isMenu, Action onClose) =>
        Scene.DialogsManager.ShowDailyTutorialDialog(isMenu, onClose);

    /// <summary>
    /// This dialog takes no callback when shown, so onClose is attached to its Closed event.
    /// </summary>
    protected override void ShowHowToPlay(Action onClose) => Scene.DialogsManager.ShowDailyHowToPlayDialog().Closed += onClose;
}
