/*
 * Builds one filled outline around a chain of cells. Trace is the way in: it collects the sharp
 * corners by walking the chain out and back, takes the bounds from them, and has RoundCorners turn
 * them into the path that Draw fills. The corner list is refilled by each Trace, while the path
 * lives until the next Trace or the node's end.
 */
using Lexigrove.Engine.Rendering;
using Lexigrove.Game.Puzzle.Cells;
using SkiaSharp;

namespace Lexigrove.Game.Puzzle.Paths;

/// <summary>A chain of cells as one shape, as wide as a tile, whose inner corners follow the tiles beside them.</summary>
public sealed class WordBand : Graphic
{
    /// <summary>Above the dialogs, once the band is lifted onto their layer.</summary>
    internal const int LiftedOrder = 1;

    /// <summary>
    /// The cosine of 45°: a conic of this weight is an exact circular arc where its two edges meet
    /// at a right angle.
    /// </summary>
    private const float QuarterCircle = 0.70710678f;

    private readonly List<Vector2> _corners = [];
    private readonly float _side, _gap;
    private SKPath? _shape;
    private Rect _bounds;

    internal WordBand(float side, float gap) => (_side, _gap, Order) = (side, gap, LiftedOrder);

    internal SKPath? Shape => _shape;

    protected override Rect DrawBounds => _bounds;

    /// <summary>
    /// Needs at least one cell, and neighbours in the list at different positions, or a heading has
    /// no direction.
    /// </summary>
    internal void Trace(IReadOnlyList<CharacterCellController> cells)
    {
        _corners.Clear();
        if (cells.Count > 1)
        {
            AddLeftSide(cells, 0, 1);
            AddLeftSide(cells, cells.Count - 1, -1);
        }
        else
        {
            // A lone cell gives no heading, so its own four corners are used, moved to where the
            // cell stands among its siblings.
            var tile = cells[0].Rect with { Min = cells[0].Rect.Min + cells[0].LocalPosition };
            _corners.AddRange(tile.Min, new(tile.Left, tile.Top), tile.Max, new(tile.Right, tile.Bottom));
        }
        _bounds = Rect.Between(_corners.Aggregate(Vector2.Min), _corners.Aggregate(Vector2.Max));
        // The old path is released here, so a Shape read before this call must not be used after
        // it.
        _shape?.Dispose();
        _shape = RoundCorners();
        Redraw();
    }

    protected override void Draw(Pen pen)
    {
        if (_shape != null)
            pen.Canvas.DrawPath(_shape, pen.Fill(Color));
    }

    protected override void OnDestroyed() => _shape?.Dispose();

    private static Vector2 LeftOf(Vector2 heading) => new(-heading.Y, heading.X);

    // Going out along one side and back along the other makes a clockwise outline.
    private void AddLeftSide(IReadOnlyList<CharacterCellController> cells, int start, int step)
    {
        var (half, heading, i) = (_side / 2, Heading(start), start);
        _corners.Add(cells[i].LocalPosition + (LeftOf(heading) - heading) * half);
        for (i += step; i + step >= 0 && i + step < cells.Count; i += step)
        {
            var next = Heading(i);
            // Headings (1, 0) and (1, 0) give 1 and add nothing; (1, 0) and (0, 1) give 0, a turn
            // with its corner at (-1, 1) × half.
            if (Vector2.Dot(heading, next) < 0.5f)
                _corners.Add(cells[i].LocalPosition + (LeftOf(heading) + LeftOf(next)) * half);
            heading = next;
        }
        _corners.Add(cells[i].LocalPosition + (LeftOf(heading) + heading) * half);

        Vector2 Heading(int from) => Vector2.Normalize(cells[from + step].LocalPosition - cells[from].LocalPosition);
    }

    private SKPath RoundCorners()
    {
        using var outline = new SKPathBuilder();
        for (var i = 0; i < _corners.Count; i++)
        {
            var corner = _corners[i];
            var (before, after) = (_corners.GetByModAt(i + _corners.Count - 1) - corner, _corners.GetByModAt(i + 1) - corner);
            // The outline runs clockwise, so a turn to the left is a dent.
            var isInner = Vector2.Dot(LeftOf(-before), after) > 0;

            // The slit of a U-turn is only a gap wide, and ends in a half circle.
            var room = Math.Min(before.Length(), after.Length()) / 2;
            // Half the shorter edge keeps neighbouring arcs from overlapping. An inner arc is
            // wider by the gap, to stay concentric with the rounded tile across it.
            var radius = Math.Min(room, _side * CharacterCellView.Roundness + (isInner ? _gap : 0));
            var entry = Pen.Point(corner + Vector2.Normalize(before) * radius);
            if (i == 0)
                outline.MoveTo(entry);
            else
                outline.LineTo(entry);
            outline.ConicTo(Pen.Point(corner), Pen.Point(corner + Vector2.Normalize(after) * radius), QuarterCircle);
        }
        outline.Close();
        return outline.Detach();
    }
}
