using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Puzzle.Words;

/// <summary>Finds the contour of a group of cells.</summary>
public static class WordOutline
{
    /// <summary>The corners, clockwise from the top left; each is named by the cell whose top left corner it is.</summary>
    public static List<IntVector2> Corners(IReadOnlyCollection<IntVector2> cells)
    {
        // Clockwise from "right". With each heading goes the cell that lies ahead on the right hand.
        (IntVector2 Step, IntVector2 Ahead)[] headings =
            [(new(0, 1), new(0, 0)), (new(1, 0), new(0, -1)), (new(0, -1), new(-1, -1)), (new(-1, 0), new(-1, 0))];
        List<IntVector2> corners = [cells.Min()];
        var heading = 0;
        for (var at = corners[0] + headings[0].Step; at != corners[0]; at += headings[heading].Step)
        {
            var left = (heading + 3) % 4;
            var next = cells.Contains(at + headings[left].Ahead) ? left
                : cells.Contains(at + headings[heading].Ahead) ? heading
                : (heading + 1) % 4;
            if (next != heading)
                corners.Add(at);
            heading = next;
        }
        return corners;
    }
}
