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

    // The data folder's path is the player's to choose, and an exception's message may repeat a file's bytes.
    [Fact]
    public void AFailedStartShowsWhatItNamesOnItsOwnLines()
    {
        var root = Directory.CreateTempSubdirectory("lexigrove-").FullName;
        try
        {
            using var app = new HeadlessApp(Path.Combine(root, "a\u202eb\nc")) { AllowFailures = true };
            app.Await(new StartAppController(() => throw new IOException("The shelf\u2028fell down.")).Run());
            Assert.True(app.Sees("a\\u202eb\\u000ac"));
            Assert.True(app.Sees("The shelf\\u2028fell down."));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void TheBarWaitsForAnswersAndForTheScene()
    {
        var bar = new SplashProgress { IsStopped = true };
        bar.Advance(5);
        Assert.Equal(0.1f, bar.Value);

        bar.IsStopped = false;
        bar.Advance(100);
        Assert.False(bar.IsFull);
        bar.SceneLoaded();
        Assert.True(bar.IsFull);
    }
}
