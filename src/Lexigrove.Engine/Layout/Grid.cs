/*
 * Places active children by row and column. The size of the whole block of cells, worked out from
 * how many children are active, gives both the group's content size and where the block lies in
 * the room.
 */
using Lexigrove.Engine.Nodes;

namespace Lexigrove.Engine.Layout;

/// <summary>Children in rows of equal cells, from the top left, each centred in its cell at its own size.</summary>
public class Grid : LayoutGroup
{
    /// <summary>
    /// At least 1, since rows are found by dividing by it.
    /// </summary>
    public int Columns { get; set => Relayout(ref field, Math.Max(1, value)); } = 1;

    public Vector2 CellSize { get; set => Relayout(ref field, value); }

    protected override float ContentWidth => Extent.X + Padding.Total.X;

    protected override float ContentHeight => Extent.Y + Padding.Total.Y;

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    private Vector2 Extent
    {
        get
        {
            var count = 0;
            for (var i = 0; i < Children.Count; i++)
                count += Children[i].Active ? 1 : 0;
            // Rows round up: 5 children in 3 columns take 3 by 2 cells. The last gap is taken off,
            // so cells 10 wide with spacing 2 make 34.
            var cells = new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns);
            return count == 0 ? default : cells * Pitch - new Vector2(Spacing);
        }
    }

    protected override void Arrange(Rect room)
    {
        var block = new Rect(room.Min + (room.Size - Extent) * Align.Min, Extent);
        var index = 0;
        foreach (var child in Children.Where(child => child.Active))
        {
            var (row, column) = Math.DivRem(index++, Columns);
            // Y grows upward, so later rows are subtracted from the top.
            var centre = new Vector2(block.Left + column * Pitch.X + CellSize.X / 2, block.Top - row * Pitch.Y - CellSize.Y / 2);
            Place(child, centre - child.Rect.Size / 2);
        }
    }
}
