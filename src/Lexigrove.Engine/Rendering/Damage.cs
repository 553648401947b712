using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>
/// The pixels that look different: a few rectangles, so that two small changes far apart do not repaint all between
/// them. It belongs to the stage, and holds until the stage is next asked for its damage.
/// </summary>
public sealed class Damage
{
    // Beyond this many, the next rectangle joins the one that it grows least.
    private const int MostRects = 8;

    // Rectangles that a union would grow by no more than this many pixels are cheaper drawn as one.
    private const int Slack = 64 * 64;

    private readonly List<SKRectI> _rects = [];

    public bool IsEmpty => _rects.Count == 0;

    public IReadOnlyList<SKRectI> Rects => _rects;

    public SKRectI Bounds { get; private set; }

    public bool Touches(SKRectI pixels)
    {
        if (!pixels.IntersectsWith(Bounds))
            return false;
        foreach (var rect in _rects)
        {
            if (rect.IntersectsWith(pixels))
                return true;
        }
        return false;
    }

    internal void Clear()
    {
        _rects.Clear();
        Bounds = SKRectI.Empty;
    }

    internal void Add(SKRectI rect)
    {
        if (rect.IsEmpty)
            return;
        for (var i = _rects.Count - 1; i >= 0; i--)
        {
            if (Area(SKRectI.Union(_rects[i], rect)) <= Area(_rects[i]) + Area(rect) + Slack)
            {
                // The union may now reach others, so it is added afresh.
                rect = SKRectI.Union(_rects[i], rect);
                _rects.RemoveAt(i);
                i = _rects.Count;
            }
        }
        if (_rects.Count == MostRects)
        {
            var least = 0;
            for (var i = 1; i < _rects.Count; i++)
            {
                if (Growth(_rects[i], rect) < Growth(_rects[least], rect))
                    least = i;
            }
            rect = SKRectI.Union(_rects[least], rect);
            _rects.RemoveAt(least);
            Add(rect);
            return;
        }
        _rects.Add(rect);
        Bounds = Bounds.IsEmpty ? rect : SKRectI.Union(Bounds, rect);
    }

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    private static long Growth(SKRectI rect, SKRectI added) => Area(SKRectI.Union(rect, added)) - Area(rect);
}
