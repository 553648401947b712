namespace Lexigrove.Game.Scene.Profile;

/// <summary>The player's name, to click and type over. It is outlined while it has the keyboard.</summary>
public sealed class NameField : TextInput
{
    private readonly Panel _plate = new() { Anchor = Anchor.Fill, Radius = 48, Color = Palette.Field };

    public NameField()
    {
        (Name, Size, MaxLength) = ("PlayerName", new Vector2(840, 150), 14);
        (Label.Font, Label.FontSize, Label.Color) = (Font.Bold, TextSize.Large, Palette.Ink);
        Label.Margins = new Insets(44, 0, 124, 0);
        Add(_plate).SiblingIndex = 0;
        Add(new Image("icon/pencil-simple-fill", 64) { Color = Palette.SoftInk }.At(Anchor.Right, -40));
        EditEnded += _ => _plate.Border = 0;
    }

    public override bool ShowsHand => true;

    protected override void OnPointerClick()
    {
        base.OnPointerClick();
        (_plate.Border, _plate.BorderColor) = (6, Palette.Violet);
    }
}
