using Lexigrove.Game.Scene.GameScreen;

namespace Lexigrove.Game.Dialogs.BonusWords;

/// <summary>Lifts the flask above a veil until it is clicked: after the first bonus word, and when it is first full.</summary>
public sealed class BonusWordsTutorialDialogController : BaseFadeDialogController
{
    private const float SkipDelay = 1;

    private static readonly AppLocal<Action<string, string>?> Reported = new();

    private readonly FooterButton _flask;
    private readonly bool _isFirst;
    private readonly LinkButton _skip = new("Tutorial.Skip") { Name = "Skip", Alpha = 0 };

    public BonusWordsTutorialDialogController(FooterButton flask, bool isFirst)
    {
        (_flask, _isFirst, _skip.Active) = (flask, isFirst, isFirst);
        _skip.Clicked += ClickSkip;
        Add(new Column
        {
            Y = 120,
            Spacing = 48,
            Children =
            [
                new Image(isFirst ? "items/flask" : "gift/box", 340),
                Labels.Title("BonusHints.Info.Title"),
                Labels.LightProse(isFirst ? LocalizationKeys.DialogTutorialBonusWordsBodyKey : "Dialog.TutorialBonusFull.Body", 1000),
                _skip,
            ],
        });
    }

    /// <summary>Carries the variant and what happened in it.</summary>
    public static event Action<string, string> OnTutorialEvent { add => Reported.Value += value; remove => Reported.Value -= value; }

    public override bool IsCancelable => false;

    public override void ShowDialog()
    {
        base.ShowDialog();
        Report("show_tutorial");
        _flask.Layer = Engine.Nodes.Layer.Dialog;
        _flask.Clicked += ClickFlask;
        _flask.Cursor.StartAnimation();
        _skip.FadeTo(1, 0.3f).SetDelay(SkipDelay);
    }

    protected override void OnClose()
    {
        _flask.Layer = null;
        _flask.Clicked -= ClickFlask;
        _flask.Cursor.StopAnimation();
        base.OnClose();
    }

    private void ClickFlask()
    {
        Report(_isFirst ? "click_flask" : "get_reward");
        CloseDialog();
    }

    private void ClickSkip()
    {
        SoundController.PlaySound(Sounds.ButtonCommon);
        Report("skip");
        CloseDialog();
    }

    private void Report(string action) => Reported.Value?.Invoke(_isFirst ? "f_flask_bonus_words" : "f_flask_full", action);
}
