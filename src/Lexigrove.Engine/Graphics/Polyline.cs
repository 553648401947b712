using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Engine.Graphics;

/// <summary>A line with round ends through points of the node's own space.</summary>
public class Polyline : Graphic
{
    private readonly List<Vector2> _points = [];
    private SKPath? _path;
    private Rect _bounds;

    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            _points.Clear();
            _points.AddRange(value);
            _bounds = _points.Count == 0 ? default : Rect.Between(_points.Aggregate(Vector2.Min), _points.Aggregate(Vector2.Max));
            _path?.Dispose();
            _path = null;
            Redraw();
        }
    }

    public float Thickness { get; set => Restyle(ref field, value); } = 10;

    public float CornerRadius { get; set => Restyle(ref field, value); }

    public bool IsClosed { get; init; }

    protected internal override Rect DrawBounds => _bounds.Grow(Thickness);

    protected internal override void Draw(Pen pen)
    {
        if (_points.Count == 0)
            return;
        if (_bounds.Size == default)
        {
            pen.Canvas.DrawCircle(Pen.Point(_points[0]), Thickness / 2, pen.Fill(Color));
            return;
        }
        if (_path == null)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(_points.Select(Pen.Point).ToArray(), IsClosed);
            _path = builder.Detach();
        }
        using var corners = CornerRadius > 0 ? SKPathEffect.CreateCorner(CornerRadius) : null;
        var paint = pen.Stroke(Color, Thickness);
        paint.PathEffect = corners;
        pen.Canvas.DrawPath(_path, paint);
    }
}
