/*
 * Checks how long FilteredImages keeps a filtered copy: one that is no longer asked for goes while
 * others are still drawn, but a pause without any drawing drops nothing.
 */
using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Tests.Engine.Rendering;

public sealed class FilteredImagesTests
{
    /// <summary>
    /// Four bytes a pixel make one copy 40,000 bytes, so Bytes tells how many copies are held.
    /// </summary>
    private const int Side = 100, Bytes = Side * Side * 4;

    [Fact]
    public void ACopyLeftOutOfTheDrawingIsLetGoButARestingScreenKeepsItsOwn()
    {
        using var app = new HeadlessApp();
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var image = surface.Snapshot();
        using var red = SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.Modulate);
        using var green = SKColorFilter.CreateBlendMode(SKColors.Green, SKBlendMode.Modulate);
        var copies = new FilteredImages();
        // Asks once in each frame, as a drawing would, and drops the result; the repeated asking
        // is what keeps a copy.
        void Draw(SKColorFilter filter, int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                app.Step();
                copies.Find(image, filter);
            }
        }

        Draw(red, 12);
        Assert.NotNull(copies.Find(image, red));
        Draw(green, 12);
        Assert.Equal(2 * Bytes, copies.Bytes);

        // Red's effect is over; green is still drawn.
        Draw(green, 70);
        Assert.Equal(Bytes, copies.Bytes);

        // Nothing is drawn for a while, and green's copy is there at once when it is.
        app.Step(300);
        Assert.NotNull(copies.Find(image, green));
        Assert.Equal(Bytes, copies.Bytes);
    }
}
