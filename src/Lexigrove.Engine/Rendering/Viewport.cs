using Lexigrove.Engine.Nodes;
using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>How the canvas lies in a window of so many pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Pixels in one canvas unit.</summary>
    public float Density => Math.Min(Width / Stage.CanvasSize.X, Height / Stage.CanvasSize.Y);

    public SKRectI Pixels => new(0, 0, Width, Height);

    /// <summary>All that the window shows, in canvas units; on one axis more than the canvas.</summary>
    public Rect Visible => new(-Centre / Density, Centre * 2 / Density);

    internal Matrix3x2 Matrix => Matrix3x2.CreateScale(Density, -Density) * Matrix3x2.CreateTranslation(Centre);

    private Vector2 Centre => new Vector2(Width, Height) / 2;

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Centre) / new Vector2(Density, -Density);

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, Matrix);

    /// <summary>The whole pixels within a canvas rectangle, which drawing that fills it leaves wholly painted.</summary>
    internal SKRectI Within(Rect rect)
    {
        var pixels = rect.Transform(Matrix);
        var whole = new SKRectI((int)MathF.Ceiling(pixels.Min.X), (int)MathF.Ceiling(pixels.Min.Y),
            (int)MathF.Floor(pixels.Max.X), (int)MathF.Floor(pixels.Max.Y));
        return whole.Width > 0 && whole.Height > 0 ? SKRectI.Intersect(whole, Pixels) : SKRectI.Empty;
    }

    /// <summary>The pixels that drawing within a canvas rectangle may touch, smoothing included.</summary>
    internal SKRectI Cover(Rect rect)
    {
        rect = rect.Intersect(Visible);
        if (!(rect.Size.X > 0 && rect.Size.Y > 0))
            return SKRectI.Empty;
        var pixels = rect.Transform(Matrix).Grow(2);
        var whole = new SKRectI((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Max.X + 1, (int)pixels.Max.Y + 1);
        return SKRectI.Intersect(whole, Pixels);
    }
}
