namespace Lexigrove.Tools.Levels;

/// <summary>Divides a grid into the chains of cells that its words will lie on.</summary>
public sealed class PathCarver(Grid grid, Difficulty difficulty, Random random)
{
    private const int Candidates = 4, TriesPerPath = 12, TriesPerLengths = 40;

    private readonly bool[] _taken = new bool[grid.Cells];

    /// <summary>Of several layouts, the one that winds most nearly as asked; each path starts at its first letter.</summary>
    public List<List<int>> Carve()
    {
        var layouts = new List<List<List<int>>>();
        while (layouts.Count == 0)
        {
            // The lengths are kept through the tries, or the ones that are easy to fit would crowd out the others.
            var lengths = DrawLengths();
            for (var i = 0; i < TriesPerLengths && layouts.Count < Candidates; i++)
            {
                if (TryCarve(lengths) is { } layout && !IsStriped(layout))
                    layouts.Add(layout);
            }
        }

        var best = layouts.OrderBy(layout => Math.Abs(Winding(layout) - difficulty.Winding)).First();
        foreach (var path in best)
        {
            if (ReadsBackwards(path) != random.NextDouble() < difficulty.Backwards)
                path.Reverse();
        }
        return best;
    }

    private static double Winding(List<List<int>> layout) => (double)layout.Sum(Grid.Bends) / layout.Sum(path => path.Count - 2);

    private static bool IsStriped(List<List<int>> layout)
    {
        var steps = layout.SelectMany(path => path.Zip(path.Skip(1), (from, to) => Math.Abs(to - from))).ToList();
        var across = (double)steps.Count(step => step == 1) / steps.Count;
        return across is < 0.28 or > 0.72 || layout.Count(path => Grid.Bends(path) == 0) * 2 > layout.Count;
    }

    private bool ReadsBackwards(List<int> path)
    {
        var (first, last) = (Math.DivRem(path[0], grid.Width), Math.DivRem(path[^1], grid.Width));
        var lead = first.Quotient + first.Remainder - last.Quotient - last.Remainder;
        return lead > 0 || (lead == 0 && first.Remainder > last.Remainder);
    }

    /// <summary>Word lengths that add up to the grid, the middle ones more often than the extremes.</summary>
    private int[] DrawLengths()
    {
        var range = difficulty.MaxLength - difficulty.MinLength + 1;
        while (true)
        {
            var lengths = new List<int>();
            while (lengths.Sum() < grid.Cells)
                lengths.Add(difficulty.MinLength + (int)(range * (0.75 * random.NextDouble() + 0.25 * random.NextDouble())));
            if (lengths.Sum() == grid.Cells)
                return [.. lengths];
        }
    }

    private List<List<int>>? TryCarve(int[] lengths)
    {
        Array.Clear(_taken);
        random.Shuffle(lengths);
        var layout = new List<List<int>>();
        for (var tries = 0; layout.Count < lengths.Length; tries++)
        {
            if (tries == TriesPerPath)
                return null;
            var path = Walk(lengths[layout.Count]);
            if (path.Count == lengths[layout.Count] && CanStillHold(lengths.AsSpan(layout.Count + 1)))
            {
                layout.Add(path);
                tries = -1;
            }
            else
            {
                path.ForEach(cell => _taken[cell] = false);
            }
        }
        return layout;
    }

    /// <summary>Takes a chain of free cells, growing at both ends from a tight corner so that it leaves few pockets.</summary>
    private List<int> Walk(int length)
    {
        List<int> path = [];
        var next = Pick(Enumerable.Range(0, grid.Cells), cell => 1.0 / (1 << (4 * FreeNeighbours(cell))));
        while (next >= 0)
        {
            path.Add(next);
            _taken[next] = true;
            if (path.Count == length)
                break;
            if (random.Next(4) == 0 || FreeNeighbours(path[^1]) == 0)
                path.Reverse();
            var ahead = path.Count > 1 ? 2 * path[^1] - path[^2] : -1;
            next = Pick(grid.Neighbours[path[^1]],
                cell => (cell == ahead ? 1 - difficulty.Winding : difficulty.Winding) / (1 + FreeNeighbours(cell)));
        }
        return path;
    }

    /// <summary>A free cell drawn by weight, or -1.</summary>
    private int Pick(IEnumerable<int> cells, Func<int, double> weightOf)
    {
        var (picked, total) = (-1, 0.0);
        foreach (var cell in cells.Where(cell => !_taken[cell]))
        {
            var weight = weightOf(cell);
            total += weight;
            if (random.NextDouble() * total < weight)
                picked = cell;
        }
        return picked;
    }

    private int FreeNeighbours(int cell) => grid.Neighbours[cell].Count(neighbour => !_taken[neighbour]);

    /// <summary>Whether the size of every island of free cells is a sum of some of the lengths.</summary>
    private bool CanStillHold(ReadOnlySpan<int> lengths)
    {
        UInt128 sums = 1;
        foreach (var length in lengths)
            sums |= sums << length;

        var seen = _taken.ToArray();
        return Enumerable.Range(0, grid.Cells).All(cell => (sums >> Flood(cell) & 1) == 1);

        int Flood(int cell)
        {
            if (seen[cell])
                return 0;
            seen[cell] = true;
            return 1 + grid.Neighbours[cell].Sum(Flood);
        }
    }
}
