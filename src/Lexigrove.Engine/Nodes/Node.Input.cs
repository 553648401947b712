namespace Lexigrove.Engine.Nodes;

public partial class Node
{
    /// <summary>The pointer stops at this node, which then gets its events. Off for all but controls and veils.</summary>
    public bool CatchesPointer { get; set => Change(ref field, value); }

    /// <summary>When off, the pointer passes through this node and all below it.</summary>
    public bool TakesInput { get; set => Change(ref field, value); } = true;

    /// <summary>When off, the buttons at and below this node still stop the pointer but do not react.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value))
                OnInteractableChanged();
        }
    } = true;

    public bool IsInteractableInTree => Interactable && (Parent?.IsInteractableInTree ?? true);

    /// <summary>Whether the cursor is a hand over this node.</summary>
    public virtual bool ShowsHand => false;

    /// <summary>Whether a point of the node's own space hits it.</summary>
    protected internal virtual bool Contains(Vector2 point) => Rect.Contains(point);

    protected internal virtual void OnPointerDown() { }

    /// <summary>Goes to the node that was pressed, wherever the pointer is now.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>Pressed and released on this node, with no drag of a scroll view in between.</summary>
    protected internal virtual void OnPointerClick() { }

    /// <summary>Also while the pointer is held down.</summary>
    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    protected virtual void OnInteractableChanged() { }
}
