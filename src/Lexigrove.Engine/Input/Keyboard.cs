using Lexigrove.Engine.Controls;

namespace Lexigrove.Engine.Input;

public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll }

/// <summary>Typing, which goes to the focused field, and the back key.</summary>
public sealed class Keyboard
{
    private readonly HashSet<int> _held = [];
    private int _pressFrame = -1;

    /// <summary>Escape, when no field has the focus.</summary>
    public event Action? BackPressed;

    /// <summary>The field being typed in; the host turns its text input on while there is one.</summary>
    public TextInput? Focus
    {
        get;
        set
        {
            var former = field;
            field = value;
            if (former != value)
                former?.EndEdit();
            value?.Refresh();
        }
    }

    /// <summary>Raised at each key that goes down, for what waits for one.</summary>
    public Signal Pressed { get; } = new();

    /// <summary>Drops every key, as a veil stops the pointer.</summary>
    public bool IsBlocked { get; set; }

    /// <summary>Some key is held, or one went down since the last frame, whatever it does.</summary>
    public bool IsAnyKeyHeld => _held.Count > 0 || _pressFrame == Clock.Frame;

    /// <param name="code">The host's code for the key, which <see cref="KeyUp"/> is given again.</param>
    public void KeyDown(int code)
    {
        _held.Add(code);
        _pressFrame = Clock.Frame + 1;
        Pressed.Raise();
    }

    public void KeyUp(int code) => _held.Remove(code);

    /// <summary>The window lost the keyboard, and would not hear the keys come up.</summary>
    public void ReleaseAll() => _held.Clear();

    public void Type(string text)
    {
        if (Focus != null && !IsBlocked)
            Log.Guard(Focus.Type, text);
    }

    public void Press(Key key)
    {
        if (IsBlocked)
            return;
        if (Focus != null)
            Log.Guard(Focus.Press, key);
        else if (key == Key.Escape)
            Log.Guard(BackPressed);
    }
}
