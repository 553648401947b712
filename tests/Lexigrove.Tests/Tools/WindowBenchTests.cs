/*
 * Checks the parts of the window benches that work without a window: the report that outlives a
 * failed pass, the search for needed programs, the count of a thread's sleeps, and the names of
 * the screens in sight.
 */
using Lexigrove.Game.Dialogs.Quit;
using Lexigrove.Tools.Bench;
using Lexigrove.Tools.Bench.Windowed;

namespace Lexigrove.Tests.Tools;

public sealed class WindowBenchTests
{
    [Fact]
    public void APassThatThrowsIsARowThatFailedAndThePassesAfterItGoOn()
    {
        var report = new Report(new Yardstick(0.2, 5.7, 57));
        var after = false;

        report.Attempt("The cover", () => throw new System.ComponentModel.Win32Exception("No such file: xlogo"));
        // Sets the flag only if the exception of the pass before was caught inside Attempt.
        report.Attempt("The shop", () => after = true);

        Assert.Equal(1, report.Misses);
        Assert.True(after);
    }

    [Fact]
    public void WhatTheMachineLacksIsNamedWithItsPackage()
    {
        var folder = Directory.CreateTempSubdirectory("lexigrove-").FullName;
        try
        {
            // Empty files will do, since programs are looked for by name in the folder. With
            // xdotool there, only the two others may be named.
            File.WriteAllText(Path.Combine(folder, "xdotool"), "");
            Assert.Equal("The window benches need xlogo, xwd: apt-get install x11-apps.", Machine.LacksPrograms(folder));

            File.WriteAllText(Path.Combine(folder, "xlogo"), "");
            File.WriteAllText(Path.Combine(folder, "xwd"), "");
            Assert.Null(Machine.LacksPrograms(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AThreadsSleepsAreCountedFromItsStatus()
    {
        // Linux keeps these counts under /proc for the thread that reads them, so both readings
        // must come from the same thread.
        var before = Use.Sleeps(File.ReadAllText("/proc/thread-self/status"));
        for (var i = 0; i < 5; i++)
            Thread.Sleep(5);

        // Five sleeps must count as at least five; the room up to 50 allows for other waits of the
        // thread.
        Assert.InRange(Use.Sleeps(File.ReadAllText("/proc/thread-self/status")) - before, 5, 50);
    }

    /// <summary>
    /// Subset takes the larger set first: a name in Census.Fleeting that is missing from
    /// Screens.All fails.
    /// </summary>
    [Fact]
    public void EveryScreenSaidToPassIsOneOfTheGamesOwn() => Assert.Subset(Screens.All.ToHashSet(), Census.Fleeting.Keys.ToHashSet());

    [Fact]
    public void WhatAPlayerSeesIsNamedFromTheGamesOwnList()
    {
        using var game = GameDriver.AtMenu(12);
        game.Advance(2);
        game.PressEscape();
        game.WaitFor<QuitDialogController>();

        // The page under the dialog counts as in sight too, and is listed before it.
        Assert.Equal(["The page MainCommon", "The dialog QuitDialogController"], Screens.InSight(game));
        Assert.Subset(Screens.All.ToHashSet(), Screens.InSight(game).ToHashSet());
    }
}
