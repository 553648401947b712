namespace Lexigrove.Game.Theme;

public static class Placing
{
    /// <summary>Anchors and positions a node that came from a factory or a constructor argument.</summary>
    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node
    {
        (node.Anchor, node.Position) = (anchor, new Vector2(x, y));
        return node;
    }
}
