/*
 * Checks that redrawing only the damage reported for each frame gives the same picture as a full
 * redraw, that this damage stays small, and that motion hidden under a cover costs no frames. The
 * tests build a tree under the stage's root, step the headless app and then call TakeDamage, often
 * once beforehand to drop what the first frame brought. Surfaces named kept are not cleared
 * between frames, so an area the damage misses stays stale and shows against TakePicture. Tile and
 * Counted count calls, for work that pixels alone cannot reveal.
 */
using Lexigrove.Engine.Rendering;
using Lexigrove.Game.Theme;
using SkiaSharp;

namespace Lexigrove.Tests.Engine.Rendering;

public sealed class DamageTests
{
    [Fact]
    public void DrawingOnlyTheDamageGivesTheSamePictureAsDrawingEverything()
    {
        using var app = new HeadlessApp();
        var label = new Label("Jäger <sprite=emoji/coin>", 90) { Y = 600, Shadow = new(Palette.Night, 8) };
        var card = new Panel { Size = new(300), Radius = 40, Shadow = new(Palette.Night, 10, 8) };
        var inside = new Image("emoji/coin", 200);
        var window = new Node { Mask = true, Size = new(150), Y = -600, Children = [inside] };
        var sparks = new Particles { Burst = 10, X = 300 };
        var (under, over) = (new Panel { Size = new(200), Color = Color.Black }, new Panel { Size = new(100) });
        var pill = new Node { Mask = true, MaskRadius = 100, Size = new(200), X = 400, Children = [under, over] };
        var tag = new Label("a", 60) { Y = -300, Children = [new Image("emoji/coin", 60) { Anchor = Anchor.Right }] };
        app.Stage.Root.Children = [new Backdrop(), label, card, window, pill, sparks, tag];
        // The changes run on one tree and pile up, so each meets what the earlier ones left. The
        // empty first one covers the frame in which everything is new. The last hides, moves and
        // shows the same panel within one frame, since a tuple assigns from left to right, so only
        // the drawing order differs in the end.
        Action[] changes =
        [
            () => { }, () => label.Text = "g", () => card.Rotation = 30, () => card.Position = new(-300, 100),
            () => card.Alpha = 0.5f, () => inside.X = 60, () => window.Position = new(100, -500), () => pill.Scale = 0.8f,
            () => card.Alpha = 0, () => (card.Alpha, card.Tint) = (1, Palette.Night), () => window.Width = 80, sparks.Play, () => app.Advance(2),
            () => label.Active = false, card.Destroy, () => pill.Width = 400, () => over.Color = Color.Black,
            () => tag.Text = "a longer tag",
            () => (under.Active, under.SiblingIndex, under.Active) = (false, 1, true),
        ];

        // Must be as large as the picture it is compared with, because Zip stops without a word at
        // the end of the shorter one.
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        foreach (var change in changes)
        {
            change();
            app.Step();
            app.Stage.Draw(kept.Canvas, app.Stage.TakeDamage());
            using var whole = app.TakePicture();
            // Skia smooths an edge a little differently where a clip crosses it.
            var (expected, actual) = (whole.PeekPixels().GetPixelSpan().ToArray(), kept.PeekPixels().GetPixelSpan().ToArray());
            // Compares channel by channel. Bytes widen to int before the subtraction, so 10 and 40
            // differ by 30 and nothing wraps. Up to 32 of 255 passes as smoothing; a stale patch
            // of another colour goes beyond that.
            Assert.InRange(expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max(), 0, 32);
        }

        // The label has been inactive since an earlier change, so its new text alters nothing on
        // the screen and must bring no damage.
        label.Text = "hidden";
        app.Step();
        Assert.True(app.Stage.TakeDamage().IsEmpty);
    }

