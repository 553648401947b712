using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Tools.Bench.Headless;

/// <summary>The largest board, solved by a quick player: a letter in a tenth of a second, and a second between words.</summary>
internal static class PlayBench
{
    private const int FramesToALetter = 6;

    public static void Measure(Report report)
    {
        var frames = Play();
        var dragged = frames.Where(frame => frame is { IsDragged: true, IsDrawn: true }).Select(frame => frame.Milliseconds).ToList();
        report.AtMostTimes("Dragging, median frame", 1, report.Bare.Frame, Report.Percentile(dragged, 50), "ms",
            $"{dragged.Count} frames that drew");
        report.AtMostTimes("Dragging, 99th percentile", 2, report.Bare.Frame, Report.Percentile(dragged, 99), "ms");
        report.AtMost("Allocation in play, a frame", 1, frames.Average(frame => frame.Bytes) / 1024, "KB",
            $"{frames.Count} frames, up to the last word");
    }

    private static List<Frame> Play()
    {
        using var game = Veteran.AtLargestBoard();
        return FrameMeter.Film(game, () =>
        {
            while (game.Board.WordsLeft > 0)
            {
                game.Advance(1);
                game.WaitForPlay();
                game.Drag([.. PathOf(game.Board.Words.First(game.CanDraw))], release: game.Board.WordsLeft > 1);
                if (game.Stage.Pointer.IsDown)
                    return;
            }
        });
    }

    private static IEnumerable<Vector2> PathOf(Word word)
    {
        var points = word.Cells.Select(cell => cell.CanvasPosition).ToList();
        return points.Zip(points.Skip(1))
            .SelectMany(leg => Enumerable.Range(0, FramesToALetter + 1).Select(i => Vector2.Lerp(leg.First, leg.Second, (float)i / FramesToALetter)));
    }
}
