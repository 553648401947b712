using Lexigrove.Engine.Graphics;

namespace Lexigrove.Engine.Nodes;

/// <summary>An object of the scene: a rectangle with children and a lifecycle. Views and controllers derive from it.</summary>
public partial class Node
{
    private readonly List<Node> _children = [];

    /// <summary>For the driver to find the node by.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. Setting it adds the nodes, so that a screen reads as one nested initialiser.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        set
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildLayoutChanged();
            InvalidateOrder();
        }
    }

    /// <summary>Opacity of the node and all below it. At 0 the pointer passes through too.</summary>
    public float Alpha { get; set => Move(ref field, value); } = 1;

    /// <summary>Multiplies the colours of the node and all below it.</summary>
    public Color Tint { get; set => Move(ref field, value); } = Color.White;

    /// <summary>From 0 (in colour) to 1 (grey), for the node and all below it.</summary>
    public float Greyscale { get; set => Move(ref field, value); }

    /// <summary>Lifts the node and all below it onto a layer, out of any mask above it; null stays on the parent's.</summary>
    public Layer? Layer { get; set => ChangeOrder(ref field, value); }

    /// <summary>Orders nodes that have the same <see cref="Layer"/> set; equal ones keep the order of the tree.</summary>
    public int Order { get; set => ChangeOrder(ref field, value); }

    /// <summary>Hides what the children draw outside this node's rectangle.</summary>
    public bool Mask { get; set => Change(ref field, value); }

    public float MaskRadius { get; set => ChangeOrder(ref field, value); }

    /// <summary>Lets the node and all below it draw past the canvas's edge, which a wide window shows. Other masks still cut them.</summary>
    public bool Overhangs { get; set => Change(ref field, value); }

    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <param name="parent">The new parent, whose last child the node becomes. A destroyed one takes the node with it.</param>
    /// <param name="keepPlace">Keeps the position, size and scale on screen rather than the values that give them.</param>
    public void SetParent(Node parent, bool keepPlace = false)
    {
        if (parent.IsDestroyed)
            Destroy();
        if (IsDestroyed)
            return;
        var (position, size, outerScale) = keepPlace ? (CanvasPosition, Rect.Size, Parent?.CanvasScale ?? 1) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        if (keepPlace)
        {
            CanvasPosition = position;
            Size = new Vector2(FitsWidth ? 0 : size.X - AnchoredWidth, FitsHeight ? 0 : size.Y - AnchoredHeight);
            if (parent.CanvasScale is > 0 and var parentScale)
                ScaleXY *= outerScale / parentScale;
        }
        parent.OnChildLayoutChanged();
        InvalidateOrder();
        if (parent.Stage is { } stage)
            Join(stage);
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>This node and all below it, active or not, in the order of the tree.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>A detached copy of how the node and its active children look now, without their behaviour.</summary>
    public Node Clone()
    {
        var copy = CopyLook();
        (copy.AnchorMin, copy.AnchorMax, copy.Pivot, copy.Position) = (AnchorMin, AnchorMax, Pivot, Position);
        copy.Size = Rect.Size - AnchoredSize;
        (copy.ScaleXY, copy.Rotation, copy.Alpha, copy.Tint, copy.Greyscale) = (ScaleXY, Rotation, Alpha, Tint, Greyscale);
        (copy.Mask, copy.MaskRadius) = (Mask, MaskRadius);
        foreach (var child in _children.Where(child => child.Active))
            copy.Add(child.Clone());
        return copy;
    }

    /// <summary>The list that the stage drew last, and this node's place among what it met in collecting it.</summary>
    internal int ListedIn { get; set; } = -1;

    internal int ListedAt { get; set; }

    public override string ToString() => Name == null ? GetType().Name : $"{GetType().Name} \"{Name}\"";

    protected virtual Node CopyLook() => new();

    /// <summary>A child was added, removed, shown, hidden, moved among its siblings or resized.</summary>
    protected virtual void OnChildLayoutChanged() { }

    /// <summary>Tells the stage that the picture may have changed.</summary>
    protected void Invalidate()
    {
        if (IsActiveInTree)
            Stage!.Invalidate();
    }

    private protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        Invalidate();
        return true;
    }

    /// <summary>
    /// Changes what only moves or tints the node and all below it; the stage takes in just them, and the rest of the
    /// scene stays as it was.
    /// </summary>
    private protected void Move<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        if (IsActiveInTree)
            Stage!.Moved(this);
    }

    private void ChangeOrder<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
            InvalidateOrder();
    }

    private void InvalidateOrder()
    {
        if (IsActiveInTree)
            Stage!.InvalidateEverything();
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildLayoutChanged();
        Parent = null;
    }
}
