/*
 * Tests where RedrawCheck.Differences draws the line between a fault a player would see and
 * harmless smoothing at a clip's edge. Faults are drawn as a right and a wrong picture that must
 * be told apart whichever comes first; harmless cases draw one shape whole and again through
 * several clips, and must give null. Both go through Draw, which paints a picture clip by clip
 * onto a card-coloured surface. The small helpers return drawing actions, so the same picture can
 * be repeated for each clip.
 */
using Lexigrove.Engine.Rendering;
using Lexigrove.Game.Theme;
using SkiaSharp;

namespace Lexigrove.Tests.Engine.Rendering;

// Pictures as the game draws them, at its smallest text in a window of 432 × 768 (about 13 px), in its own colours.
public sealed class RedrawCheckDifferencesTests
{
    private const int Side = 120;

    // What a window shows where nothing was drawn.
    private static readonly SKColor Lost = new(255, 0, 255);

    /// <summary>
    /// Square lies on whole pixels and has sharp edges. Tile's edges fall between pixels, at 30.4
    /// on the left and 80.3 on the right, so the seams drawn at 30 to 32 and 80 to 82 touch its
    /// smoothed pixels, just where smoothing has to be forgiven.
    /// </summary>
    private static readonly SKRect Square = new(30, 30, 70, 70), Tile = new(30.4f, 30.2f, 80.3f, 80.7f);

    /// <summary>
    /// Two fonts, four sizes and six pairs make 48 cases. The letters of a pair differ in only a
    /// stroke or so, which at 12 pixels leaves few pixels to tell them by.
    /// </summary>
    public static TheoryData<string, float, string, string> Letters
    {
        get
        {
            var data = new TheoryData<string, float, string, string>();
            foreach (var font in new[] { "bold", "regular" })
            {
                foreach (var size in new[] { 12f, 13f, 15f, 16f })
                {
                    foreach (var (right, wrong) in new[] { ("8", "6"), ("8", "3"), ("e", "c"), ("13", "12"), ("F", "E"), ("i", "l") })
                        data.Add(font, size, right, wrong);
                }
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Letters))]
    public void AWrongLetterAtTheSmallestSizesIsReported(string font, float size, string right, string wrong)
    {
        using var app = new HeadlessApp();
        var face = font == "bold" ? Font.Bold : Font.Regular;
        AssertReported(Text(face, size, right, Fill(Palette.Ink)), Text(face, size, wrong, Fill(Palette.Ink)));
    }

    [Theory]
    [InlineData("a letter on a button")]
    [InlineData("ink at 85 %")]
    [InlineData("a missing line")]
    [InlineData("a missing line between two rows")]
    [InlineData("a seam along a tile's edge")]
    [InlineData("a seam just outside a tile's edge")]
    [InlineData("a sprite a pixel to the right")]
    [InlineData("a sprite a pixel lower")]
    [InlineData("a colour a little off")]
    public void AFaultAPlayerSeesIsReported(string fault)
    {
        using var app = new HeadlessApp();
        var gem = Sprites.Raster("items/gem", 40)!;
        Action<SKCanvas> button = canvas => canvas.DrawRoundRect(new SKRect(5, 40, 115, 80), 12, 12, Fill(Palette.Violet));
        Action<SKCanvas> tile = canvas => canvas.DrawRoundRect(Tile, 8, 8, Fill(Palette.Gold));
        // The first action draws the picture as it should be, the second the same picture with the
        // fault. An action that draws nothing leaves the bare background, as a lost line would.
        var (whole, drawn) = fault switch
        {
            "a letter on a button" => (Both(button, Text(Font.Bold, 26, "FREE", Fill(Color.White))), Both(button, Text(Font.Bold, 26, "FREF", Fill(Color.White)))),
            "ink at 85 %" => (canvas => canvas.DrawRect(Square, Fill(Palette.Ink)), canvas => canvas.DrawRect(Square, Fill(Palette.Ink.WithAlpha(0.85f)))),
            "a missing line" => (canvas => canvas.DrawRect(new SKRect(10, 50, 110, 51), Fill(Palette.Mist)), _ => { }),
            "a missing line between two rows" => (canvas => canvas.DrawRect(new SKRect(10, 50.5f, 110, 51.5f), Fill(Palette.Mist)), _ => { }),
            "a seam along a tile's edge" => (tile, Both(tile, canvas => canvas.DrawRect(new SKRect(30, 40, 32, 70), new SKPaint { Color = Lost }))),
            "a seam just outside a tile's edge" => (tile, Both(tile, canvas => canvas.DrawRect(new SKRect(80, 40, 82, 70), new SKPaint { Color = Lost }))),
            "a sprite a pixel to the right" => (Sprite(gem, 40, 40), Sprite(gem, 41, 40)),
            "a sprite a pixel lower" => (Sprite(gem, 40, 40), Sprite(gem, 40, 41)),
            // Six levels of red.
            _ => ((Action<SKCanvas>)(canvas => canvas.DrawRect(Square, Fill(Palette.Violet))),
                (Action<SKCanvas>)(canvas => canvas.DrawRect(Square, Fill(new(Palette.Violet.R + 6 / 255f, Palette.Violet.G, Palette.Violet.B))))),
        };
        AssertReported(whole, drawn);
    }

