/*
 * Holds a rectangle as its bottom-left corner and size, derives the other edges from these, and
 * returns a new value from each operation.
 */
using SkiaSharp;

namespace Lexigrove.Engine.Nodes;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public float Left => Min.X;

    public float Right => Max.X;

    public float Bottom => Min.Y;

    public float Top => Max.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// Edges count as inside, so a rectangle of zero size still contains its own corner.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public Rect Shrink(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Size - by.Total);

    /// <summary>
    /// The negated number converts to equal insets on all four sides, so growing by 2 makes 10 wide
    /// 14.
    /// </summary>
    public Rect Grow(float by) => Shrink(-by);

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to at least min gives rectangles that don't overlap zero size,
        // not negative: spans 0–2 and 5–8 give 5–5.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The upright box around this rectangle once transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Adds the extents of both transformed sides, so a quarter turn makes 10×4 into 4×10.
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return new Rect(Vector2.Transform(Centre, matrix) - size / 2, size);
    }

    /// <summary>The same rectangle on a drawing canvas, where y points down.</summary>
    public SKRect ToSkia() => new(Left, -Top, Right, -Bottom);
}
