using Lexigrove.Engine.Graphics;
using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>What a graphic draws with. The canvas has its origin at the graphic's pivot and, unlike the scene, y down.</summary>
public sealed class Pen
{
    private const float HugeSprite = 600;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _imagePaint = new();
    private readonly Dictionary<(SKColor, int, int), SKColorFilter> _filters = [];
    private readonly FilteredImages _filtered = new();
    private readonly SKRoundRect _outer = new(), _inner = new();

    internal Pen(SKCanvas canvas) => Canvas = canvas;

    public SKCanvas Canvas { get; internal set; }

    public Ink Ink { get; internal set; } = new(Color.White, 0);

    public Viewport Viewport { get; internal set; }

    /// <summary>How much the graphic and its ancestors are scaled.</summary>
    public float Zoom { get; internal set; } = 1;

    /// <summary>A point of the graphic's own space on the canvas.</summary>
    public static SKPoint Point(Vector2 point) => new(point.X, -point.Y);

    /// <summary>The shared paint, set to fill. Use it before asking for another.</summary>
    public SKPaint Fill(Color color)
    {
        (_paint.Color, _paint.IsStroke) = (Ink.Apply(color).ToSkia(), false);
        (_paint.Shader, _paint.MaskFilter, _paint.PathEffect) = (null, null, null);
        return _paint;
    }

    /// <summary>The shared paint, set to draw a line with round ends and joins.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color);
        (_paint.IsStroke, _paint.StrokeWidth) = (true, width);
        return _paint;
    }

    /// <summary>Fills what lies inside one rounded rectangle and outside the other, with shapes kept from frame to frame.</summary>
    public void DrawRoundRectDifference(SKRect outer, SKRect inner, float radius, SKPaint paint)
    {
        _outer.SetRect(outer, radius, radius);
        _inner.SetRect(inner, radius, radius);
        Canvas.DrawRoundRectDifference(_outer, _inner, paint);
    }

    /// <summary>Draws a named picture, rasterised at about the size at which it is seen.</summary>
    public void DrawSprite(string name, SKRect rect, Color color, float silhouette = 0)
    {
        // Upright on the window and not scaled by a tween, a picture is copied at whole pixels: sampling a raster of
        // another size in every frame that it moves costs several times as much, and blurs it.
        var matrix = Canvas.TotalMatrix;
        if (MathF.Abs(Zoom - 1) < 1e-4f && matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
        {
            var pixels = matrix.MapRect(rect);
            var whole = new SKSizeI((int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height));
            if (whole is { Width: > 0, Height: > 0 } && Sprites.Exact(name, whole, matrix.ScaleX < 0, matrix.ScaleY < 0) is { } exact)
            {
                Canvas.Save();
                Canvas.ResetMatrix();
                // Halves round up: rounded to even, a picture on a half pixel would move by one wherever a kept picture's
                // corner lies an odd pixel away from the window's.
                var at = SKRect.Create(RoundUp(pixels.MidX - whole.Width / 2f), RoundUp(pixels.MidY - whole.Height / 2f), whole.Width, whole.Height);
                DrawImage(exact, SKRect.Create(whole.Width, whole.Height), at, color, silhouette, SKSamplingOptions.Default);
                Canvas.Restore();
                return;
            }
        }
        // Zoom counts in a few coarse steps, so that a pulsing picture is not rasterised again in every frame.
        // What is huge to begin with is a soft light, which gains nothing from more pixels.
        var size = Math.Max(rect.Width, rect.Height);
        var step = Zoom < 0.55f ? 0.5f : Zoom < 1.35f || size > HugeSprite ? 1 : 2;
        if (Sprites.Raster(name, size * Viewport.Density * step) is { } image)
            DrawImage(image, SKRect.Create(image.Width, image.Height), rect, color, silhouette);
    }

    private static float RoundUp(float value) => MathF.Floor(value + 0.5f);

    /// <summary>Multiplies the image by <paramref name="color"/>; a full silhouette leaves only its shape.</summary>
    public void DrawImage(SKImage image, SKRect source, SKRect rect, Color color, float silhouette = 0) =>
        DrawImage(image, source, rect, color, silhouette, Smooth);

    private void DrawImage(SKImage image, SKRect source, SKRect rect, Color color, float silhouette, SKSamplingOptions sampling)
    {
        var tint = Ink.Apply(color);
        _imagePaint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        var filter = FilterFor(tint.WithAlpha(1), Ink.Greyscale, silhouette);
        var filtered = filter == null ? null : _filtered.Find(image, filter);
        _imagePaint.ColorFilter = filtered == null ? filter : null;
        Canvas.DrawImage(filtered ?? image, source, rect, sampling, _imagePaint);
    }

    private SKColorFilter? FilterFor(Color tint, float greyscale, float silhouette)
    {
        var key = (tint.ToSkia(), (int)(greyscale * 32), (int)(silhouette * 32));
        if (key == (SKColors.White, 0, 0))
            return null;
        if (_filters.TryGetValue(key, out var filter))
            return filter;
        if (_filters.Count > 512)
            _filters.Clear();
        // A plain tint needs no matrix, which would take twice as long.
        if (key is (var plain, 0, 0))
            return _filters[key] = SKColorFilter.CreateBlendMode(plain, SKBlendMode.Modulate);

        var matrix = new float[20];
        ReadOnlySpan<float> channels = [tint.R, tint.G, tint.B], luminance = [0.3f, 0.59f, 0.11f];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var share = float.Lerp(row == column ? 1 : 0, luminance[column], greyscale);
                matrix[row * 5 + column] = share * channels[row] * (1 - silhouette);
            }
            matrix[row * 5 + 4] = channels[row] * silhouette;
        }
        matrix[18] = 1;
        return _filters[key] = SKColorFilter.CreateColorMatrix(matrix);
    }
}