    // Skia smooths an edge otherwise where an integer clip crosses the shape: each shape is drawn through two clips that
    // meet at every column and every row across it, and through the several rectangles of a damage, against itself drawn
    // whole. Text is smoothed alike whatever the clip.
    [Theory]
    [InlineData("a circle")]
    [InlineData("a small circle")]
    [InlineData("a large circle")]
    [InlineData("a tile")]
    [InlineData("a thin ring")]
    [InlineData("a turned card")]
    [InlineData("a star")]
    [InlineData("two veils")]
    [InlineData("outlined text")]
    public void AnEdgeSmoothedThroughClipsPasses(string shape)
    {
        using var app = new HeadlessApp();
        Action<SKCanvas> draw = shape switch
        {
            "a circle" => canvas => canvas.DrawCircle(60.37f, 61.61f, 17.3f, Fill(Palette.Gold)),
            "a small circle" => canvas => canvas.DrawCircle(60.37f, 61.61f, 4.4f, Fill(Palette.Coral)),
            "a large circle" => canvas => canvas.DrawCircle(60.37f, 61.61f, 40.2f, Fill(Palette.Gold)),
            "a tile" => canvas => canvas.DrawRoundRect(new SKRect(10.3f, 12.7f, 101.2f, 97.9f), 14, 14, Fill(Palette.Ink)),
            "a thin ring" => canvas => canvas.DrawCircle(60.37f, 61.61f, 30.2f, Stroke(Palette.Night, 1.1f)),
            "a turned card" => TurnedCard,
            "a star" => Star,
            "two veils" => Both(
                canvas => canvas.DrawCircle(60.37f, 61.61f, 33.2f, Fill(Palette.Night.WithAlpha(0.31f))),
                canvas => canvas.DrawCircle(50.37f, 51.61f, 23.2f, Fill(Palette.Violet.WithAlpha(0.6f)))),
            _ => Both(Text(Font.Bold, 14, "8e3F13c", Stroke(Color.White, 2.2f)), Text(Font.Bold, 14, "8e3F13c", Fill(Palette.Ink))),
        };
        using var whole = Draw(draw, [SKRectI.Create(Side, Side)]);
        // Four rectangles that fill the 120 × 120 picture without overlap: 61 and 59 wide, split
        // at row 45 on the left and at row 60 on the right. An overlap would paint a
        // half-transparent veil twice.
        var damage = new[] { SKRectI.Create(0, 0, 61, 45), SKRectI.Create(61, 0, 59, 60), SKRectI.Create(0, 45, 61, 75), SKRectI.Create(61, 60, 59, 60) };
        // Each step from 1 to 119 gives a split by column and one by row, so 238 pairs and the
        // damage make 239 ways. At 61, for example, the columns are 61 and 59 wide.
        var clips = Enumerable.Range(1, Side - 1)
            .SelectMany(at => new[] { new[] { SKRectI.Create(at, Side), SKRectI.Create(at, 0, Side - at, Side) }, new[] { SKRectI.Create(Side, at), SKRectI.Create(0, at, Side, Side - at) } })
            .Append(damage);
        foreach (var through in clips)
        {
            using var drawn = Draw(draw, through);
            Assert.True(RedrawCheck.Differences(drawn.PeekPixels(), whole.PeekPixels()) is null, $"{shape} through {string.Join(", ", through)}");
        }
    }

