using Lexigrove.Game.Theme;
using SkiaSharp;

namespace Lexigrove.Tests.Game.Theme;

public sealed class TransformRotatorTests
{
    [Fact]
    public void KeptTurnsLookAsTheTurnedPictureDoes()
    {
        using var app = new HeadlessApp();
        var kept = new TransformRotator("fx/rays", 440) { Folds = 12, Color = Palette.Gold, Speed = -30, X = 13.3f, Y = 7.7f };
        var sampled = new TransformRotator("fx/rays", 440) { Color = Palette.Gold, Speed = -30, X = 13.3f, Y = 7.7f };
        app.Stage.Root.Children = [new Backdrop(), kept, sampled];
        foreach (var seconds in new[] { 0.1f, 0.4f, 1.3f })
        {
            app.Advance(seconds);
            // The rays look the same a twelfth of a turn on.
            Assert.Equal(sampled.Turn % 30, kept.Turn, 0.01f);
            // The first drawing of a place only notes it.
            using var first = Picture(app, kept, sampled);
            using var fromKept = Picture(app, kept, sampled);
            using var fromSampling = Picture(app, sampled, kept);
            var (expected, actual) = (fromSampling.PeekPixels().GetPixelSpan().ToArray(), fromKept.PeekPixels().GetPixelSpan().ToArray());
            (kept.Active, sampled.Active) = (true, true);
            // A picture drawn at its angle has sharper edges than a turned raster, but nothing is shifted or tinted.
            Assert.InRange(expected.Zip(actual, (a, b) => Math.Abs(a - b)).Count(difference => difference > 48), 0, 200);
        }
    }

    private static SKImage Picture(HeadlessApp app, Node shown, Node hidden)
    {
        (shown.Active, hidden.Active) = (true, false);
        return app.TakePicture();
    }
}