    [Fact]
    public void ChangesFarApartAreDrawnApartAndAMovingSparkTouchesNothingElse()
    {
        using var app = new HeadlessApp();
        var (left, right) = (new Panel { Size = new(100), X = -500, Y = 900 }, new Panel { Size = new(100), X = 500, Y = -900 });
        var sparks = new Particles { Speed = (100, 100), SparkSize = (40, 40), Lifetime = (10, 10) };
        var button = new Counted { Size = new(1280, 2272), CatchesPointer = true };
        app.Stage.Root.Children = [button, left, right, sparks];
        // The pointer rests at the canvas's origin, over the button that fills the canvas, so any
        // needless new hit test would raise the button's count.
        app.Stage.Pointer.Move(app.Stage.Viewport.ToPixels(default));
        app.Step();
        app.Stage.TakeDamage();

        (left.Color, right.Color) = (Color.Black, Color.Black);
        app.Step();
        var damage = app.Stage.TakeDamage();
        Assert.Equal(2, damage.Rects.Count);
        // The limit is 25,920 pixels, a twentieth of the window. Each panel is about 42 pixels
        // wide here, while one rectangle around both would span most of the window and fail.
        Assert.True(damage.Rects.Sum(rect => rect.Width * rect.Height) < 540 * 960 / 20);

        sparks.Emit(1);
        app.Step();
        app.Stage.TakeDamage();
        // Taken only after the spark's first frame, so that the count covers nothing but steady
        // flight.
        var hitTests = button.HitTests;
        for (var i = 0; i < 30; i++)
        {
            app.Step();
            // A spark of 40 units is about 17 pixels wide at this window size, which leaves room
            // for its old and new place but not for the whole emitter or the button. The lower
            // bound of 1 proves that it was redrawn at all.
            Assert.InRange(app.Stage.TakeDamage().Bounds.Width, 1, 40);
        }
        Assert.Equal(hitTests, button.HitTests);

        // What turns, moves or fades for ever is taken in alone, and the pointer over the still button is not tried again.
        for (var i = 1; i <= 30; i++)
        {
            (left.Rotation, left.Y, left.Alpha) = (i * 3, 900 - i, 1 - i / 100f);
            app.Step();
            Assert.InRange(app.Stage.TakeDamage().Rects.Sum(rect => rect.Width * rect.Height), 1, 540 * 960 / 20);
        }
        Assert.Equal(hitTests, button.HitTests);
        // Shows that the count can rise, without which the two equal counts above would prove
        // little.
        button.X = 10;
        app.Step();
        Assert.True(button.HitTests > hitTests, "A button that moves under the pointer is tried again.");
    }

    [Fact]
    public void SparksFarApartRepaintOnlyAroundThemselves()
    {
        using var app = new HeadlessApp();
        var sparks = new Particles { Size = new(1200, 2000), Speed = (100, 100), SparkSize = (40, 40), Lifetime = (10, 10) };
        app.Stage.Root.Children = [new Backdrop(), sparks];
        sparks.Emit(3);
        app.Step();
        app.Stage.TakeDamage();
        for (var i = 0; i < 10; i++)
        {
            app.Step();
            var damage = app.Stage.TakeDamage();
            var bounds = damage.Bounds.Width * damage.Bounds.Height;
            // Guards the premise: unless the box around the sparks exceeds 64,800 pixels, an
            // eighth of the window, the check that follows would say nothing about repainting them
            // separately.
            Assert.True(bounds > 540 * 960 / 8, "The sparks are far apart.");
            Assert.InRange(damage.Rects.Sum(rect => rect.Width * rect.Height), 1, bounds / 5);
        }
    }

    // With a hand tapping above it all, what lies between the sparks and the hand is still kept, also where the hand
    // rests between its taps; once the hand has stopped for good, it is kept with the rest.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void WhatLiesStillUnderAndOverSparksIsCopiedUntilItChanges(bool isMotionAbove, bool restsBetweenTaps, bool stops)
    {
        using var app = new HeadlessApp();
        var below = new Tile { Size = new(700), Y = 200, Radius = 60 };
        var sparks = new Particles { Size = new(500, 500), Y = 200, Rate = 30, IsEmitting = true, Speed = (50, 150) };
        // Half seen through, so that what is laid over the sparks must blend as drawing it would.
        var over = new Tile { Size = new(300), Y = 200, Radius = 40, Alpha = 0.5f };
        var above = new Label("over", 120) { Y = 200 };
        var hand = new Tile { Size = new(120), Y = 150, Radius = 30, Color = Color.Black, Active = isMotionAbove };
        app.Stage.Root.Children = [new Backdrop(), below, sparks, over, above, hand];
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        // Gathers the draws of the still tiles over frames 96 to 119 only: by then the kept
        // pictures have had time to be made, and nothing has changed yet.
        var drawsWhileStill = 0;
        for (var frame = 0; frame < 140; frame++)
        {
            // From here on the kept pictures are out of date, first the one below the sparks and
            // ten frames later the one above, and the comparison in each frame catches a stale
            // copy.
            if (frame == 120)
                below.Color = Color.Black;
            if (frame == 130)
                above.Text = "changed";
            // With rests, the hand moves in 10 frames of every 16 and holds still in the other 6.
            // With stops, it moves for the last time in frame 39, long before the counting starts,
            // and its own draws are then counted too.
            if ((!restsBetweenTaps || frame % 16 < 10) && (!stops || frame < 40))
                hand.Y = 150 + 60 * MathF.Sin(frame * 0.3f);
            app.Step();
            // Read just before the damage is drawn and subtracted just after, because TakePicture
            // also draws the tiles and would otherwise add to the count.
            var draws = below.Draws + over.Draws + (stops ? hand.Draws : 0);
            app.Stage.Draw(kept.Canvas, app.Stage.TakeDamage());
            if (frame is > 95 and < 120)
                drawsWhileStill += below.Draws + over.Draws + (stops ? hand.Draws : 0) - draws;
            using var whole = app.TakePicture();
            var (expected, actual) = (whole.PeekPixels().GetPixelSpan().ToArray(), kept.PeekPixels().GetPixelSpan().ToArray());
            Assert.InRange(expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max(), 0, 32);
        }
        Assert.Equal(0, drawsWhileStill);
    }

