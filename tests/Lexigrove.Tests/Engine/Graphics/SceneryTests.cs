/*
 * Checks that Scenery.PaintDown gives the same pixels as filling the whole canvas with the same
 * paint. Paint renders each way to an off-screen surface and returns the raw bytes, which are
 * compared one for one.
 */
using SkiaSharp;

namespace Lexigrove.Tests.Engine.Graphics;

public sealed class SceneryTests
{
    // Odd sizes, so that the window's width and middle fall between the strip's repeats.
    [Theory]
    [InlineData(541, 961, 1f)]
    [InlineData(1071, 1900, 1.98f)]
    public void ASkyPaintedDownLooksAsOnePaintedEverywhere(int width, int height, float density)
    {
        // The gradient runs straight down, so its colour does not depend on x; that is what lets a
        // narrow strip be repeated sideways.
        using var sky = SKShader.CreateLinearGradient(new SKPoint(0, -480), new SKPoint(0, 480),
            [new SKColor(0xff33307e), new SKColor(0xff3559a8), new SKColor(0xff3d93b8)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        // Dithering varies the pixels along a row as well, so a repeat out of step with its
        // pattern would show in the comparison.
        using var paint = new SKPaint { IsDither = true, Shader = sky };

        Assert.Equal(Paint(width, height, density, canvas => canvas.DrawPaint(paint)),
            Paint(width, height, density, canvas => Sky.PaintDown(canvas, paint)));
    }

    private static byte[] Paint(int width, int height, float density, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        // Puts the origin in the middle, in units of the density: 1900 / 1.98 is about 960, the
        // gradient's full height.
        surface.Canvas.Translate(width / 2f, height / 2f);
        surface.Canvas.Scale(density);
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        // Copied, because the span points into pixels that are released on return.
        return pixels.GetPixelSpan().ToArray();
    }

    private sealed class Sky : Scenery
    {
        /// <summary>
        /// Makes the inherited static method callable from the test; no Sky is ever created, so the
        /// override below can stay empty.
        /// </summary>
        public static new void PaintDown(SKCanvas canvas, SKPaint paint) => Scenery.PaintDown(canvas, paint);

        protected override void Paint(SKCanvas canvas, Rect window) { }
    }
}
