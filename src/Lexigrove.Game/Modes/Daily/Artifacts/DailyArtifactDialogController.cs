/*
 * Builds a dialog for one artifact: its picture on a round card before rays, then the name, the
 * fact and a close button. Showing it plays a sound and pops the picture up while the base class
 * runs the fade; closing plays its own sounds first and leaves the rest to the base.
 */
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Modes.Daily.Artifacts;

/// <summary>An artifact, large, with its name and a fact about it.</summary>
public sealed class DailyArtifactDialogController : BaseFadeDialogController
{
    private const float FadeTime = 0.2f;

    private readonly Image _icon;

    /// <param name="index">The artifact.</param>
    /// <param name="buttonY">The height of the page's play button, which the dialog's own covers.</param>
    public DailyArtifactDialogController(int index, float buttonY) : base(FadeTime)
    {
        // The index goes straight into the list, so it must be one that ArtifactContainer.Has
        // accepts.
        _icon = new Image(ArtifactContainer.Sprites[index], 400);
        // Pivoted on its top edge, the fact grows downward when a translation is longer, and so
        // keeps clear of the name above.
        var fact = Labels.LightProse(LocalizationKeys.ArtifactInfoKey(index), 1040);
        (fact.Pivot, fact.Y) = (new Vector2(0.5f, 1), -130);
        var close = new PushButton(LocalizationKeys.DialogDailyCompleteContinueKey) { Name = "Close", Y = buttonY };
        close.Clicked += CloseDialog;
        Children =
        [
            new Image("fx/rays", 1100) { Y = 420, Color = Palette.Gold.WithAlpha(0.55f) },
            new Panel { Y = 420, Size = new(600), Radius = Panel.Round, Color = Palette.Card, Children = [_icon] },
            Labels.Title(LocalizationKeys.ArtifactNameKey(index)).At(Anchor.Centre, 0, -30),
            fact,
            close,
        ];
    }

    public override void ShowDialog()
    {
        SoundController.PlaySound(Sounds.DailyArtifactDialog);
        base.ShowDialog();
        // The pop lasts 0.4 seconds, twice the fade time, so the picture is still settling after
        // the fade.
        _icon.Scale = 0.5f;
        _icon.ScaleTo(1, 2 * FadeTime).SetEase(Ease.OutBack);
    }

    protected override void OnClose()
    {
        SoundController.PlaySounds(Sounds.ButtonClose, Sounds.CloseDialog);
        base.OnClose();
    }
}
