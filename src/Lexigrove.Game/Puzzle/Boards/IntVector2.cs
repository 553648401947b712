namespace Lexigrove.Game.Puzzle.Boards;

/// <summary>A cell as (row, column), or a common level as (pack, level in the pack); ordered by X, then Y.</summary>
public readonly record struct IntVector2(int X, int Y) : IComparable<IntVector2>
{
    public static IntVector2 MatrixPosition(int matrixIndex, int matrixWidth) =>
        new(matrixIndex / matrixWidth, matrixIndex % matrixWidth);

    /// <summary>The number of orthogonal steps; neighbours are 1 apart.</summary>
    public static int Distance(IntVector2 a, IntVector2 b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    public static IntVector2 operator +(IntVector2 a, IntVector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static IntVector2 operator -(IntVector2 a, IntVector2 b) => new(a.X - b.X, a.Y - b.Y);

    public static IntVector2 operator /(IntVector2 a, int divisor) => new(a.X / divisor, a.Y / divisor);

    public int CompareTo(IntVector2 other) => (X, Y).CompareTo((other.X, other.Y));

    public override int GetHashCode() => unchecked(Y ^ (X * 397));
}
