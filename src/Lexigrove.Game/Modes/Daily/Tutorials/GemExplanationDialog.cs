using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Dims the board and says, on a card, what the gem is for.</summary>
public abstract class GemExplanationDialog : BaseFadeDialogController
{
    private const float TextWidth = 1020;

    protected GemExplanationDialog()
    {
        Background.Color = Palette.Night.WithAlpha(0.8f);
        Text.Children =
        [
            Labels.Heading(LocalizationKeys.DailyLevelTutorialTitleKey, TextWidth),
            Labels.Prose(LocalizationKeys.DailyLevelTutorialMessageKey, TextWidth),
        ];
        (Card.Size, Card.Children) = (Text.Rect.Size, [Text]);
        Add(Card);
    }

    /// <summary>Hangs from its top edge.</summary>
    protected Panel Card { get; } = new() { Pivot = new(0.5f, 1), Radius = 60, Color = Palette.Card, Lip = 12, LipColor = Palette.CardLip };

    private Column Text { get; } = new() { Spacing = 10, Padding = new Insets(50, 54, 50, 36) };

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
