namespace Lexigrove.Game.Puzzle.Paths;

/// <summary>A line whose newest point slides into place.</summary>
public sealed class LinePathDrawer(float animDuration) : Polyline
{
    private Vector2? _lastPos;
    private Tween? _slide;

    /// <summary>Shows the whole path so far, in the line's own space. A point that overtakes a slide is shown at once.</summary>
    public void Draw(IEnumerable<Vector2> points)
    {
        var positions = points.ToArray();
        var (start, target) = (_lastPos ?? positions[^1], positions[^1]);
        var head = _slide is { IsActive: true } ? 1 : 0.1f;
        _slide?.Kill();
        _lastPos = target;
        _slide = Tween.Over(animDuration, Show).SetEase(Ease.Linear).SetTarget(this);

        void Show(float progress)
        {
            positions[^1] = Vector2.Lerp(start, target, float.Lerp(head, 1, progress));
            Points = positions;
        }
    }

    public void Clear()
    {
        _slide?.Kill();
        (_lastPos, Points) = (null, []);
    }
}
