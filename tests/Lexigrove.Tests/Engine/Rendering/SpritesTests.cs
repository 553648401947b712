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
}
