using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Engine.Graphics;

/// <summary>An opaque picture as large as the window, painted once for each window size and shared by all of its type.</summary>
public abstract class Scenery : Graphic
{
    private static readonly AppLocal<Dictionary<Type, SKImage>> Paintings = new(() => []);

    protected Scenery() => Bleeds = true;

    protected internal override void Draw(Pen pen)
    {
        var viewport = pen.Viewport;
        var painting = Paintings.Value.GetValueOrDefault(GetType());
        if (painting?.Width != viewport.Width || painting.Height != viewport.Height)
        {
            var format = new SKImageInfo(viewport.Width, viewport.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
            using var surface = SKSurface.Create(format);
            surface.Canvas.Translate(viewport.Width / 2f, viewport.Height / 2f);
            surface.Canvas.Scale(viewport.Density);
            Paint(surface.Canvas, viewport.Visible);
            painting?.Dispose();
            Paintings.Value[GetType()] = painting = surface.Snapshot();
        }
        pen.Canvas.ResetMatrix();
        pen.DrawImage(painting, viewport.Pixels, viewport.Pixels, Color);
    }

    protected internal override bool Contains(Vector2 point) => true;

    /// <summary>Paints all of <paramref name="window"/>, in canvas units from the middle, y down.</summary>
    protected abstract void Paint(SKCanvas canvas, Rect window);

    /// <summary>
    /// Covers the canvas with a paint that changes only from top to bottom, such as a dithered sky, as painting it
    /// everywhere would. Skia's dither repeats every 8 pixels across, so one strip of that width is painted and copied
    /// along: a window-sized gradient takes tens of milliseconds of the first frame.
    /// </summary>
    protected static void PaintDown(SKCanvas canvas, SKPaint paint)
    {
        const int Repeat = 8;
        var bounds = canvas.DeviceClipBounds;
        var info = new SKImageInfo(Repeat, bounds.Bottom, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);
        surface.Canvas.SetMatrix(canvas.TotalMatrix);
        surface.Canvas.DrawPaint(paint);
        using var strip = surface.Snapshot();
        canvas.Save();
        canvas.ResetMatrix();
        for (var x = bounds.Left / Repeat * Repeat; x < bounds.Right; x += Repeat)
            canvas.DrawImage(strip, x, 0, SKSamplingOptions.Default);
        canvas.Restore();
    }
}
