using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Engine.Graphics;

public sealed class ParticlesTests
{
    // As the home page's title does under a dialog that holds the game's time: the burst shows, though nothing moves it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABurstShowsAtOnceAlsoWhileTheClockStandsStill(bool isHeld)
    {
        using var app = new HeadlessApp { ChecksDrawing = true };
        var sparks = new Particles { Size = new(600, 100), Burst = 14, Speed = (30, 140), SparkSize = (30, 64) };
        app.Stage.Root.Children = [new Backdrop(), sparks];
        app.Step();
        Clock.IsHeld = isHeld;

        sparks.Play();
        app.Step(App.AmbientFrames * 4);
        Assert.True(app.FramesChecked > 1);
    }
}
