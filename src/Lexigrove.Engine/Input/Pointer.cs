using Lexigrove.Engine.Nodes;

namespace Lexigrove.Engine.Input;

/// <summary>The one pointer. The host reports it in window pixels between frames; nodes get its events at once.</summary>
public sealed class Pointer(Stage stage)
{
    private const float DragThreshold = 24;

    // Smaller than any letter cell, so that a fast move skips none.
    private const float LongestStep = 30;

    private Node? _pressed;
    private IDragHandler? _dragHandler;
    private Vector2 _pressPosition;
    private bool _isDragging, _isInWindow;
    private int _pressFrame = -1;

    /// <summary>In canvas units.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether it was pressed since the last frame, even if it was released again.</summary>
    public bool WentDown => _pressFrame == Clock.Frame;

    public Node? Hovered { get; private set; }

    /// <summary>Raised at each press, for what waits for a touch.</summary>
    public Signal Pressed { get; } = new();

    public bool ShowsHand => Hovered is { ShowsHand: true };

    public void Move(Vector2 pixel)
    {
        var (from, to) = (Position, stage.Viewport.ToCanvas(pixel));
        _isInWindow = true;
        if (_dragHandler is Node { IsActiveInTree: false })
            EndDrag();
        if (_dragHandler != null && !_isDragging && Vector2.Distance(to, _pressPosition) > DragThreshold)
            BeginDrag(_dragHandler);
        if (_isDragging)
        {
            Position = to;
            Log.Guard(_dragHandler!.OnDrag, to - from);
            return;
        }
        var steps = IsDown ? Math.Clamp((int)MathF.Ceiling(Vector2.Distance(from, to) / LongestStep), 1, 200) : 1;
        for (var step = 1; step <= steps; step++)
        {
            Position = Vector2.Lerp(from, to, (float)step / steps);
            Hover(stage.HitTest(Position));
        }
    }

    public void Down(Vector2 pixel)
    {
        Cancel();
        Move(pixel);
        (IsDown, _pressPosition, _pressFrame) = (true, Position, Clock.Frame + 1);
        Pressed.Raise();
        (_pressed, _dragHandler) = (Hovered, Hovered?.Closest<IDragHandler>());
        if (stage.Keyboard.Focus != _pressed)
            stage.Keyboard.Focus = null;
        Send(_pressed, static node => node.OnPointerDown());
    }

    public void Up(Vector2 pixel)
    {
        Move(pixel);
        var (pressed, wasDragging) = (_pressed, _isDragging);
        Cancel();
        if (wasDragging)
            RefreshHover();
        else if (pressed == Hovered && pressed is { IsActiveInTree: true })
            Send(pressed, static node => node.OnPointerClick());
    }

    public void Wheel(float notches)
    {
        if (Hovered?.Closest<IDragHandler>() is { } handler)
            Log.Guard(handler.OnWheel, notches);
    }

    /// <summary>The pointer has left the window. A press goes on until its release.</summary>
    public void Leave()
    {
        _isInWindow = false;
        Hover(null);
    }

    /// <summary>Ends a press without a click, as when its release will go to another window.</summary>
    internal void Cancel()
    {
        var pressed = _pressed;
        (IsDown, _pressed) = (false, null);
        EndDrag();
        Send(pressed, static node => node.OnPointerUp());
    }

    /// <summary>The scene has moved under a pointer at rest. A held pointer enters only what it is moved onto.</summary>
    internal void RefreshHover()
    {
        if (_isInWindow && !IsDown)
            Hover(stage.HitTest(Position));
    }

    private static void Send(Node? node, Action<Node> message)
    {
        if (node is { IsDestroyed: false })
            Log.Guard(message, node);
    }

    private void BeginDrag(IDragHandler handler)
    {
        var pressed = _pressed;
        (_isDragging, _pressed) = (true, null);
        Send(pressed, static node => node.OnPointerUp());
        Hover(null);
        Log.Guard(handler.OnBeginDrag);
    }

    private void EndDrag()
    {
        var dragged = _isDragging ? _dragHandler : null;
        (_isDragging, _dragHandler) = (false, null);
        if (dragged is not (null or Node { IsDestroyed: true }))
            Log.Guard(dragged.OnEndDrag);
    }

    private void Hover(Node? node)
    {
        if (node == Hovered)
            return;
        var left = Hovered;
        Hovered = node;
        Send(left, static n => n.OnPointerExit());
        Send(node, static n => n.OnPointerEnter());
    }
}
