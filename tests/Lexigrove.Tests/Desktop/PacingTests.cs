using Lexigrove.Desktop;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Desktop;

public sealed class PacingTests
{
    // Each frame's own work takes this long on the stepped clock.
    private const double WorkMs = 4;

    public static TheoryData<string, Action, bool, double, string> Screens => new()
    {
        // Nothing moves and nothing is due: the loop waits for input, a quarter of a second at a time.
        { "a still screen", () => { }, false, 4, "wait 246" },
        // Only motion that runs for ever: a third of the frame rate, and input ends each wait.
        { "an ambient screen", () => Tween.Over(1, _ => { }).SetLoops(Tween.Forever), true, 20, "wait 46" },
        { "a moving screen", () => Tween.Over(100, _ => { }), true, 60, "delay 13" },
        // A window that nobody sees, minimised or covered, draws nothing and waits as a still screen does.
        { "a hidden screen", () => { Tween.Over(100, _ => { }); App.Current.SetPaused(true); }, false, 4, "wait 246" },
        // Something that checks a condition in every frame is looked at ten times a second.
        { "a condition", () => Poll().Forget(), false, 10, "wait 96" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheWindowDrawsAtTheRateOfWhatMoves(string screen, Action arrange, bool drew, double rate, string sleep)
    {
        using var app = new HeadlessApp();
        app.Step();
        arrange();
        var clock = new SteppedPacingClock();
        var pacing = new Pacing(app.App, clock);

        var frames = Run(app, pacing, clock, seconds: 10, _ => drew);

        Assert.InRange(frames / 10.0, rate * 0.97, rate * 1.03);
        Assert.True(clock.Sleeps.Skip(2).All(s => s == sleep), $"{screen}: {string.Join(", ", clock.Sleeps.Distinct())}");
    }

    // What moves behind a dialog's veil is dimmed: it goes on at a third of the frame rate, as ambient motion does, while
    // the veil, or what lies on it, drawing again brings back the whole rate.
    [Theory]
    [InlineData("motion under a dialog's veil", 0.72f, false, false, 20)]
    [InlineData("motion under a faint veil", 0.3f, false, false, 60)]
    [InlineData("motion on the veil", 0.72f, true, false, 60)]
    [InlineData("motion under a veil that darkens", 0.72f, false, true, 60)]
    public void MotionBehindAVeilIsPacedAsAmbient(string screen, float strength, bool isOnTop, bool veilChanges, double rate)
    {
        using var app = new HeadlessApp();
        var (moving, veil) = (new Panel { Size = new(100) }, new Veil { Color = Color.Black.WithAlpha(strength) });
        app.Stage.Root.Children = isOnTop ? [new Backdrop(), veil, moving] : [new Backdrop(), moving, veil];
        Tween.Over(100, progress => (moving.X, veil.Color) =
            (progress * 1000, veilChanges ? Color.Black.WithAlpha(strength + progress / 10) : veil.Color));
        app.Step();
        var clock = new SteppedPacingClock();
        var pacing = new Pacing(app.App, clock);

        var frames = Run(app, pacing, clock, seconds: 10, _ => !app.Stage.TakeDamage().IsEmpty);

        Assert.True(frames / 10.0 > rate * 0.97 && frames / 10.0 < rate * 1.03, $"{screen}: {frames / 10.0} frames a second");
    }

    // A graphic that comes and goes in every frame changes the list each time; where it was decides as where it is.
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 60)]
    public void WhatComesAndGoesOnAVeilBringsBackTheWholeRate(bool isOnTop, double rate)
    {
        using var app = new HeadlessApp();
        var (blinking, veil) = (new Panel { Size = new(100) }, new Veil { Color = Color.Black.WithAlpha(0.72f) });
        app.Stage.Root.Children = isOnTop ? [new Backdrop(), veil, blinking] : [new Backdrop(), blinking, veil];
        Tween.Over(100, _ => blinking.Active = !blinking.Active);
        app.Step();
        var clock = new SteppedPacingClock();
        var pacing = new Pacing(app.App, clock);

        var frames = Run(app, pacing, clock, seconds: 10, _ => !app.Stage.TakeDamage().IsEmpty);

        Assert.InRange(frames / 10.0, rate * 0.97, rate * 1.03);
    }

    [Fact]
    public void FramesLostInAStallAreDroppedAndNotHurriedThrough()
    {
        using var app = new HeadlessApp();
        app.Step();
        Tween.Over(100, _ => { });
        var clock = new SteppedPacingClock();
        var pacing = new Pacing(app.App, clock);
        Run(app, pacing, clock, seconds: 1, _ => true);

        clock.Elapsed += TimeSpan.FromSeconds(0.5);
        clock.Sleeps.Clear();
        var frames = Run(app, pacing, clock, seconds: 1, _ => true);

        Assert.InRange(frames, 58, 61);
    }

    [Fact]
    public void WorkFromAnotherThreadEndsARest()
    {
        using var app = new HeadlessApp();
        app.Step();
        var clock = new SteppedPacingClock();
        var pacing = new Pacing(app.App, clock);
        clock.OnWait = () => app.App.Scheduler.Post(() => { });

        app.App.Tick(pacing.BeginFrame());
        pacing.EndFrame(drew: false);
        clock.OnWait = null;
        app.App.Tick(pacing.BeginFrame());
        pacing.EndFrame(drew: false);

        Assert.Equal(1, clock.Wakes);
    }

    private static async Task Poll() => await Wait.Until(() => false);

    private static int Run(HeadlessApp app, Pacing pacing, SteppedPacingClock clock, double seconds, Func<int, bool> drew)
    {
        var end = clock.Elapsed + TimeSpan.FromSeconds(seconds);
        var frames = 0;
        while (clock.Elapsed < end)
        {
            app.App.Tick(pacing.BeginFrame());
            clock.Elapsed += TimeSpan.FromMilliseconds(WorkMs);
            pacing.EndFrame(drew(frames++));
        }
        return frames;
    }

    /// <summary>Time stands but for the frame's work and the sleeps, which it records in whole milliseconds.</summary>
    private sealed class SteppedPacingClock : IPacingClock
    {
        public TimeSpan Elapsed { get; set; }

        public List<string> Sleeps { get; } = [];

        public int Wakes { get; private set; }

        public Action? OnWait { get; set; }

        public void Delay(TimeSpan time) => Sleep("delay", time);

        public void WaitForInput(TimeSpan timeout)
        {
            OnWait?.Invoke();
            Sleep("wait", timeout);
        }

        public void Wake() => Wakes++;

        private void Sleep(string kind, TimeSpan time)
        {
            Sleeps.Add($"{kind} {Math.Round(time.TotalMilliseconds)}");
            Elapsed += time;
        }
    }
}
