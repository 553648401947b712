using Lexigrove.Engine.Rendering;

namespace Lexigrove.Tests.Engine.Rendering;

public sealed class SpritesTests
{
    // The icon is drawn by no other test, so nothing else fills its rasters meanwhile.
    private const string Picture = "app/icon";

    [Fact]
    public void APictureThatGrowsKeepsOneRasterAtTheLargestSizeAndDrawsSmallerFromIt()
    {
        using var app = new HeadlessApp();
        var first = Sprites.Raster(Picture, 100)!;
        Assert.Same(first, Sprites.Raster(Picture, 60));

        // Growing as a tween does: each raster serves what came before it.
        var grown = new[] { 130, 180, 240 }.Select(size => Sprites.Raster(Picture, size)!).Last();
        Assert.Equal(240, grown.Width);
        foreach (var smaller in (ReadOnlySpan<int>)[120, 150, 200, 239])
            Assert.Same(grown, Sprites.Raster(Picture, smaller));

        // Much smaller would be drawn too coarsely from it.
        Assert.Equal(40, Sprites.Raster(Picture, 40)!.Width);
    }

    // A picture that moves by a fraction of a pixel is not sampled afresh, which costs several times a copy and blurs it.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    [InlineData(5.5f)]
    public void APictureThatMovesLandsOnWholePixelsLookingTheSame(float pixels)
    {
        using var app = new HeadlessApp();
        var coin = new Image("emoji/coin", 150) { X = 100, Y = 50 };
        app.Stage.Root.Children = [coin];
        app.Step();
        var before = Pixels(app);
        coin.X += pixels / app.Stage.Viewport.Density;
        app.Step();
        var after = Pixels(app);
        var shifts = Enumerable.Range((int)MathF.Floor(pixels), 2);
        Assert.Contains(shifts, shift => Enumerable.Range(0, 960).All(y =>
            Enumerable.Range(0, 540 - shift).All(x => before[y * 540 + x] == after[y * 540 + x + shift])));
    }

    private static uint[] Pixels(HeadlessApp app)
    {
        using var picture = app.TakePicture();
        return picture.PeekPixels().GetPixelSpan<uint>().ToArray();
    }
}