    /// <summary>
    /// Hiding needs an opaque card, unturned, that covers everywhere the motion can reach. One
    /// value is spoilt at a time: alpha 0.9, a turn of 20 degrees, or a height of 440. The veil
    /// cases are only 10 units in size, yet still hide when opaque.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1400, true, false)]
    [InlineData(0.9f, 0, 1400, false, false)]
    [InlineData(1, 20, 1400, false, false)]
    // Where the sparks are now is covered, but not all that they may fly through.
    [InlineData(1, 0, 440, false, false)]
    [InlineData(1, 0, 10, true, true)]
    [InlineData(0.9f, 0, 10, false, true)]
    public void MotionWhollyUnderAnOpaqueCardIsNotDrawnNorWakesTheLoopUntilTheCardGoes(
        float alpha, float rotation, float height, bool isHidden, bool isVeil)
    {
        using var app = new HeadlessApp();
        var sparks = new Particles { Size = new(300), Rate = 30, IsEmitting = true, Speed = (50, 150), SparkSize = (20, 20) };
        var rays = new TransformRotator("fx/rays", 300) { Folds = 12, Speed = -30 };
        // A dialog's veil paints the whole window, whatever its own size.
        Graphic card = isVeil
            ? new Veil { Size = new(10), Color = Palette.Card.WithAlpha(alpha) }
            : new Panel { Size = new(900, height), Radius = 80, Lip = 20, Color = Palette.Card.WithAlpha(alpha), Rotation = rotation };
        app.Stage.Root.Children = [new Backdrop(), sparks, rays, card];
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        var (drawn, turn) = (0, 0f);
        for (var frame = 0; frame < 40; frame++)
        {
            // Resets the count as the card goes, so that drawn covers frames 30 to 39 alone and
            // must reach 10, one for each. The turn is noted at the same moment, to show
            // afterwards that the rays moved on.
            if (frame == 30)
            {
                (turn, drawn) = (rays.Turn, 0);
                card.Destroy();
            }
            app.Step();
            var damage = app.Stage.TakeDamage();
            drawn += damage.IsEmpty ? 0 : 1;
            // The first three frames are left for things to settle. A rest of more than a second
            // means that nothing asks the loop for a next frame.
            if (frame is > 2 and < 30)
                Assert.True(isHidden == app.App.SecondsAtRest > 1, $"frame {frame}: the loop may rest {app.App.SecondsAtRest} s");
            // The card of 440 is left out here: in a given frame the motion may happen to lie
            // wholly beneath it, so its damage may be empty or not.
            if (frame is > 2 and < 30 && (height > 1000 || isVeil))
                Assert.True(isHidden == damage.IsEmpty, $"frame {frame}: {damage.Bounds}");
            app.Stage.Draw(kept.Canvas, damage);
        }
        // Once shown, what waited goes on at once.
        Assert.Equal(10, drawn);
        Assert.NotEqual(turn, rays.Turn);
        using var whole = app.TakePicture();
        var (expected, actual) = (whole.PeekPixels().GetPixelSpan().ToArray(), kept.PeekPixels().GetPixelSpan().ToArray());
        Assert.InRange(expected.Zip(actual, (a, b) => Math.Abs(a - b)).Max(), 0, 32);
    }

