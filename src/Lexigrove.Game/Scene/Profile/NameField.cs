using Lexigrove.Game.Monetisation.Social;

namespace Lexigrove.Game.Scene.Profile;

/// <summary>The player's name, to click and type over. It is outlined while it has the keyboard, and shakes at its limit.</summary>
public sealed class NameField : TextInput
{
    private const float Outline = 6;

    private readonly Panel _plate = new() { Anchor = Anchor.Fill, Radius = 48, Color = Palette.Field };
    private readonly float _restX;
    private Tween? _refusal;

    public NameField()
    {
        (Name, Size, MaxLength) = ("PlayerName", new Vector2(840, 150), SocialManager.MostNameLength);
        (Label.Font, Label.FontSize, Label.Color) = (Font.Bold, TextSize.Large, Palette.Ink);
        Label.Margins = new Insets(44, 0, 124, 0);
        (_restX, SelectionColor) = (Label.X, Palette.Violet.WithAlpha(0.3f));
        Add(_plate).SiblingIndex = 0;
        Add(new Image("icon/pencil-simple-fill", 64) { Color = Palette.SoftInk }.At(Anchor.Right, -40));
        EditEnded += _ => _plate.Border = 0;
        Overflowed += Refuse;
    }

    public override bool ShowsHand => true;

    /// <summary>The outline while a character was refused for want of room.</summary>
    public static Color RefusedColor => Palette.Coral;

    protected override void OnPointerClick()
    {
        base.OnPointerClick();
        (_plate.Border, _plate.BorderColor) = (Outline, Palette.Violet);
    }

    // The name is full: the text shakes its head and the outline flushes red for a moment.
    private void Refuse()
    {
        const float duration = 0.35f;
        _refusal?.Kill();
        (_plate.Border, _plate.BorderColor) = (Outline, RefusedColor);
        _refusal = Tween.Over(duration, t => Label.X = _restX + MathF.Sin(t * MathF.PI * 6) * 16 * (1 - t))
            .OnComplete(() => _plate.BorderColor = Palette.Violet)
            .SetTarget(this);
    }
}
