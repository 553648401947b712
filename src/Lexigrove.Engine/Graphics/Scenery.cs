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
}
