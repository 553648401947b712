/*
 * Precomputes, for each cell, the cells that share a side with it, so that searches need no bounds
 * checks: in a grid 3 wide and 3 high, cell 4 has 1, 3, 5 and 7.
 */
namespace Lexigrove.Tools.Levels;

/// <summary>The geometry of a board whose cells are numbered row by row.</summary>
public sealed class Grid
{
    public Grid(int height, int width)
    {
        (Height, Width) = (height, width);
        Neighbours = [.. Enumerable.Range(0, Cells).Select(cell => NeighboursOf(cell).ToArray())];
    }

    public int Height { get; }

    public int Width { get; }

    public int Cells => Height * Width;

    public int[][] Neighbours { get; }

    /// <summary>
    /// Counts changes of step: at width 3, path 0, 1, 4 has steps 1 and 3, so one bend. The path
    /// needs at least two cells, or Range throws.
    /// </summary>
    public static int Bends(List<int> path) =>
        Enumerable.Range(2, path.Count - 2).Count(i => path[i] - path[i - 1] != path[i - 1] - path[i - 2]);

    private IEnumerable<int> NeighboursOf(int cell)
    {
        if (cell >= Width)
            yield return cell - Width;
        if (cell % Width > 0)
            yield return cell - 1;
        if (cell % Width < Width - 1)
            yield return cell + 1;
        if (cell + Width < Cells)
            yield return cell + Width;
    }
}
