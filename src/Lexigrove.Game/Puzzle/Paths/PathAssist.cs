using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Cells;

namespace Lexigrove.Game.Puzzle.Paths;

/// <summary>Fills in the cells that a hasty hand has skipped, so that the path keeps up with the pointer.</summary>
internal static class PathAssist
{
    /// <summary>The cells to step on between the path's end and the target; none if there is no plain way.</summary>
    /// <param name="board">The board drawn on.</param>
    /// <param name="path">The path so far.</param>
    /// <param name="target">The cell that the pointer has entered.</param>
    /// <param name="passed">A canvas point that the pointer went by on its way.</param>
    public static IEnumerable<CharacterCellController> Skipped(
        BoardController board, IReadOnlyList<CharacterCellController> path, CharacterCellController target, Vector2 passed)
    {
        var (from, to) = (path[^1].Position, target.Position);
        var distance = IntVector2.Distance(from, to);
        if (distance < 2 || target.IsLocked)
            return [];
        if (from.X == to.X || from.Y == to.Y)
            return StraightRun(board, path, (to - from) / distance, distance);
        return distance == 2 ? CutCorner(board, path, target, passed) : [];
    }

    private static IEnumerable<CharacterCellController> StraightRun(
        BoardController board, IReadOnlyList<CharacterCellController> path, IntVector2 step, int length)
    {
        var from = path[^1].Position;
        var run = Enumerable.Range(1, length).Select(i => board.GetCell(from.X + step.X * i, from.Y + step.Y * i)).ToList();
        return IsRetreat(path, run) || run.TrueForAll(cell => IsFree(path, cell)) ? run.SkipLast(1) : [];
    }

    private static IEnumerable<CharacterCellController> CutCorner(
        BoardController board, IReadOnlyList<CharacterCellController> path, CharacterCellController target, Vector2 passed)
    {
        var (from, to) = (path[^1].Position, target.Position);
        return new[] { board.GetCell(from.X, to.Y), board.GetCell(to.X, from.Y) }
            .Where(corner => IsRetreat(path, [corner, target])
                || (IsFree(path, target) && (IsFree(path, corner) || IsRetreat(path, [corner]))))
            .OrderBy(corner => Vector2.Distance(corner.CanvasPosition, passed))
            .Take(1);
    }

    private static bool IsFree(IReadOnlyList<CharacterCellController> path, CharacterCellController cell) =>
        !cell.IsLocked && !path.Contains(cell);

    private static bool IsRetreat(IReadOnlyList<CharacterCellController> path, List<CharacterCellController> steps) =>
        path.Reverse().Skip(1).Take(steps.Count).SequenceEqual(steps);
}
