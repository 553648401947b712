using Lexigrove.Engine.Controls;

namespace Lexigrove.Engine.Input;

public enum Key { Escape, Enter, Backspace }

/// <summary>Typing, which goes to the focused field, and the back key.</summary>
public sealed class Keyboard
{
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

    /// <summary>Drops every key, as a veil stops the pointer.</summary>
    public bool IsBlocked { get; set; }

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
