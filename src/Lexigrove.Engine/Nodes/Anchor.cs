namespace Lexigrove.Engine.Nodes;

/// <summary>Where a node hangs in its parent, as fractions of the parent's rectangle from its bottom left.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor
        TopLeft = At(0, 1), Top = At(0.5f, 1), TopRight = At(1, 1),
        Left = At(0, 0.5f), Centre = At(0.5f, 0.5f), Right = At(1, 0.5f),
        BottomLeft = At(0, 0), Bottom = At(0.5f, 0), BottomRight = At(1, 0),
        Fill = new(Vector2.Zero, Vector2.One),
        AlongTop = new(new(0, 1), new(1, 1)), AlongMiddle = new(new(0, 0.5f), new(1, 0.5f)),
        AlongBottom = new(new(0, 0), new(1, 0)), AlongLeft = new(new(0, 0), new(0, 1));

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}
