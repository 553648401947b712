using SkiaSharp;

namespace Lexigrove.Tests.Engine.Rendering;

public sealed class TintTests
{
    [Fact]
    public void APictureShowsEachTintRightlyAsItsCopiesComeAndGo()
    {
        using var app = new HeadlessApp();
        app.Stage.Root.Add(new Veil { Color = Color.Black });
        var star = app.Stage.Root.Add(new Image("fx/star", 1200) { Alpha = 0.5f });

        // Too many for all their copies to be kept, so the first has gone by its second turn. Each is held long enough
        // to be drawn through its filter, then from its copy.
        foreach (var red in Enumerable.Range(0, 12).Append(0).Select(step => step * 20))
        {
            star.Color = new Color(red / 255f, 1, 0);
            for (var draws = 0; draws < 3; draws++)
            {
                app.Step(6);
                using var picture = app.TakePicture();
                using var bitmap = SKBitmap.FromImage(picture);
                var middle = bitmap.GetPixel(picture.Width / 2, picture.Height / 2);
                Assert.InRange(Vector3.Distance(new(middle.Red, middle.Green, middle.Blue), new(red / 2, 128, 0)), 0, 3);
            }
        }
    }
}
