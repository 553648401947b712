/*
 * Strokes a path through a list of points and keeps that path between frames. Setting the points
 * or changing the corner radius drops it, and the next draw builds it again; thickness and colour
 * are applied at the stroke, so they leave it alone. The bounds are worked out when the points are
 * set, and serve both the draw area and the test for a lone dot.
 */
using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Engine.Graphics;

/// <summary>A line with round ends through points of the node's own space.</summary>
public class Polyline : Graphic
{
    // Each detach empties it for the next, on the one thread that draws.
    [ThreadStatic] private static SKPathBuilder? _builder;

    private readonly List<Vector2> _points = [];
    private readonly List<Rect> _parts = [];
    private SKPath? _path;
    private Rect _bounds;

    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            // The points are copied, so later changes to the caller's list have no effect here.
            _points.Clear();
            _points.AddRange(value);
            _bounds = _points.Count == 0 ? default : Rect.Between(_points.Aggregate(Vector2.Min), _points.Aggregate(Vector2.Max));
            ForgetPath();
            Redraw();
        }
    }

    public float Thickness { get; set => Restyle(ref field, value); } = 10;

    public float CornerRadius
    {
        get;
        set
        {
            if (Restyle(ref field, value))
                ForgetPath();
        }
    }

    public bool IsClosed { get; init; }

    protected internal override Rect DrawBounds => _bounds.Grow(Thickness);

    private void ForgetPath()
    {
        _path?.Dispose();
        _path = null;
    }

    // Rounding the corners once, rather than in each frame of a swelling outline.
    private SKPath MakePath()
    {
        var builder = _builder ??= new SKPathBuilder();
        for (var i = 0; i < _points.Count; i++)
        {
            if (i == 0)
                builder.MoveTo(Pen.Point(_points[i]));
            else
                builder.LineTo(Pen.Point(_points[i]));
        }
        if (IsClosed && _points.Count > 0)
            builder.Close();
        var path = builder.Detach();
        if (CornerRadius <= 0)
            return path;
        // The paint fills by default, so this gives the rounded centre line rather than its
        // outline, and the sharp path can go.
        using (path)
        {
            using var corners = SKPathEffect.CreateCorner(CornerRadius);
            using var rounding = new SKPaint { PathEffect = corners };
            return rounding.GetFillPath(path);
        }
    }

    // A line round a word changes only along itself, not in the cells that it encloses.
    protected internal override IReadOnlyList<Rect> Parts
    {
        get
        {
            // The same list is refilled at each read, so a result lasts only until the next.
            _parts.Clear();
            if (_points.Count < 2)
                _parts.Add(DrawBounds);
            // A closed line takes one more turn, where the modulo wraps round: with 4 points, i =
            // 4 joins point 3 to point 0.
            for (var i = 1; i < _points.Count + (IsClosed ? 1 : 0); i++)
            {
                var (from, to) = (_points[i - 1], _points[i % _points.Count]);
                _parts.Add(Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Grow(Thickness));
            }
            return _parts;
        }
    }

    protected internal override void Draw(Pen pen)
    {
        if (_points.Count == 0)
            return;
        // All points coincide, so the line is a dot as wide as its stroke.
        if (_bounds.Size == default)
        {
            pen.Canvas.DrawCircle(Pen.Point(_points[0]), Thickness / 2, pen.Fill(Color));
            return;
        }
        _path ??= MakePath();
        pen.Canvas.DrawPath(_path, pen.Stroke(Color, Thickness));
    }
}
