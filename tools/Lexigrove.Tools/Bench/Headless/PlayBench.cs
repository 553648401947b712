using Lexigrove.Driver;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Tools.Bench.Headless;

/// <summary>The largest board, solved by a quick player: a letter in a tenth of a second, and a second between words.</summary>
internal static class PlayBench
{
    private const int FramesToALetter = 6, Levels = 10;

    public static void Measure(Report report)
    {
        using var game = Veteran.AtLargestBoard();
        var frames = Play(game);
        var dragged = frames.FindAll(frame => frame.IsDragged && frame.IsDrawn).ConvertAll(frame => frame.Milliseconds);
        report.AtMostTimes("Dragging, median frame", 1, report.Bare.Frame, Report.Percentile(dragged, 50), "ms",
            $"{dragged.Count} frames that drew");
        report.AtMostTimes("Dragging, 99th percentile", 2, report.Bare.Frame, Report.Percentile(dragged, 99), "ms");

        // The first level of a sitting also loads its sounds and pictures, so it is averaged with those that follow.
        for (var level = 1; level < Levels; level++)
            frames.AddRange(Play(game));
        report.AtMost("Allocation in play, a frame", 1, frames.Average(frame => frame.Bytes) / 1024, "KB",
            $"{frames.Count} frames of {Levels} levels, each up to its last word");
    }

    private static List<Frame> Play(GameDriver game)
    {
        game.WaitForPlay();
        return FrameMeter.Film(game, () =>
        {
            while (game.Board.WordsLeft > 0)
            {
                game.Advance(1);
                game.WaitForPlay();
                game.Drag(PathOf(game.Board.Words.First(game.CanDraw)));
            }
        });
    }

    private static List<Vector2> PathOf(Word word)
    {
        List<Vector2> path = [word.Cells[0].CanvasPosition];
        foreach (var cell in word.Cells.Skip(1))
        {
            for (var framesLeft = FramesToALetter; framesLeft > 0; framesLeft--)
                path.Add(Vector2.Lerp(path[^1], cell.CanvasPosition, 1f / framesLeft));
        }
        return path;
    }
}
