using Lexigrove.Engine.Nodes;

namespace Lexigrove.Engine.Controls;

public enum ButtonState { Normal, Hovered, Pressed, Disabled }

/// <summary>A rectangle that can be clicked. It has no look of its own; subclasses show its <see cref="State"/>.</summary>
public class Button : Node
{
    private bool _isHovered, _isPressed;

    public Button() => CatchesPointer = true;

    public event Action? Clicked;

    /// <summary>Subscribes to <see cref="Clicked"/> from an initialiser.</summary>
    public Action OnClick { init => Clicked += value; }

    /// <summary>Disabled only by its own <see cref="Node.Interactable"/>: a group that pauses input greys no button.</summary>
    public ButtonState State { get; private set; }

    public override bool ShowsHand => IsInteractableInTree;

    /// <summary>Does what a click does, if the button is enabled.</summary>
    public void Press()
    {
        if (IsActiveInTree && IsInteractableInTree)
            Clicked?.Invoke();
    }

    protected virtual void OnStateChanged() { }

    protected internal override void OnPointerEnter() => Track(true, _isPressed);

    protected internal override void OnPointerExit() => Track(false, _isPressed);

    protected internal override void OnPointerDown() => Track(true, true);

    protected internal override void OnPointerUp() => Track(_isHovered, false);

    protected internal override void OnPointerClick() => Press();

    protected override void OnInteractableChanged() => Track(_isHovered, _isPressed);

    private void Track(bool isHovered, bool isPressed)
    {
        (_isHovered, _isPressed) = (isHovered, isPressed);
        var state = !Interactable ? ButtonState.Disabled
            : !isHovered || !IsInteractableInTree ? ButtonState.Normal
            : isPressed ? ButtonState.Pressed : ButtonState.Hovered;
        if (state == State)
            return;
        State = state;
        OnStateChanged();
    }
}
