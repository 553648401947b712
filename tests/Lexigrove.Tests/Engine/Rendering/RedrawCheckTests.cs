using Lexigrove.Engine.Rendering;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Engine.Rendering;

public sealed class RedrawCheckTests
{
    public static TheoryData<string, string, float> Transitions
    {
        get
        {
            var data = new TheoryData<string, string, float>();
            foreach (var motion in new[] { "battle", "sparks", "flask", "finger", "gem", "album" })
            {
                // A sheet over the motion, held for less than kept pictures take to be made and for long after, and the
                // window resized, covered, and left to keep pictures of the steady motion until a sheet ends them.
                data.Add(motion, "sheet", 1.5f);
                data.Add(motion, "sheet", 31);
                data.Add(motion, "resize", 3);
                data.Add(motion, "hidden", 3);
                data.Add(motion, "steady", 3);
            }
            return data;
        }
    }

    // Each frame is drawn where it changed, as the window draws it, and held against a whole redraw: the driver throws at
    // the first frame that differs.
    [Theory]
    [MemberData(nameof(Transitions))]
    public void WhatTheWindowDrawsWhereItChangedIsWhatAWholeRedrawShows(string motion, string transition, float seconds)
    {
        using var game = Start(motion);
        game.ChecksDrawing = true;
        game.AdvanceAsWindow(1);
        switch (transition)
        {
            case "sheet":
                Cover(game, motion);
                game.AdvanceAsWindow(seconds);
                Uncover(game, motion);
                break;
            case "resize":
                foreach (var (width, height) in new[] { (1080, 1920), (600, 700), (540, 960) })
                {
                    game.Stage.Resize(width, height);
                    game.AdvanceAsWindow(seconds);
                }
                break;
            case "hidden":
                game.App.SetPaused(true);
                game.AdvanceAsWindow(seconds);
                game.App.SetPaused(false);
                break;
            case "steady":
                game.AdvanceAsWindow(seconds);
                Cover(game, motion);
                Uncover(game, motion);
                break;
        }
        game.AdvanceAsWindow(2);
        Assert.True(game.FramesChecked > 10, $"{game.FramesChecked} frames checked");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFrameThatLeavesAHoleFailsWithTheScreenTheFrameAndTheArea(bool isWhole)
    {
        using var app = new HeadlessApp { ChecksDrawing = true };
        var tile = new Stale { Size = new(400) };
        app.Stage.Root.Children = [new Backdrop(), tile];
        app.Step();
        tile.Shade = Palette.Night;
        if (isWhole)
            tile.Redraw();

        var mismatch = Record.Exception(() => app.Step(App.AmbientFrames * 4));
        if (isWhole)
        {
            Assert.Null(mismatch);
            return;
        }
        var fault = Assert.IsType<RedrawCheck.Mismatch>(mismatch);
        var frame = Clock.Frame;
        Assert.Equal(("the stage", frame), (fault.Screen, fault.Frame));
        Assert.True(fault.Area.Width is > 150 and <= 204 && fault.Area.Height is > 150 and <= 204, $"{fault.Area}");
        Assert.Contains($"at frame {frame} ", fault.Message);
    }

    // What is laid over steady sparks is made again when it changes, also in a frame where two graphics below it change.
    [Fact]
    public void ThePictureLaidOverSparksGoesWhenItChangesBesideTwoChangesBelow()
    {
        using var app = new HeadlessApp { ChecksDrawing = true };
        var (first, second) = (new Panel { Size = new(60), Y = 200 }, new Panel { Size = new(60), Y = 260 });
        var sparks = new Particles { Size = new(500, 500), Rate = 30, IsEmitting = true, Speed = (50, 150) };
        var over = new Panel { Size = new(200), Y = 200, Radius = 40 };
        // Within a window, so that the sparks stay within what is laid over them.
        var window = new Node { Mask = true, Size = new(400), Y = 200, Children = [sparks] };
        app.Stage.Root.Children = [new Backdrop(), first, second, window, over];
        app.Step(150);

        (first.Color, second.Color, over.Color) = (Palette.Night, Palette.Gold, Palette.Violet);
        app.Step(30);
        Assert.True(app.FramesChecked > 170);
    }

    // What is laid over steady sparks holds the graphics at their places in the list: a graphic that goes from below, or
    // is raised from below to the top, moves those places, and the next frames must not lay it in place of another.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePictureLaidOverSparksGoesWhenAGraphicBelowGoesOrIsRaised(bool isRaised)
    {
        using var app = new HeadlessApp { ChecksDrawing = true };
        // Where the sparks fly, so that what is drawn in its place shows in every frame.
        var below = new Panel { Size = new(150), Y = 200, Color = Palette.Coral };
        var sparks = new Particles { Size = new(500, 500), Rate = 30, IsEmitting = true, Speed = (50, 150) };
        var window = new Node { Mask = true, Size = new(400), Y = 200, Children = [sparks] };
        app.Stage.Root.Children = [new Backdrop(), below, window, new Panel { Size = new(200), Y = 200, Radius = 40 }];
        app.Step(150);

        if (isRaised)
            below.SiblingIndex = int.MaxValue;
        else
            below.Destroy();
        app.Step(30);
        Assert.True(app.FramesChecked > 170);
    }

    // A picture copied at whole pixels, laid over sparks from a picture of its own, lies where the window has it whether
    // that picture's corner is an odd or an even pixel away: a picture centred on a half pixel rounds alike in both.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASpriteOnAHalfPixelLaidOverSparksLiesWhereTheWindowHasIt(int shift)
    {
        using var app = new HeadlessApp { ChecksDrawing = true };
        // A pixel to a unit, so that a picture 41 pixels wide lies on a half pixel.
        app.Stage.Resize(1280, 2272);
        var sparks = new Particles { Size = new(500, 500), Rate = 30, IsEmitting = true, Speed = (50, 150) };
        var window = new Node { Mask = true, Size = new(400), X = shift, Y = 200 + shift, Children = [sparks] };
        app.Stage.Root.Children = [new Backdrop(), window, new Image("items/gem", 41) { X = shift, Y = 200 + shift }];
        app.Step(150);
        Assert.True(app.FramesChecked > 140);
    }

    // A label's new text of the same length takes the same room: only its own report of a new picture draws it.
    [Theory]
    [InlineData("bold", "13", "12")]
    [InlineData("bold", "8", "6")]
    [InlineData("regular", "e", "c")]
    [InlineData("regular", "F", "E")]
    public void ALabelWhoseTextChangesToAsLongAnotherShowsTheNewText(string font, string text, string next)
    {
        using var app = new HeadlessApp { ChecksDrawing = true };
        // The game's smallest text, in its smallest window.
        app.Stage.Resize(432, 768);
        var label = new Label(text, TextSize.Small) { Font = font == "bold" ? Font.Bold : Font.Regular, Size = new(300, 60) };
        app.Stage.Root.Children = [new Backdrop(), label];
        app.Step(App.AmbientFrames);

        label.Text = next;
        app.Step(App.AmbientFrames * 4);
        Assert.True(app.FramesChecked > 1, $"{app.FramesChecked} frames checked");
    }

    private static GameDriver Start(string motion)
    {
        switch (motion)
        {
            case "battle":
                var battle = GameDriver.AtBattles();
                battle.StartBattle();
                return battle;
            case "sparks":
                var run = GameDriver.AtLevel(30);
                for (var i = 0; i < 4; i++)
                    run.DrawNextWord();
                return run;
            case "flask":
                var flask = GameDriver.AtLevel(400, _ => GameDriver.KnowFlask(collected: 3, needed: 3));
                flask.WaitForPlay();
                return flask;
            case "finger":
                var idle = GameDriver.AtLevel(1);
                idle.WaitForPlay();
                // The finger comes to an idle player after a few seconds.
                idle.AdvanceAsWindow(5);
                return idle;
            case "gem":
                var daily = GameDriver.AtDaily();
                daily.StartDaily();
                return daily;
            default:
                var album = GameDriver.AtPictureLevel(11);
                album.WaitForPlay();
                album.DrawNextWord();
                return album;
        }
    }

    // The battle's own sheet is its quit sheet; over a level, the shop's.
    private static void Cover(GameDriver game, string motion)
    {
        if (motion == "battle")
            game.PressEscape();
        else
            game.Click("CoinCounter");
    }

    private static void Uncover(GameDriver game, string motion)
    {
        if (motion == "battle")
        {
            game.Click("Stay");
            return;
        }
        game.GetThrough(() =>
        {
            if (!game.Scene.DialogsManager.IsEmpty)
                game.PressEscape();
            return game.Scene.DialogsManager.IsEmpty;
        }, "every dialog is closed");
    }

    // Changes its picture without saying so, as a fault would, unless told to redraw.
    private sealed class Stale : Graphic
    {
        public Color Shade { get; set; } = Palette.Gold;

        protected override void Draw(Pen pen) => pen.Canvas.DrawRect(Rect.ToSkia(), pen.Fill(Shade));
    }
}
