using SkiaSharp;

namespace Lexigrove.Tests.Engine.Graphics;

public sealed class TextureTests
{
    [Theory]
    [InlineData(SKEncodedImageFormat.Png, 1024, true)]
    [InlineData(SKEncodedImageFormat.Png, 1025, false)]
    [InlineData(SKEncodedImageFormat.Png, 4096, false)]
    [InlineData(SKEncodedImageFormat.Jpeg, 4096, true)]
    [InlineData(SKEncodedImageFormat.Jpeg, 4097, false)]
    public void APictureDecodedWholeIsTakenOnlyAtASizeTheAlbumShows(SKEncodedImageFormat format, int side, bool isTaken)
    {
        using var app = new HeadlessApp();
        var encoded = Encode(format, side);

        using var texture = Texture.Decode(encoded);

        Assert.Equal(isTaken, texture != null);
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void APictureIsDecodedAtTheSizeShownAndLetsGoOfASizeNoLongerShown(SKEncodedImageFormat format)
    {
        using var app = new HeadlessApp();
        using var texture = Texture.Decode(Encode(format, 1024))!;

        var large = texture.At(1000)!;
        Assert.Equal(1024, large.Width);
        Assert.Equal(256, texture.At(250)!.Width);
        Assert.Same(large, texture.At(1000));

        app.Advance(3);
        var small = texture.At(250)!;
        Assert.Equal(256, small.Width);
        Assert.Equal(512, texture.At(500)!.Width);
        Assert.Equal(IntPtr.Zero, large.Handle);
        Assert.NotEqual(IntPtr.Zero, small.Handle);
    }

    // A picture with some detail, so that a PNG of it is small but not trivial.
    private static byte[] Encode(SKEncodedImageFormat format, int side)
    {
        using var bitmap = new SKBitmap(side, side);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.SkyBlue);
            using var paint = new SKPaint { Color = SKColors.Coral };
            canvas.DrawCircle(side / 2f, side / 2f, side / 3f, paint);
        }
        return bitmap.Encode(format, 80).ToArray();
    }
}