    private static void AssertReported(Action<SKCanvas> whole, Action<SKCanvas> drawn)
    {
        using var right = Draw(whole, [SKRectI.Create(Side, Side)]);
        using var wrong = Draw(drawn, [SKRectI.Create(Side, Side)]);
        // Checked both ways round, since a fault may add ink or take it away, and neither may
        // depend on which picture is passed first.
        Assert.NotNull(RedrawCheck.Differences(wrong.PeekPixels(), right.PeekPixels()));
        Assert.NotNull(RedrawCheck.Differences(right.PeekPixels(), wrong.PeekPixels()));
    }

    // Each clip in turn, as frames that each draw a part of the window.
    private static SKSurface Draw(Action<SKCanvas> draw, SKRectI[] clips)
    {
        // The caller owns the surface and disposes of it.
        var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        // Cleared once, before any clip is set; clearing inside the loop without the clip would
        // wipe what earlier clips had drawn.
        surface.Canvas.Clear(Palette.Card.ToSkia());
        foreach (var clip in clips)
        {
            // Going back to this count undoes the clip and also any turn the action made.
            // Otherwise the next clip would be cut down to its overlap with this one, which is
            // empty, and the turns would add up.
            var outside = surface.Canvas.Save();
            surface.Canvas.ClipRect(clip);
            draw(surface.Canvas);
            surface.Canvas.RestoreToCount(outside);
        }
        return surface;
    }

    /// <summary>
    /// Adding delegates runs them in order, so the second is painted over the first.
    /// </summary>
    private static Action<SKCanvas> Both(Action<SKCanvas> first, Action<SKCanvas> second) => first + second;

    /// <summary>
    /// The font face is made and released at each call, while the paint is shared by all calls of
    /// the returned action.
    /// </summary>
    private static Action<SKCanvas> Text(Font font, float size, string text, SKPaint paint) => canvas =>
    {
        using var face = font.AtSize(size);
        canvas.DrawText(text, 20.3f, 60.4f, SKTextAlign.Left, face, paint);
    };

    /// <summary>
    /// Whole-pixel positions keep the image's pixels as they are, so a shift by one moves them all
    /// without any new smoothing.
    /// </summary>
    private static Action<SKCanvas> Sprite(SKImage image, int x, int y) =>
        canvas => canvas.DrawImage(image, x, y, SKSamplingOptions.Default, null);

    /// <summary>
    /// Leaves the canvas turned and relies on Draw to restore it.
    /// </summary>
    private static void TurnedCard(SKCanvas canvas)
    {
        canvas.RotateDegrees(13, 60, 60);
        canvas.DrawRect(new SKRect(20.3f, 20.6f, 90.1f, 95.2f), Fill(Palette.Coral));
    }

    private static void Star(SKCanvas canvas)
    {
        var star = new SKPathBuilder();
        for (var point = 0; point < 10; point++)
        {
            // Ten corners, 36 degrees apart and clockwise from the top, lie by turns on the outer
            // and the inner radius. Corner 0 is at (60.2, 14.8) and corner 1 at about (70.8,
            // 45.5).
            var (angle, radius) = (point * MathF.PI / 5, point % 2 == 0 ? 45.3f : 18.1f);
            var at = new SKPoint(60.2f + radius * MathF.Sin(angle), 60.1f - radius * MathF.Cos(angle));
            if (point == 0)
                star.MoveTo(at);
            else
                star.LineTo(at);
        }
        star.Close();
        using var path = star.Detach();
        canvas.DrawPath(path, Fill(Palette.Gold));
    }

    /// <summary>
    /// Antialiasing gives edges between pixels their partial shades; without it the clip tests
    /// would have no smoothing to compare.
    /// </summary>
    private static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    private static SKPaint Stroke(Color color, float width) =>
        new() { Color = color.ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = width };
}
