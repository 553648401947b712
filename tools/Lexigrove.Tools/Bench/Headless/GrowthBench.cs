using Lexigrove.Driver;
using SkiaSharp;

namespace Lexigrove.Tools.Bench.Headless;

/// <summary>A new player goes to level 500 in one sitting, while the memory of this whole process is watched.</summary>
internal static class GrowthBench
{
    // Enough to fill every cache that drawing keeps, in a fraction of the time.
    private const int FramesToADraw = 20;

    private const int LevelsAveraged = 10;

    public static void Measure(Report report)
    {
        using var game = GameDriver.AtLevel(0);
        using var surface = SKSurface.Create(new SKImageInfo(game.Stage.Viewport.Width, game.Stage.Viewport.Height));
        game.Ticked += () =>
        {
            if (Clock.Frame % FramesToADraw == 0 && game.Stage.TakeDamage() is { IsEmpty: false } damage)
                game.Stage.Draw(surface.Canvas, damage);
        };
        var (early, late) = (PlayTo(game, 50), PlayTo(game, 500));
        report.AtMost("Memory growth from level 50 to 500", 10, (late.Process / early.Process - 1) * 100, "%",
            $"{early.Process:0} to {late.Process:0} MB, of which live objects {early.Live:0.0} to {late.Live:0.0} MB");
    }

    // The process's memory rises and falls between collections, so it is averaged over the last few levels.
    private static (double Process, double Live) PlayTo(GameDriver game, int level)
    {
        var sizes = new List<double>();
        while (game.Flow.CurrentLevel < level)
        {
            game.PlayLevels();
            game.LogLines.Clear();
            game.Voices.Clear();
            sizes.Add(Report.Megabytes(Environment.WorkingSet));
        }
        return (sizes.TakeLast(LevelsAveraged).Average(), Report.Megabytes(GC.GetTotalMemory(forceFullCollection: true)));
    }
}
