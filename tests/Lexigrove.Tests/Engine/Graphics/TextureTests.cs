/*
 * Checks which pictures Texture.Decode accepts and how a Texture keeps decoded sizes. The first
 * test feeds it squares of several formats around the size limits; the second asks one picture for
 * several display sizes and watches when the images are released. Encode draws the pictures that
 * need no special builder.
 */
using SkiaSharp;

namespace Lexigrove.Tests.Engine.Graphics;

public sealed class TextureTests
{
    // A decoder that holds the whole picture on the way, whatever size it hands over, is held to what a whole decode may take.
    [Theory]
    [InlineData("PNG", 1024, true)]
    [InlineData("PNG", 1025, false)]
    [InlineData("PNG", 4096, false)]
    [InlineData("GIF", 1024, true)]
    [InlineData("GIF", 4096, false)]
    [InlineData("progressive JPEG", 1024, true)]
    [InlineData("progressive JPEG", 4096, false)]
    [InlineData("JPEG", 4096, true)]
    [InlineData("JPEG", 4097, false)]
    [InlineData("WebP", 4096, true)]
    public void APictureDecodedWholeIsTakenOnlyAtASizeTheAlbumShows(string kind, int side, bool isTaken)
    {
        using var app = new HeadlessApp();
        // Whole GIFs and progressive JPEGs come from PictureBombs, the rest from Encode. The rows
        // put the limit for PNG between 1024 and 1025 a side, and for a baseline JPEG between 4096
        // and 4097.
        var encoded = kind switch
        {
            "GIF" => PictureBombs.WholeGif(side),
            "progressive JPEG" => PictureBombs.ProgressiveJpeg(side),
            "PNG" => Encode(SKEncodedImageFormat.Png, side),
            "WebP" => Encode(SKEncodedImageFormat.Webp, side),
            _ => Encode(SKEncodedImageFormat.Jpeg, side),
        };

        using var texture = Texture.Decode(encoded);

        // A refusal is a null result, not an exception.
        Assert.Equal(isTaken, texture != null);
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void APictureIsDecodedAtTheSizeShownAndLetsGoOfASizeNoLongerShown(SKEncodedImageFormat format)
    {
        using var app = new HeadlessApp();
        using var texture = Texture.Decode(Encode(format, 1024))!;

        // Sizes come as halvings of the 1024 source, the smallest that covers the request in each
        // case here: 1000 gives 1024, 500 gives 512 and 250 gives 256.
        var large = texture.At(1000)!;
        Assert.Equal(1024, large.Width);
        Assert.Equal(256, texture.At(250)!.Width);
        // Asking again within a short time gives the same image back, not a second decode.
        Assert.Same(large, texture.At(1000));

        // Three seconds pass in which nobody asks for the large size, so it counts as no longer
        // shown.
        app.Advance(3);
        var small = texture.At(250)!;
        Assert.Equal(256, small.Width);
        Assert.Equal(512, texture.At(500)!.Width);
        // A disposed SkiaSharp object has a zero handle. The Texture owns its images, so a caller
        // must ask At again and not hold on to one.
        Assert.Equal(IntPtr.Zero, large.Handle);
        Assert.NotEqual(IntPtr.Zero, small.Handle);
    }

    // A picture with some detail, so that a PNG of it is small but not trivial.
    private static byte[] Encode(SKEncodedImageFormat format, int side)
    {
        using var bitmap = new SKBitmap(side, side);
        // The canvas is disposed before the bitmap is encoded, so the drawing is complete by then.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.SkyBlue);
            using var paint = new SKPaint { Color = SKColors.Coral };
            canvas.DrawCircle(side / 2f, side / 2f, side / 3f, paint);
        }
        return bitmap.Encode(format, 80).ToArray();
    }
}
