using System.Runtime.InteropServices;
using Lexigrove.Engine.Graphics;
using Lexigrove.Engine.Nodes;

namespace Lexigrove.Engine.Rendering;

/// <summary>The visible tree, flattened and sorted back to front. Drawing and hit-testing share it, and so agree.</summary>
internal sealed class DrawList
{
    /// <summary>The mask that every node is within: the canvas itself.</summary>
    public const int CanvasMask = 0;

    private const int IndexBits = 24;

    private readonly List<Entry> _items = [];
    private readonly List<long> _keys = [];
    private readonly List<MaskShape> _masks = [];
    private readonly List<Met> _met = [];
    private List<Graphic>? _refreshed;
    private int _cursor;
    private bool _catchesPointer;

    public int Count => _items.Count;

    /// <summary>Changes each time the list is collected again.</summary>
    public int Version { get; private set; }

    public ref readonly Entry this[int place] =>
        ref CollectionsMarshal.AsSpan(_items)[(int)(_keys[place] & (1 << IndexBits) - 1)];

    public MaskShape MaskAt(int index) => _masks[index];

    public void Collect(Node root)
    {
        _items.Clear();
        _keys.Clear();
        _masks.Clear();
        _met.Clear();
        _masks.Add(new MaskShape(root.Rect, 0, Matrix3x2.Identity, root.Rect, -1));
        Version++;
        Visit(root, new Entry(root, Matrix3x2.Identity, new Ink(Color.White, 0), CanvasMask, true, false), RankOf(Layer.Default, 0));
        _keys.Sort();
    }

    /// <summary>
    /// Puts what a node and all below it look like now into the places they hold, for a change that shows or hides
    /// nothing and orders nothing anew, such as a move or a fade; the graphics among them are added to
    /// <paramref name="refreshed"/>. False when the list must be collected again.
    /// </summary>
    /// <param name="catchesPointer">Whether anything among them stops the pointer, which may now hover over another node.</param>
    public bool Refresh(Node node, List<Graphic> refreshed, out bool catchesPointer)
    {
        catchesPointer = false;
        if (node.ListedIn != Version || node.ListedAt >= _met.Count || _met[node.ListedAt].Node != node)
            return false;
        var met = _met[node.ListedAt];
        (_refreshed, _cursor, _catchesPointer) = (refreshed, node.ListedAt, false);
        var isSame = Visit(node, met.Parent, met.Rank) && _cursor == met.End;
        (_refreshed, catchesPointer) = (null, _catchesPointer);
        return isSame;
    }

    public Node? HitTest(Vector2 point)
    {
        for (var place = Count - 1; place >= 0; place--)
        {
            ref readonly var item = ref this[place];
            if (item.TakesInput && item.Node.CatchesPointer
                && (item.Node is Graphic { Bleeds: true } || _masks[item.Mask].Bounds.Contains(point))
                && Matrix3x2.Invert(item.Matrix, out var inverse) && item.Node.Contains(Vector2.Transform(point, inverse)))
                return item.Node;
        }
        return null;
    }

    private static long RankOf(Layer layer, int order) =>
        ((long)layer << 17) + Math.Clamp(order, short.MinValue, short.MaxValue) + (1 << 16);

    // Collects, or while refreshing writes over what was collected, and then is false at the first node that is not
    // where it was.
    private bool Visit(Node node, in Entry parent, long rank)
    {
        if (!node.IsActiveInTree || node.Alpha <= 0 || node.ScaleXY.X == 0 || node.ScaleXY.Y == 0)
            return true;

        var tint = parent.Ink.Tint * node.Tint;
        var ink = new Ink(tint.WithAlpha(tint.A * Math.Min(node.Alpha, 1)), Math.Max(parent.Ink.Greyscale, node.Greyscale));
        var item = new Entry(node, node.LocalMatrix * parent.Matrix, ink, parent.Mask, parent.TakesInput && node.TakesInput,
            parent.Overhangs || node.Overhangs);
        var (at, outer) = (_refreshed == null ? _met.Count : _cursor++, rank);
        if (node.Layer is { } layer)
            (rank, item) = (RankOf(layer, node.Order), item with { Mask = CanvasMask });

        var isListed = node is Graphic || node.CatchesPointer;
        var shape = _masks.Count;
        if (_refreshed == null)
        {
            (node.ListedIn, node.ListedAt) = (Version, at);
            _met.Add(new Met(node, parent, outer, isListed ? _items.Count : -1, node.Mask ? shape : -1, 0));
            if (isListed)
            {
                _keys.Add(rank << IndexBits | (long)_items.Count);
                _items.Add(item);
            }
        }
        else
        {
            var met = at < _met.Count ? _met[at] : default;
            if (met.Node != node || met.Item >= 0 != isListed || met.MaskShape >= 0 != node.Mask)
                return false;
            _met[at] = met with { Parent = parent };
            shape = met.MaskShape;
            if (isListed)
            {
                _items[met.Item] = item;
                _catchesPointer |= node.CatchesPointer;
                if (node is Graphic graphic)
                    _refreshed.Add(graphic);
            }
        }
        if (node.Mask)
        {
            var rect = node.Rect;
            var bounds = rect.Transform(item.Matrix).Intersect(_masks[item.Mask].Bounds);
            rect = rect with { Size = Vector2.Max(rect.Size, default) };
            var mask = new MaskShape(rect, node.MaskRadius, item.Matrix, bounds, item.Mask);
            if (_refreshed == null)
                _masks.Add(mask);
            else
                _masks[shape] = mask;
            item = item with { Mask = shape };
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (!Visit(node.Children[i], item, rank))
                return false;
        }
        if (_refreshed == null)
            _met[at] = _met[at] with { End = _met.Count };
        return true;
    }

    public readonly record struct Entry(Node Node, Matrix3x2 Matrix, Ink Ink, int Mask, bool TakesInput, bool Overhangs);

    /// <summary>A node met while collecting: what it was met with, and the places of what it and those below it added.</summary>
    private readonly record struct Met(Node Node, Entry Parent, long Rank, int Item, int MaskShape, int End);

    public readonly record struct MaskShape(Rect Rect, float Radius, Matrix3x2 Matrix, Rect Bounds, int Outer);
}
