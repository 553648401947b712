using Lexigrove.Game.Scene.GameScreen;
using Lexigrove.Game.Scene.Tutorials.Overlays;

namespace Lexigrove.Game.Dialogs.BonusWords;

/// <summary>Lifts the flask above a veil until it is clicked: after the first bonus word, and when it is first full.</summary>
public sealed class BonusWordsTutorialDialogController(FooterButton flask, bool isFirst) : TutorialOverlay(
    AboveBoard, isFirst ? LocalizationKeys.DialogTutorialBonusWordsBodyKey : "Dialog.TutorialBonusFull.Body")
{
    private string _outcome = "skip";

    /// <summary>Every other hand hides; the flask's own is forced to show.</summary>
    public override bool IsTutorial => false;

    private string Variant => isFirst ? "f_flask_bonus_words" : "f_flask_full";

    public override void ShowDialog()
    {
        base.ShowDialog();
        Track(Variant, "show_tutorial");
        if (isFirst)
            OfferSkip(delay: 1);
        flask.Layer = Engine.Nodes.Layer.Dialog;
        flask.Clicked += ClickFlask;
        flask.Cursor.StartAnimation();
    }

    protected override void OnClose()
    {
        Track(Variant, _outcome);
        flask.Layer = null;
        flask.Clicked -= ClickFlask;
        flask.Cursor.StopAnimation();
        base.OnClose();
    }

    private void ClickFlask()
    {
        _outcome = isFirst ? "click_flask" : "get_reward";
        CloseDialog();
    }
}
