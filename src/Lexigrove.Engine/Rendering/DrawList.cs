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
        _masks.Add(new MaskShape(root.Rect, 0, Matrix3x2.Identity, root.Rect, -1));
        Visit(root, new Entry(root, Matrix3x2.Identity, new Ink(Color.White, 0), CanvasMask, true, false), RankOf(Layer.Default, 0));
        _keys.Sort();
        Version++;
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

    private void Visit(Node node, in Entry parent, long rank)
    {
        if (!node.IsActiveInTree || node.Alpha <= 0 || node.ScaleXY.X == 0 || node.ScaleXY.Y == 0)
            return;

        var tint = parent.Ink.Tint * node.Tint;
        var ink = new Ink(tint.WithAlpha(tint.A * Math.Min(node.Alpha, 1)), Math.Max(parent.Ink.Greyscale, node.Greyscale));
        var item = new Entry(node, node.LocalMatrix * parent.Matrix, ink, parent.Mask, parent.TakesInput && node.TakesInput,
            parent.Overhangs || node.Overhangs);
        if (node.Layer is { } layer)
            (rank, item) = (RankOf(layer, node.Order), item with { Mask = CanvasMask });

        if (node is Graphic || node.CatchesPointer)
        {
            _keys.Add(rank << IndexBits | (long)_items.Count);
            _items.Add(item);
        }
        if (node.Mask)
        {
            var rect = node.Rect;
            var bounds = rect.Transform(item.Matrix).Intersect(_masks[item.Mask].Bounds);
            rect = rect with { Size = Vector2.Max(rect.Size, default) };
            _masks.Add(new MaskShape(rect, node.MaskRadius, item.Matrix, bounds, item.Mask));
            item = item with { Mask = _masks.Count - 1 };
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], item, rank);
    }

    public readonly record struct Entry(Node Node, Matrix3x2 Matrix, Ink Ink, int Mask, bool TakesInput, bool Overhangs);

    public readonly record struct MaskShape(Rect Rect, float Radius, Matrix3x2 Matrix, Rect Bounds, int Outer);
}
