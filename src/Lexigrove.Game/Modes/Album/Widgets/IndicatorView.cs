namespace Lexigrove.Game.Modes.Album.Widgets;

/// <summary>The red badge on its parent's corner, with a count or an exclamation mark.</summary>
public sealed class IndicatorView : ScalableTextView
{
    public IndicatorView() : base(height: 72) =>
        (Anchor, Pivot, Position, Color, Border, Active) = (Anchor.TopRight, new(0.5f), new(-18), Palette.Coral, 5, false);

    public void Setup(bool isVisible, int amount = 0) => (Active, Text) = (isVisible, amount > 0 ? $"{amount}" : "!");
}
