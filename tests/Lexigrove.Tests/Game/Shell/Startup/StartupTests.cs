/*
 * Checks how a failing start is reported and when the splash bar may fill. The first test throws
 * from the start delegate and expects the message on the loading screen and in the log; the second
 * drives a SplashProgress by hand.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Shell.Loading;
using Lexigrove.Game.Shell.Startup;

namespace Lexigrove.Tests.Game.Shell.Startup;

public sealed class StartupTests
{
    [Fact]
    public void AFailedStartSaysWhy()
    {
        using var app = new HeadlessApp { AllowFailures = true };
        var start = new StartAppController(() => throw new IOException("The shelf fell down."));
        app.Await(start.Run());
        Assert.True(LoadingScreenController.Instance.Active);
        Assert.True(app.Sees("The shelf fell down."));
        Assert.True(app.HasLogged("The shelf fell down."));
    }

    [Fact]
    public void TheBarWaitsForAnswersAndForTheScene()
    {
        var bar = new SplashProgress { IsStopped = true };
        bar.Advance(5);
        Assert.Equal(0.1f, bar.Value);

        bar.IsStopped = false;
        // Even 100 seconds leave the bar short of full, since only SceneLoaded lets it finish.
        bar.Advance(100);
        Assert.False(bar.IsFull);
        bar.SceneLoaded();
        Assert.True(bar.IsFull);
    }
}
