namespace Lexigrove.Engine.Nodes;

public partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Resize(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Resize(ref field, value); } = Middle;

    /// <summary>The point of its own rectangle that the node is placed, scaled and turned by; (0, 0) is bottom left.</summary>
    public Vector2 Pivot { get; set => Resize(ref field, value); } = Middle;

    /// <summary>Sets both anchors and the pivot; set <see cref="Pivot"/> afterwards to have another.</summary>
    public Anchor Anchor
    {
        get => new(AnchorMin, AnchorMax);
        set => (AnchorMin, AnchorMax, Pivot) = (value.Min, value.Max, (value.Min + value.Max) / 2);
    }

    /// <summary>The anchored position: from the anchors to the pivot, in canvas units, y up.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>
    /// The size beyond what the anchors span. On an axis where both are 0, labels and layout groups are as large as
    /// their content.
    /// </summary>
    public Vector2 Size { get; set => Resize(ref field, value); }

    /// <summary>Stretches the node over its parent, less these margins.</summary>
    public Insets Margins
    {
        set
        {
            Anchor = Anchor.Fill;
            Size = -value.Total;
            Position = new Vector2(value.Left - value.Right, value.Bottom - value.Top) / 2;
        }
    }

    public float Width
    {
        get => FitsWidth ? ContentWidth : Size.X + AnchoredWidth;
        set => Size = Size with { X = value - AnchoredWidth };
    }

    public float Height
    {
        get => FitsHeight ? ContentHeight : Size.Y + AnchoredHeight;
        set => Size = Size with { Y = value - AnchoredHeight };
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = new Vector2(Width, Height);
            return new Rect(-size * Pivot, size);
        }
    }

    public Vector2 ScaleXY { get; set => Move(ref field, value); } = Vector2.One;

    public float Scale { get => ScaleXY.X; set => ScaleXY = new Vector2(value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    /// <summary>The pivot in canvas units from the middle of the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => LocalPosition = Parent?.FromCanvas(value) ?? value;
    }

    public Vector2 WorldPosition
    {
        get => CanvasPosition / Stage.WorldToCanvas;
        set => CanvasPosition = value * Stage.WorldToCanvas;
    }

    public float CanvasScale => Scale * (Parent?.CanvasScale ?? 1);

    public Rect CanvasRect => Rect.Transform(CanvasMatrix);

    public Rect WorldRect => Rect.Transform(CanvasMatrix * Matrix3x2.CreateScale(1 / Stage.WorldToCanvas));

    internal Matrix3x2 CanvasMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.CanvasMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(ScaleXY);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    protected bool FitsWidth => Size.X == 0 && AnchorMin.X == AnchorMax.X;

    protected bool FitsHeight => Size.Y == 0 && AnchorMin.Y == AnchorMax.Y;

    protected virtual float ContentWidth => 0;

    protected virtual float ContentHeight => 0;

    private float AnchoredWidth => AnchorMin.X == AnchorMax.X || Parent == null ? 0 : (AnchorMax.X - AnchorMin.X) * Parent.Width;

    private float AnchoredHeight =>
        AnchorMin.Y == AnchorMax.Y || Parent == null ? 0 : (AnchorMax.Y - AnchorMin.Y) * Parent.Height;

    private Vector2 AnchoredSize => new(AnchoredWidth, AnchoredHeight);

    private Vector2 AnchorPoint
    {
        get
        {
            var offset = Parent == null ? default : Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Parent.Pivot;
            return offset == default ? default : offset * Parent!.Rect.Size;
        }
    }

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, CanvasMatrix);

    /// <summary>A canvas point in this node's space; the origin while the node is scaled to nothing.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(point, inverse) : default;

    public Vector2 ToWorld(Vector2 local) => ToCanvas(local) / Stage.WorldToCanvas;

    /// <summary>The node's size may have changed.</summary>
    protected virtual void OnResized() => Parent?.OnChildLayoutChanged();

    internal void Reshape() => OnResized();

    private void Resize(ref Vector2 slot, Vector2 value)
    {
        if (Change(ref slot, value))
            OnResized();
    }
}
