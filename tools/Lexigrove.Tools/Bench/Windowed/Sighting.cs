using Lexigrove.Driver;
using Lexigrove.Tools.Bench.Headless;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>
/// What the twin's window would draw on a screen left alone, paced as the real window's loop paces it: a screen judged
/// as still is first seen to be still, so that motion which the player sees is not held to a still screen's budget.
/// </summary>
internal static class Sighting
{
    private const float SecondsWatched = 10;

    /// <summary>
    /// The frames that have anything to draw in the watch, after the rest that the real window is given. The twin must
    /// have drawn every frame since it began, as the window does, or it finds at once what covers what where the window
    /// finds it late or never.
    /// </summary>
    public static int FramesDrawn(HeadlessApp twin, float settle = 0)
    {
        if (!twin.ChecksDrawing)
            throw new InvalidOperationException("The twin does not draw as the window does, so it cannot tell what the window draws.");
        twin.AdvanceAsWindow(StillBench.SecondsToRest + settle);
        var before = twin.FramesDrawn;
        twin.AdvanceAsWindow(SecondsWatched);
        return twin.FramesDrawn - before;
    }

    /// <summary>
    /// A row over its budget for a screen held to be still that the twin sees moving; once a second, as a clock's, is
    /// still. What it shows counts as reached.
    /// </summary>
    public static void ExpectStill(Report report, GameDriver twin, string screen, float settle = 0) =>
        ExpectStill(report, twin, screen, () => Screens.InSight(twin), settle);

    /// <summary>As the other, for a twin that shows <paramref name="inSight"/> in place of a scene.</summary>
    public static void ExpectStill(Report report, HeadlessApp twin, string screen, Func<IEnumerable<string>> inSight, float settle = 0)
    {
        var drawn = FramesDrawn(twin, settle);
        report.Reached(inSight());
        if (drawn > SecondsWatched)
            report.Miss($"{screen}, left alone", $"judged as still, but its twin drew {drawn} frames in {SecondsWatched} s");
    }

    public static string Told(int drawn) => $"its twin drew {drawn} frames in {SecondsWatched} s";
}
