/*
 * Checks that an app keeps its last preference changes through a failing quit, and that its text
 * and numbers ignore the computer's region.
 */
using System.Globalization;
using Lexigrove.Engine.Storage;

namespace Lexigrove.Tests.Engine.Core;

public sealed class AppTests
{
    [Fact]
    public void AListenerThatFailsAtQuittingDoesNotCostTheLastChanges()
    {
        using var app = new HeadlessApp { AllowFailures = true };
        app.App.Quitting += () => throw new IOException("no way out");
        PreferenceStore.Current.Set("coins", 7);
        app.Restart();
        Assert.Equal(7, PreferenceStore.Current.Get("coins", 0));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void TheComputersRegionDoesNotChangeWhatIsWrittenOrRead(string region)
    {
        // Set before the app starts, which must override it: German would read "0.5" as 5, Turkish
        // capitalises i with a dot, and Swedish writes another minus sign.
        CultureInfo.CurrentCulture = new CultureInfo(region);
        using var app = new HeadlessApp();
        Assert.Equal(("-0.5 I", 0.5m), Sample());
        // A background thread must follow the same rules.
        Assert.Equal(Sample(), app.Await(app.App.Scheduler.RunInBackground(Sample)));

        static (string, decimal) Sample() => ($"{-0.5f} {"i".ToUpper()}", decimal.TryParse("0.5", out var half) ? half : 0);
    }
}
