namespace Lexigrove.Game.Dialogs.BonusWords;

/// <summary>A row of the list of bonus words, which leads to the word's meaning.</summary>
public sealed class BonusWordView : BaseButtonBehaviour
{
    public BonusWordView(string word)
    {
        (Name, Size, ClickSound) = ("BonusWord", new Vector2(1040, 140), Sounds.ButtonCommon);
        Face.Children =
        [
            new Panel { Anchor = Anchor.Fill, Radius = 48, Color = Palette.Field },
            new Label(OutsideText.AsWritten(word.ToCapitals()), TextSize.Large)
                { Color = Palette.Ink, Align = Anchor.Left, Margins = new(56, 0, 160, 0) },
            new Image("icon/book-open-text-fill", 76) { Color = Palette.Violet, Anchor = Anchor.Right, X = -44 },
        ];
    }
}
