using Lexigrove.Engine.Rendering;
using Lexigrove.Game.Puzzle.Levels;
using SkiaSharp;
using static Lexigrove.Game.Scene.Menu.Arc.GameProgressArcView;

namespace Lexigrove.Game.Scene.Menu.Arc;

/// <summary>
/// The line of the arc: in the packs' colours as far as the player has come, and faint beyond. It is whole between the
/// logos shown; past the outermost of them it goes on in fading dots for one pack's length, towards the next pack that
/// lies hidden. A wide window shows the ends of the half circle, where a line that ran on whole ended in nothing.
/// </summary>
public sealed class ArcTrack : Graphic
{
    private const float Thickness = 20;

    /// <summary>Degrees from one dot to the next.</summary>
    public static readonly float DotStep = float.RadiansToDegrees(2.6f * Thickness / Radius);

    private static readonly SKRect Circle = new(-Radius, -Radius, Radius, Radius);

    public float AngleOffset { get; set => Restyle(ref field, value); }

    /// <summary>The angle of the player's pin.</summary>
    public float Reached { get; set => Restyle(ref field, value); }

    /// <summary>The angles of the first and the last logo shown.</summary>
    public (float First, float Last) Joined { get; set => Restyle(ref field, value); }

    // The dots go on below the ends of the half circle.
    protected override Rect DrawBounds => new Rect(new Vector2(-Radius, -Radius / 2), new Vector2(2 * Radius, 1.5f * Radius)).Grow(Thickness);

    /// <summary>The angles of the dots, from the left end of the half circle, and how strongly each is drawn.</summary>
    public IEnumerable<(float Angle, float Alpha)> Dots() =>
        Trail(Joined.First - AngleOffset, -DotStep).Concat(Trail(Joined.Last - AngleOffset, DotStep));

    protected override void Draw(Pen pen)
    {
        var dots = Dots().ToList();
        DrawSpan(pen, Reached, Constants.MaxLevelPack * SegmentAngle, Color.White.WithAlpha(0.22f), dots);
        for (var pack = 0; pack * SegmentAngle < Reached; pack++)
            DrawSpan(pen, pack * SegmentAngle, Math.Min((pack + 1) * SegmentAngle, Reached), PacksInfo.Instance.PackColors[pack], dots);
    }

    // From a logo at an end of the whole line, each dot fainter than the one before.
    private static IEnumerable<(float Angle, float Alpha)> Trail(float start, float step)
    {
        var count = (int)(SegmentAngle / DotStep);
        for (var dot = 1; dot <= count; dot++)
            yield return (start + dot * step, 1 - (float)dot / (count + 1));
    }

    private void DrawSpan(Pen pen, float from, float to, Color color, List<(float Angle, float Alpha)> dots)
    {
        (from, to) = (from - AngleOffset, to - AngleOffset);
        var (whole, wholeTo) = (Math.Max(from, Joined.First - AngleOffset), Math.Min(to, Joined.Last - AngleOffset));
        if (whole < wholeTo)
            pen.Canvas.DrawArc(Circle, 180 + whole, wholeTo - whole, useCenter: false, pen.Stroke(color, Thickness));
        foreach (var (angle, alpha) in dots.Where(dot => dot.Angle >= from && dot.Angle < to))
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            pen.Canvas.DrawCircle(Pen.Point(new Vector2(-cos, sin) * Radius), Thickness / 2, pen.Fill(color.WithAlpha(color.A * alpha)));
        }
    }
}
