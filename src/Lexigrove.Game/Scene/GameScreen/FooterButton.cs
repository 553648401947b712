using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Scene.GameScreen;

/// <summary>A round button of the game screen's footer: a figure on a white disc, with a badge across its foot.</summary>
public abstract class FooterButton : BaseButtonBehaviour
{
    protected const float BadgeHeight = 76, BadgeWidth = 164;

    protected FooterButton(string sprite)
    {
        (Size, GreysWhenDisabled) = (new Vector2(220, 240), false);
        Icon = Disc.Add(new Image(sprite, 124) { Y = 16 });
        Face.Add(Disc);
        Add(Cursor);
    }

    /// <summary>The hand that draws the player's attention to the button.</summary>
    public TutorialCursorView Cursor { get; } = new() { FromAbove = true };

    public Image Icon { get; }

    protected Panel Disc { get; } = new()
    {
        Anchor = Anchor.Top,
        Size = new(208, 216),
        Radius = Panel.Round,
        Color = Palette.Card,
        Lip = 8,
        LipColor = Palette.CardLip,
    };

    protected T AddBadge<T>(T badge) where T : Node => Face.Add(badge.At(Anchor.Bottom, y: -12));
}
