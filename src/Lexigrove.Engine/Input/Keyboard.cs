using Lexigrove.Engine.Controls;

namespace Lexigrove.Engine.Input;

public enum Key { Escape, Enter, Backspace }

/// <summary>Typing, which goes to the focused field, and the back key.</summary>
public sealed class Keyboard
{
    private readonly HashSet<int> _held = [];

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

    /// <summary>Some key is down, whatever it does and whoever takes it.</summary>
    public bool IsAnyKeyHeld => _held.Count > 0;

    /// <summary>Drops every key, as a veil stops the pointer.</summary>
    public bool IsBlocked { get; set; }

    /// <summary>A key, by any code that tells it from the others, has gone down or up.</summary>
    public void Hold(int code, bool isDown)
    {
        if (isDown)
            _held.Add(code);
        else
            _held.Remove(code);
    }

    /// <summary>The window has lost the keys, and will not say which of them come up.</summary>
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
