using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Game.Modes.Album.Widgets;

/// <summary>A dashed frame around the place of something that is still to come.</summary>
public sealed class DottedLineView(float radius) : Graphic
{
    private const float Thickness = 8;

    protected override Rect DrawBounds => Rect.Grow(Thickness);

    protected override void Draw(Pen pen)
    {
        // A whole number of dashes, so that the last does not run into the first.
        var length = 2 * (Width + Height) + radius * (2 * MathF.PI - 8);
        var period = length / MathF.Round(length / 48);
        using var dashes = SKPathEffect.CreateDash([period / 2, period / 2], 0);
        var paint = pen.Stroke(Color, Thickness);
        paint.PathEffect = dashes;
        pen.Canvas.DrawRoundRect(Rect.ToSkia(), radius, radius, paint);
    }
}
