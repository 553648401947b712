using Lexigrove.Engine.Nodes;

namespace Lexigrove.Engine.Layout;

/// <summary>Children side by side, from the left.</summary>
public class Row() : LineGroup(axis: 0);

/// <summary>Children one below another, from the top. A child anchored along the width is stretched to it.</summary>
public class Column() : LineGroup(axis: 1);

/// <summary>Children in one line along an axis, each at its own size.</summary>
public abstract class LineGroup(int axis) : LayoutGroup
{
    protected override float ContentWidth => Extent(0) + Padding.Total.X;

    protected override float ContentHeight => Extent(1) + Padding.Total.Y;

    protected override void Arrange(Rect room)
    {
        var length = Extent(axis);
        var start = room.Min[axis] + (room.Size[axis] - length) * Align.Min[axis];
        var used = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;
            var size = child.Rect.Size;
            var min = room.Min + (room.Size - size) * Align.Min;
            min[axis] = axis == 0 ? start + used : start + length - used - size.Y;
            Place(child, min);
            used += size[axis] + Spacing;
        }
    }

    private float Extent(int along)
    {
        var (sum, greatest, count) = (0f, 0f, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            // A stretched child takes its size from the group, so it cannot give the group one.
            if (Children[i] is not { Active: true } child || child.AnchorMin[along] != child.AnchorMax[along])
                continue;
            var size = along == 0 ? child.Width : child.Height;
            (sum, greatest, count) = (sum + size, Math.Max(greatest, size), count + 1);
        }
        return along == axis ? sum + Spacing * Math.Max(0, count - 1) : greatest;
    }
}
