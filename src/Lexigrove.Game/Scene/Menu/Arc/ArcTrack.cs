using Lexigrove.Engine.Rendering;
using Lexigrove.Game.Puzzle.Levels;
using SkiaSharp;
using static Lexigrove.Game.Scene.Menu.Arc.GameProgressArcView;

namespace Lexigrove.Game.Scene.Menu.Arc;

/// <summary>The line of the arc: in the packs' colours as far as the player has come, and faint beyond; it fades at its ends.</summary>
public sealed class ArcTrack : Graphic
{
    private const float Thickness = 20, FadeShare = 0.1f;

    public float AngleOffset { get; set => Restyle(ref field, value); }

    /// <summary>The angle of the player's pin.</summary>
    public float Reached { get; set => Restyle(ref field, value); }

    protected override Rect DrawBounds => new Rect(new Vector2(-Radius, 0), new Vector2(2 * Radius, Radius)).Grow(Thickness);

    protected override void Draw(Pen pen)
    {
        DrawSpan(pen, Reached, Constants.MaxLevelPack * SegmentAngle, Color.White.WithAlpha(0.22f));
        for (var pack = 0; pack * SegmentAngle < Reached; pack++)
            DrawSpan(pen, pack * SegmentAngle, Math.Min((pack + 1) * SegmentAngle, Reached), PacksInfo.Instance.PackColors[pack]);
    }

    private void DrawSpan(Pen pen, float from, float to, Color color)
    {
        (from, to) = (Math.Max(from - AngleOffset, 0), Math.Min(to - AngleOffset, 180));
        if (from >= to)
            return;
        var (solid, edge) = (pen.Ink.Apply(color).ToSkia(), Radius + Thickness);
        using var fade = SKShader.CreateLinearGradient(new SKPoint(-edge, 0), new SKPoint(edge, 0),
            [solid.WithAlpha(0), solid, solid, solid.WithAlpha(0)], [0, FadeShare, 1 - FadeShare, 1], SKShaderTileMode.Clamp);
        var paint = pen.Stroke(Color.White, Thickness);
        (paint.Color, paint.Shader) = (SKColors.White, fade);
        pen.Canvas.DrawArc(new SKRect(-Radius, -Radius, Radius, Radius), 180 + from, to - from, useCenter: false, paint);
    }
}
