using Lexigrove.Engine.Input;
using Lexigrove.Engine.Nodes;

namespace Lexigrove.Engine.Controls;

/// <summary>A masked window on a larger node, moved along one axis by dragging, by inertia and by the wheel.</summary>
public class ScrollView : Node, IDragHandler
{
    private const float RestSpeed = 4;

    // The share of its speed that the content keeps after one second.
    private const float DecelerationRate = 0.135f;

    private float _dragged, _wheelLeft;

    /// <summary>Anchors <paramref name="content"/> at the top, or at the left when horizontal.</summary>
    public ScrollView(Node content, bool horizontal = false)
    {
        (Mask, CatchesPointer, IsHorizontal, Content) = (true, true, horizontal, content);
        var isStretched = content.AnchorMin.X != content.AnchorMax.X;
        content.Anchor = horizontal ? Anchor.Left : isStretched ? Anchor.AlongTop : Anchor.Top;
        Add(content);
    }

    public event Action? Scrolled;

    public Node Content { get; }

    public bool IsHorizontal { get; }

    /// <summary>Canvas units for one notch of the wheel.</summary>
    public float WheelStep { get; init; } = 220;

    public bool IsDragging { get; private set; }

    /// <summary>How fast <see cref="Offset"/> grows, in canvas units a second.</summary>
    public float Velocity { get; set; }

    public float MaxOffset => Math.Max(0, IsHorizontal ? Content.Width - Width : Content.Height - Height);

    /// <summary>How far the view has moved from the content's top or left edge.</summary>
    public virtual float Offset
    {
        get => IsHorizontal ? -Content.X : Content.Y;
        set
        {
            value = Math.Clamp(value, 0, MaxOffset);
            if (value == Offset)
                return;
            Content.Position = IsHorizontal ? new Vector2(-value, Content.Y) : new Vector2(Content.X, value);
            Scrolled?.Invoke();
        }
    }

    public void StopMovement() => Velocity = _wheelLeft = 0;

    public virtual void OnBeginDrag()
    {
        StopMovement();
        (IsDragging, _dragged) = (true, 0);
    }

    public virtual void OnDrag(Vector2 delta)
    {
        var step = IsHorizontal ? -delta.X : delta.Y;
        _dragged += step;
        Offset += step;
    }

    public virtual void OnEndDrag() => IsDragging = false;

    public virtual void OnWheel(float notches) => (Velocity, _wheelLeft) = (0, _wheelLeft - notches * WheelStep);

    protected internal override bool NeedsFrames => IsDragging || Velocity != 0 || _wheelLeft != 0;

    protected internal override void LateUpdate()
    {
        var delta = Clock.UnscaledDelta;
        if (IsDragging && delta > 0)
        {
            // Follows the pointer rather than the content, which may be at its bound or be shifted by its owner.
            Velocity = float.Lerp(Velocity, _dragged / delta, Math.Min(1, 10 * delta));
            _dragged = 0;
            return;
        }
        Velocity = Math.Abs(Velocity) < RestSpeed ? 0 : Velocity * MathF.Pow(DecelerationRate, delta);
        var wheel = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * Math.Min(1, 16 * delta);
        _wheelLeft -= wheel;
        var wanted = Offset + Velocity * delta + wheel;
        Offset = wanted;
        if (Offset != wanted)
            StopMovement();
    }

    protected override void OnDisabled() => StopMovement();
}
