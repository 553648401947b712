using SkiaSharp;

namespace Lexigrove.Game.Theme;

/// <summary>The evening sky with its stars and hills, behind every screen.</summary>
public sealed class Backdrop : Scenery
{
    private const float StarPatch = 230;

    // The sky runs from the window's top to its bottom, and the hills stand on its bottom edge.
    protected override void Paint(SKCanvas canvas, Rect window)
    {
        var reach = window.Size.Y / 2;
        using var sky = SKShader.CreateLinearGradient(new SKPoint(0, -reach), new SKPoint(0, reach),
            [Palette.SkyTop.ToSkia(), Palette.SkyMiddle.ToSkia(), Palette.SkyBottom.ToSkia()], [0, 0.55f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = sky };
        PaintDown(canvas, paint);
        paint.Shader = null;
        PaintStars(canvas, paint, window);
        paint.Color = Palette.Night.WithAlpha(0.09f).ToSkia();
        PaintHills(canvas, paint, window, 406, 0.9f);
        PaintHills(canvas, paint, window, 256, 3.4f);
    }

    // One star for each patch of sky, seeded by the patch, so that resizing the window moves none.
    private static void PaintStars(SKCanvas canvas, SKPaint paint, Rect window)
    {
        for (var column = (int)(window.Left / StarPatch) - 1; column * StarPatch < window.Right; column++)
        {
            for (var row = (int)(-window.Top / StarPatch) - 1; row < 1; row++)
            {
                var chance = new Random(unchecked(column * column * 7919 + column * 104729 + row * row * 15485863 + row * 31));
                paint.Color = Color.White.WithAlpha(0.08f + chance.NextSingle() * 0.22f).ToSkia();
                var place = new Vector2(column + chance.NextSingle(), row + chance.NextSingle()) * StarPatch;
                canvas.DrawCircle(place.X, place.Y, 3 + chance.NextSingle() * 5, paint);
            }
        }
    }

    private static void PaintHills(SKCanvas canvas, SKPaint paint, Rect window, float rise, float phase)
    {
        var height = -window.Bottom - rise;
        using var outline = new SKPathBuilder();
        outline.MoveTo(window.Left, -window.Bottom);
        for (var x = window.Left; x < window.Right + 16; x += 16)
            outline.LineTo(x, height + 42 * MathF.Sin(x / 260 + phase) + 18 * MathF.Sin(x / 610 - phase));
        outline.LineTo(window.Right + 16, -window.Bottom);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }
}
