/*
 * Turns one SVG file into the bytes of a Skia picture. Bake serialises the picture, reads it back,
 * and has Raster draw both copies at two sizes for Same to compare. The bytes are returned only if
 * all pixels match, and nothing is written to disk here.
 */
using SkiaSharp;
using Svg.Skia;

namespace Lexigrove.ContentBake;

/// <summary>An SVG as a serialised Skia picture, checked to draw the same when read back.</summary>
internal static class Art
{
    /// <summary>
    /// Throws InvalidDataException when the SVG gives no picture, or when the bytes cannot be read
    /// back or draw differently.
    /// </summary>
    public static byte[] Bake(string file)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException("not a picture");
        using var data = picture.Serialize();
        var bytes = data.ToArray();
        using var read = SKPicture.Deserialize(bytes) ?? throw new InvalidDataException("cannot be read back");
        foreach (var size in (ReadOnlySpan<int>)[48, 320])
            if (!Same(Raster(picture, size), Raster(read, size)))
                throw new InvalidDataException($"draws otherwise when read back, at {size} pixels");
        return bytes;
    }

    private static SKBitmap Raster(SKPicture picture, int size)
    {
        var box = picture.CullRect;
        var scale = size / Math.Max(box.Width, box.Height);
        // Rounding down could leave a thin picture with a side of 0, so each side is at least 1.
        var bitmap = new SKBitmap(Math.Max(1, (int)(box.Width * scale)), Math.Max(1, (int)(box.Height * scale)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static bool Same(SKBitmap one, SKBitmap other)
    {
        // Disposes of both bitmaps, which Raster creates anew for each comparison.
        using (one)
        using (other)
            return one.Width == other.Width && one.Height == other.Height && one.GetPixelSpan().SequenceEqual(other.GetPixelSpan());
    }
}
