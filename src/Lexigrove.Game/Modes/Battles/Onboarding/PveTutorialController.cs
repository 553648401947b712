/*
 * Fits the shared mode tutorial to battles by supplying their buttons, pointer keys, stored flags
 * and dialogs. The base class decides when each of them is used; nothing here keeps state of its
 * own, since progress lives in Prefs.Pve.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Modes.Battles.Onboarding;

/// <summary>Leads a player to the first battle.</summary>
public sealed class PveTutorialController(ManagerSingletons scene) : ModeTutorialController(
    scene, scene.MainMenuView.Footer.Pve, scene.PveProgressButtonView, FingerKey.ButtonBattleOfMinds, FingerKey.ProgressPve)
{
    protected override bool WasVisited { get => Prefs.Pve.WasInPveMenu; set => Prefs.Pve.WasInPveMenu = value; }

    protected override bool WasExplained { get => Prefs.Pve.ShownTutorial; set => Prefs.Pve.ShownTutorial = value; }

    /// <summary>
    /// Has no setter, unlike the two flags above: the tutorial only reads it.
    /// </summary>
    protected override bool ClickedPlay => Prefs.Pve.ClickedPlay;

    protected override TutorialCursorView PlayButtonFinger => Scene.PveMenuView.PlayButton.Finger;

    protected override void ShowExplanation(bool isMenu, Action onClose) =>
        Scene.DialogsManager.ShowPveTutorialDialog(isMenu, onClose);

    /// <summary>
    /// The dialog takes no callback, so onClose is attached to its Closed event.
    /// </summary>
    protected override void ShowHowToPlay(Action onClose) => Scene.DialogsManager.ShowHowToPlayPveDialog().Closed += onClose;
}
