using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Engine.Graphics;

/// <summary>A rounded rectangle: flat or graded, with an optional lip, border and shadow.</summary>
public class Panel : Graphic
{
    /// <summary>A radius that makes a pill or a circle of any size.</summary>
    public const float Round = float.MaxValue;

    public float Radius { get; set => Restyle(ref field, value); }

    /// <summary>When set, the colour runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set => Restyle(ref field, value); }

    /// <summary>How much of the height is a darker edge along the bottom.</summary>
    public float Lip { get; set => Restyle(ref field, value); }

    /// <summary>A shade of the colour unless set.</summary>
    public Color? LipColor { get; set => Restyle(ref field, value); }

    public float Border { get; set => Restyle(ref field, value); }

    public Color BorderColor { get; set => Restyle(ref field, value); } = Color.White;

    public Shadow Shadow { get; set => Restyle(ref field, value); }

    protected internal override Rect DrawBounds => Rect.Grow(Shadow.Reach);

    // Clear of the rounded corners, above the lip; a border may be of another colour, but it is as opaque.
    protected internal override (Rect Across, Rect Down)? Opaque
    {
        get
        {
            if (Color.A < 1 || BottomColor is { A: < 1 } || (Border > 0 && BorderColor.A < 1))
                return null;
            var rect = Rect;
            var radius = Math.Min(Radius, Math.Min(rect.Size.X, rect.Size.Y) / 2);
            return (rect.Shrink(new Insets(0, radius + Lip, 0, radius)), rect.Shrink(new Insets(radius, Lip, radius, 0)));
        }
    }

    protected internal override void Draw(Pen pen)
    {
        var rect = Rect.ToSkia();
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        var face = rect with { Bottom = rect.Bottom - Lip };
        if (Shadow.Color.A > 0)
            DrawShadow(pen, rect, radius);
        if (Lip > 0)
            DrawLip(pen, rect, face, radius);
        if (BottomColor is { } bottom)
            DrawGradient(pen, face, radius, bottom);
        else if (Color.A > 0)
            pen.Canvas.DrawRoundRect(face, radius, radius, pen.Fill(Color));
        if (Border > 0)
        {
            var (middle, corner) = (SKRect.Inflate(face, -Border / 2, -Border / 2), radius - Border / 2);
            pen.Canvas.DrawRoundRect(middle, corner, corner, pen.Stroke(BorderColor, Border));
        }
    }

    protected override Node CopyLook() => new Panel
    {
        Color = Color,
        Radius = Radius,
        BottomColor = BottomColor,
        Lip = Lip,
        LipColor = LipColor,
        Border = Border,
        BorderColor = BorderColor,
        Shadow = Shadow,
    };

    private void DrawShadow(Pen pen, SKRect rect, float radius)
    {
        using var blur = Shadow.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur) : null;
        var paint = pen.Fill(Shadow.Color);
        paint.MaskFilter = blur;
        rect.Offset(0, Shadow.Drop);
        pen.Canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private void DrawLip(Pen pen, SKRect rect, SKRect face, float radius)
    {
        var paint = pen.Fill(LipColor ?? Color.Darken(0.2f));
        if (pen.Ink.Apply(Color).A >= 1)
        {
            // Starts a little lower, or its smoothed edge would show as a dark fringe around the face.
            pen.Canvas.DrawRoundRect(rect with { Top = rect.Top + Lip }, radius, radius, paint);
            return;
        }
        // Behind a translucent face the lip would show through.
        pen.DrawRoundRectDifference(rect, face, radius, paint);
    }

    private void DrawGradient(Pen pen, SKRect face, float radius, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom),
            [pen.Ink.Apply(Color).ToSkia(), pen.Ink.Apply(bottom).ToSkia()], SKShaderTileMode.Clamp);
        var paint = pen.Fill(Color.White);
        (paint.Color, paint.Shader) = (SKColors.White, shader);
        pen.Canvas.DrawRoundRect(face, radius, radius, paint);
    }
}
