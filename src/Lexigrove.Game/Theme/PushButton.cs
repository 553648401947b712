namespace Lexigrove.Game.Theme;

/// <summary>The main kind of button: a caption on a rounded plate with a darker lip. Icons go in the caption.</summary>
public class PushButton : BaseButtonBehaviour
{
    private const float Lip = 14;

    private readonly Panel _plate = new() { Anchor = Anchor.Fill, Radius = 60, Lip = Lip };

    public PushButton(string key = "")
    {
        Size = new Vector2(680, 196);
        Caption = new LocalizedRichText(key) { FontSize = TextSize.Button, Margins = new Insets(36, Lip + 8, 36, 8) };
        Style = ButtonStyle.Primary;
        Face.Children = [_plate, Caption];
    }

    public LocalizedRichText Caption { get; }

    public ButtonStyle Style
    {
        get;
        set => (field, _plate.Color, _plate.LipColor, Caption.Color) = (value, value.Body, value.Lip, value.Text);
    }

    protected override void OnResized()
    {
        base.OnResized();
        _plate.Radius = Math.Min(60, Height * 0.36f);
    }
}
