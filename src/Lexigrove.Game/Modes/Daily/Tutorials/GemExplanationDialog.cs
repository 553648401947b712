/*
 * Builds a tutorial overlay with a message near the bottom and a title near the top, and plays a
 * pair of sounds before handing each opening and closing to the base overlay.
 */
using Lexigrove.Game.Scene.Tutorials.Overlays;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Dims the board and says what the gem is for.</summary>
public abstract class GemExplanationDialog : TutorialOverlay
{
    protected GemExplanationDialog() : base(messageY: -780, LocalizationKeys.DailyLevelTutorialMessageKey)
    {
        Message.Text.FontSize = 56;
        Title = Add(Labels.Title(LocalizationKeys.DailyLevelTutorialTitleKey).At(Anchor.Centre, y: 730));
    }

    protected Node Title { get; }

    public override void ShowDialog()
    {
        SoundController.PlaySounds(Sounds.ButtonCommon, Sounds.OpenDialog);
        base.ShowDialog();
    }

    protected override void OnClose()
    {
        SoundController.PlaySounds(Sounds.ButtonClose, Sounds.CloseDialog);
        base.OnClose();
    }
}
