using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Game.Theme;

/// <summary>
/// Rasters of a one-colour picture at each step of its turn, coloured and placed as the window shows them, so that a frame
/// copies one pixel for pixel: in software, that takes a twentieth of the time of sampling a turned image.
/// </summary>
internal sealed class TurnFrames : IDisposable
{
    // A rotator's kept rasters: the flask's rays in a window of 1080 by 1920. A larger picture turns the slow way.
    private const long MostBytes = 12 << 20;

    private SKImage?[] _frames = [];
    private Key _kept, _last;

    /// <summary>Draws the picture turned by step <paramref name="step"/> of <paramref name="steps"/>; false where it cannot.</summary>
    public bool TryDraw(Pen pen, string sprite, Rect rect, Color color, int step, int steps, float degreesAStep)
    {
        var matrix = pen.Canvas.TotalMatrix;
        // Only a picture that is upright and square on the window is copied pixel for pixel.
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.ScaleX <= 0 || Math.Abs(matrix.ScaleX - matrix.ScaleY) > 1e-4f)
            return false;
        var (centre, pixels) = (matrix.MapPoint(rect.Centre.X, -rect.Centre.Y), rect.Size.X * matrix.ScaleX);
        var size = (int)MathF.Ceiling(pixels) + 2;
        var corner = new SKPointI((int)MathF.Floor(centre.X - size / 2f), (int)MathF.Floor(centre.Y - size / 2f));
        var key = new Key(size, pixels, centre - new SKPoint(corner.X, corner.Y), pen.Ink.Apply(color).ToSkia());
        // What a tween scales, moves or fades is drawn the slow way until it stays.
        var isSteady = key == _last;
        _last = key;
        if (!isSteady || (long)size * size * 4 * steps > MostBytes || Sprites.Picture(sprite) is not { } picture)
            return false;
        if (key != _kept || _frames.Length != steps)
        {
            Dispose();
            (_frames, _kept) = (new SKImage?[steps], key);
        }
        var frame = _frames[step] ??= Make(picture, key, step * degreesAStep);
        pen.Canvas.Save();
        pen.Canvas.ResetMatrix();
        pen.Canvas.DrawImage(frame, corner.X, corner.Y, SKSamplingOptions.Default, null);
        pen.Canvas.Restore();
        return true;
    }

    public void Dispose()
    {
        foreach (var frame in _frames)
            frame?.Dispose();
        (_frames, _kept) = ([], default);
    }

    private static SKImage Make(SKPicture picture, Key key, float degrees)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Size, key.Size));
        var canvas = surface.Canvas;
        var box = picture.CullRect;
        canvas.Translate(key.Centre.X, key.Centre.Y);
        canvas.RotateDegrees(-degrees);
        canvas.Scale(key.Pixels / Math.Max(box.Width, box.Height));
        canvas.Translate(-box.MidX, -box.MidY);
        canvas.DrawPicture(picture);
        canvas.ResetMatrix();
        // The picture is white: its colour is its coverage times the tint.
        canvas.DrawColor(key.Color, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    private readonly record struct Key(int Size, float Pixels, SKPoint Centre, SKColor Color);
}