    // A sheet slides in over the motion and out again as a dialog's does, moving within the same list, with the damage
    // taken in every frame as the window takes it.
    [Fact]
    public void MotionThatACardSlidesOverWaitsOnceItIsCoveredAndGoesOnOnceUncovered()
    {
        using var app = new HeadlessApp();
        var rays = new TransformRotator("fx/rays", 300) { Folds = 12, Speed = -30 };
        var card = new Panel { Size = new(1400, 1400), Radius = 80, Color = Palette.Card, Y = -2500 };
        app.Stage.Root.Children = [new Backdrop(), rays, card];
        using var kept = SKSurface.Create(new SKImageInfo(540, 960));
        for (var frame = 0; frame < 60; frame++)
        {
            // The card comes in by 250 units a frame, reaches 0 in frame 10 and stays there until
            // frame 39. In frame 59 it is at -2250, where its lower edge at -1550 is clear of the
            // canvas.
            card.Y = frame < 40 ? Math.Min(0, -2500 + 250 * frame) : -2500 + 250 * (60 - frame);
            app.Step();
            var damage = app.Stage.TakeDamage();
            // Starts a little after the card's arrival in frame 10, as its last move still brings
            // damage of its own.
            if (frame is > 12 and < 40)
                Assert.True(app.App.SecondsAtRest > 1 && damage.IsEmpty, $"frame {frame}: the loop may rest {app.App.SecondsAtRest} s");
            app.Stage.Draw(kept.Canvas, damage);
        }
        // Noted once the card has gone, so that only the three frames that follow can make the
        // turn differ.
        var turn = rays.Turn;
        for (var frame = 0; frame < 3; frame++)
        {
            app.Step();
            app.Stage.Draw(kept.Canvas, app.Stage.TakeDamage());
        }
        Assert.NotEqual(turn, rays.Turn);
        using var whole = app.TakePicture();
        Assert.Null(RedrawCheck.Differences(kept.PeekPixels(), whole.PeekPixels()));
    }

    [Fact]
    public void WhatHangsFromALabelMovesWithItsNewText()
    {
        using var app = new HeadlessApp();
        // Anchored to the label's right edge, so its place depends on the measured text and not on
        // any change to the badge itself.
        var badge = new Node { Size = new(40), Anchor = Anchor.Right, CatchesPointer = true };
        var label = app.Stage.Root.Add(new Label("a", 60) { Children = [badge] });
        app.Step();
        app.Stage.TakeDamage();

        label.Text = "a much longer text";
        app.Step();
        // Asks at the badge's new place, so a hit test still working from the short text's layout
        // would miss it.
        Assert.Same(badge, app.Stage.HitTest(badge.CanvasPosition));
    }

    /// <summary>
    /// In a window of 1000 × 568 a unit is 0.25 pixels, so the canvas takes the middle 320 pixels
    /// and ends at 660. The spark at X = 1000 lies 250 pixels right of the centre, at 750, outside
    /// the canvas but inside the window. Only a mask on the node that fills the canvas may cut it
    /// off.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void SparksFlyPastTheCanvasButNotPastAMask(bool isMasked, bool isSeen)
    {
        using var app = new HeadlessApp();
        app.Stage.Resize(1000, 568);
        // Without speed the spark stays where it is emitted, which lets one pixel decide the test.
        var sparks = new Particles { X = 1000, Speed = (0, 0), SparkSize = (80, 80) };
        app.Stage.Root.Add(new Node { Anchor = Anchor.Fill, Mask = isMasked, Children = [sparks] });
        app.Stage.TakeDamage();
        sparks.Emit(1);
        app.Step();

        using var surface = SKSurface.Create(new SKImageInfo(1000, 568));
        app.Stage.Draw(surface.Canvas, app.Stage.TakeDamage());
        Assert.Equal(isSeen, surface.PeekPixels().GetPixelColor(750, 284) == SKColors.White);
    }

    /// <summary>
    /// Counts real drawing, so a test can tell a tile copied from a kept picture from one drawn
    /// again, though both look alike.
    /// </summary>
    private sealed class Tile : Panel
    {
        public int Draws { get; private set; }

        protected override void Draw(Pen pen)
        {
            Draws++;
            base.Draw(pen);
        }
    }

    /// <summary>
    /// Counts how often the stage asks whether the pointer is over it; the answer itself stays the
    /// base's.
    /// </summary>
    private sealed class Counted : Node
    {
        public int HitTests { get; private set; }

        protected override bool Contains(Vector2 point)
        {
            HitTests++;
            return base.Contains(point);
        }
    }
}
