using Lexigrove.Engine.Rendering;
using Lexigrove.Game.Puzzle.Words;
using SkiaSharp;

namespace Lexigrove.Game.Modes.Album.Uncovering;

/// <summary>
/// The picture as it shows through its cover, which is open in the shape of each found word. It is composed once for each
/// word, pixel for pixel, so that a frame of dragging only copies it.
/// </summary>
public sealed class ForegroundPictureView : Graphic
{
    private readonly List<Word> _found = [];
    private Texture? _picture;
    private SKImage? _composed;

    /// <summary>Closes the cover over another picture, or over none.</summary>
    public void Setup(Texture? picture)
    {
        _picture = picture;
        _found.Clear();
        Discard();
    }

    public void OnWordFound(Word word)
    {
        _found.Add(word);
        Discard();
    }

    protected override void Draw(Pen pen)
    {
        var toPixels = pen.Canvas.TotalMatrix;
        var pixels = SKRectI.Round(toPixels.MapRect(Rect.ToSkia()));
        if (_found.Count == 0 || pixels.Width < 1 || pixels.Height < 1)
            return;
        if (_composed == null || _composed.Info.Size != pixels.Size)
        {
            _composed?.Dispose();
            _composed = Compose(pixels.Size, toPixels.PostConcat(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top)));
        }
        pen.Canvas.ResetMatrix();
        pen.DrawImage(_composed, _composed.Info.Rect, pixels, Color);
    }

    protected override void OnDestroyed() => _composed?.Dispose();

    private SKImage Compose(SKSizeI size, SKMatrix toPixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.SetMatrix(toPixels);
        foreach (var outline in _found.Select(word => word.Outline).OfType<SKPath>())
            surface.Canvas.DrawPath(outline, paint);

        // The picture is square, so a board that is not shows the middle of it.
        var half = Math.Max(Width, Height) / 2;
        var square = new SKRect(-half, -half, half, half);
        paint.BlendMode = SKBlendMode.SrcIn;
        if (_picture?.At(Math.Max(size.Width, size.Height)) is { } image)
            surface.Canvas.DrawImage(image, square, new SKSamplingOptions(SKFilterMode.Linear), paint);
        return surface.Snapshot();
    }

    private void Discard()
    {
        _composed?.Dispose();
        _composed = null;
        Redraw();
    }
}
