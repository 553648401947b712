namespace Lexigrove.Engine.Graphics;

/// <summary>A copy of a graphic's shape behind it, <paramref name="Drop"/> units lower. Only panels blur it.</summary>
public readonly record struct Shadow(Color Color, float Drop, float Blur = 0)
{
    internal float Reach => Math.Abs(Drop) + Blur * 3;
}
