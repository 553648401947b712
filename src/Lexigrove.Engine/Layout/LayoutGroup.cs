using Lexigrove.Engine.Nodes;

namespace Lexigrove.Engine.Layout;

/// <summary>
/// Places its active children, by the end of the frame in which one was added, removed, shown, hidden or resized. In
/// between they may be moved freely. With no size on an axis the group is as large as its content.
/// </summary>
public abstract class LayoutGroup : Node
{
    private bool _isStale;

    public float Spacing { get; set => Relayout(ref field, value); }

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>Where the content lies when there is room to spare.</summary>
    public Anchor Align { get; set => Relayout(ref field, value); } = Anchor.Centre;

    /// <summary>Places the children now, and those of the groups within.</summary>
    public void Rebuild()
    {
        _isStale = false;
        Arrange(Rect.Shrink(Padding));
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as LayoutGroup)?.Rebuild();
    }

    internal void RebuildIfStale()
    {
        if (_isStale && !IsDestroyed)
            Rebuild();
    }

    protected abstract void Arrange(Rect room);

    /// <summary>Moves a child so that the bottom left of its rectangle is at <paramref name="min"/>.</summary>
    protected static void Place(Node child, Vector2 min) => child.LocalPosition = min - child.Rect.Min;

    protected void Relayout<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
            OnResized();
    }

    protected override void OnChildLayoutChanged() => OnResized();

    protected override void OnResized()
    {
        base.OnResized();
        Invalidate();
        if (!_isStale)
            Stage.Current.InvalidateLayout(this);
        _isStale = true;
    }

    // Stretching with an ancestor is not reported, so a group that comes into view looks again.
    protected override void OnEnabled() => OnResized();
}
