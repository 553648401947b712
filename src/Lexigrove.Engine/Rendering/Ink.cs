using Lexigrove.Engine.Graphics;

namespace Lexigrove.Engine.Rendering;

/// <summary>What a node and its ancestors do to its colours; the tint's alpha is their opacity.</summary>
public readonly record struct Ink(Color Tint, float Greyscale)
{
    public Color Apply(Color color) => color.Desaturate(Greyscale) * Tint;
}
