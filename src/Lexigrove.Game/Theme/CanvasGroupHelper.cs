namespace Lexigrove.Game.Theme;

/// <summary>Fades one node, each fade replacing the one before.</summary>
public sealed class CanvasGroupHelper(Node node)
{
    private Tween? _fade;

    /// <summary>The node takes input once it has faded in, and until it has faded out.</summary>
    public Tween Alpha(float value, float duration = 0.4f)
    {
        _fade?.Kill();
        return _fade = node.FadeTo(value, duration).OnComplete(() => node.TakesInput = value > 0);
    }

    public void ForceAlpha(float value)
    {
        _fade?.Kill();
        (node.Alpha, node.TakesInput) = (value, value > 0);
    }
}
