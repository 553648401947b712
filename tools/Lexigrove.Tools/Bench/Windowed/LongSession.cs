using Lexigrove.Driver;
using Lexigrove.Tools.Soak;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>Seventy levels in one sitting in the real window, while its memory is read after each.</summary>
internal static class LongSession
{
    private const int Levels = 70;

    // Levels after which the memory is printed, to show where it grows.
    private static readonly int[] Shown = [1, 5, 10, 15, 20, 30, 40, 50, 60, 70];

    public static void Measure(Report report)
    {
        foreach (var window in new[] { RealGame.Small, RealGame.Large })
            Play(report, window);
    }

    private static void Play(Report report, (int Width, int Height) window)
    {
        var saved = Directory.CreateTempSubdirectory("lexigrove-").FullName;
        try
        {
            var (toLevel, levels) = Rehearse(saved);
            using var game = new RealGame(saved, RealGame.DefaultRenderer, window);
            game.WaitForLog("The main scene is open");
            toLevel.ForEach(game.Repeat);
            var note = $"{window.Width} x {window.Height}; the default renderer";
            var sizes = new List<string>();
            for (var i = 0; i < levels.Count; i++)
            {
                levels[i].Moves.ForEach(game.Repeat);
                try
                {
                    game.WaitForLog($"Finished Common level {levels[i].Id}.");
                }
                catch (TimeoutException lost)
                {
                    Console.Error.WriteLine(lost.Message);
                    report.Miss("Memory through a session of 70 levels", $"lost step with its twin after {i} levels; {note}");
                    return;
                }
                if (Shown.Contains(i + 1))
                    sizes.Add($"{i + 1}: {game.Memory:0}");
            }
            var (peak, what) = (game.PeakMemory, "Memory through a session of 70 levels");
            note = $"at its highest; MB after so many levels {string.Join(", ", sizes)}; {note}";
            // The budget is the bare loop's window; a larger one is shown.
            if (window == RealGame.Small)
                report.AtMostTimes(what, 1.9, report.Bare.Memory, peak, "MB", note);
            else
                report.AtMost(what, null, peak, "MB", $"{peak / report.Bare.Memory:0.00} x the bare loop; {note}");
        }
        finally
        {
            Directory.Delete(saved, recursive: true);
        }
    }

    // The real game misses a word drawn as soon as the one before is in, so the twin waits a second before each.
    private static void Play(GameDriver twin)
    {
        twin.WaitForBoard();
        var words = twin.Board.Words;
        for (twin.Advance(1); twin.Board.Words == words && words.Any(word => !word.IsLocked); twin.Advance(1))
            twin.DrawNextWord();
        twin.WaitForPlay();
    }

    private static (List<Gesture> ToLevel, List<(string? Id, List<Gesture> Moves)> Levels) Rehearse(string saved)
    {
        using var twin = Veteran.AtLargestBoard();
        WindowBench.KeepInStep(twin);
        twin.Restart();
        Folders.Copy(twin.DataFolder, saved);
        var toLevel = Gesture.Record(twin, twin.OpenLevel);
        var levels = new List<(string?, List<Gesture>)>();
        for (var i = 0; i < Levels; i++)
        {
            var id = twin.Flow.CurrLevel.Lvlid;
            levels.Add((id, Gesture.Record(twin, () => Play(twin))));
        }
        return (toLevel, levels);
    }
}
