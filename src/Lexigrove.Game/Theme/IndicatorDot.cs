namespace Lexigrove.Game.Theme;

/// <summary>The red dot on the corner of a button that has something new behind it.</summary>
public sealed class IndicatorDot : Panel
{
    public IndicatorDot() =>
        (Anchor, Pivot, Position, Size, Radius, Color) = (Anchor.TopRight, new Vector2(0.5f), new Vector2(-14), new Vector2(56), Round, Palette.Coral);
}
