/*
 * Raises the bulb button to the dialog layer with forced input while the overlay is up, and closes
 * on a bulb click or on the skip link. ShowDialog takes these holds and OnClose gives them back,
 * after reporting which way out was taken.
 */
using Lexigrove.Game.Scene.Hints;

namespace Lexigrove.Game.Scene.Tutorials.Overlays;

/// <summary>Lifts the bulb button, and waits until the player uses it or skips.</summary>
public sealed class BulbTutorialDialogController(PaidGameHintController hints, BulbHintView bulb)
    : TutorialOverlay(AboveBoard, LocalizationKeys.DialogBulbTutorialBodyKey)
{
    private const string AnalyticsStage = "e_hint_bulb";

    /// <summary>
    /// Set before the close is scheduled, because OnClose reads it to tell a use from a skip.
    /// </summary>
    private bool _usedBulb;

    public override void ShowDialog()
    {
        base.ShowDialog();
        Track(AnalyticsStage, "show_tutorial");
        hints.OnBulbClicked += OnBulbClicked;
        (hints.ForceInput, bulb.Layer) = (true, Engine.Nodes.Layer.Dialog);
        bulb.StartTutorial(infinityLoop: true);
        OfferSkip(delay: 1);
    }

    protected override void OnClose()
    {
        Track(AnalyticsStage, _usedBulb ? "hint_use" : "skip");
        hints.OnBulbClicked -= OnBulbClicked;
        (hints.ForceInput, bulb.Layer) = (null, null);
        bulb.StopTutorial();
        Prefs.Player.ClosedHintTutorial = true;
        base.OnClose();
    }

    // The press is still being handled in this frame.
    private void OnBulbClicked()
    {
        _usedBulb = true;
        StartRoutine(async routine =>
        {
            await routine.NextFrame();
            CloseDialog();
        });
    }
}
