using Lexigrove.Engine.Graphics;
using Lexigrove.Engine.Input;
using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Text;

namespace Lexigrove.Engine.Controls;

/// <summary>One line of text that is typed at its caret, or typed over whole once it is all selected.</summary>
public class TextInput : Node
{
    private readonly Panel _selection = new() { Active = false, Color = new Color(0.3f, 0.5f, 1, 0.35f), Radius = 8 };

    public TextInput()
    {
        CatchesPointer = true;
        Children = [_selection, Label];
    }

    /// <summary>Raised when the field loses the keyboard, in whatever way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised whenever the text becomes another.</summary>
    public event Action? TextChanged;

    /// <summary>Raised when typing runs past <see cref="MaxLength"/>, and the rest is dropped.</summary>
    public event Action? Overflowed;

    public Label Label { get; } = new() { Margins = new Insets(32, 0), Align = Anchor.Left, Font = Font.Regular };

    public int MaxLength { get; init; } = 64;

    public Color SelectionColor { get => _selection.Color; set => _selection.Color = value; }

    /// <summary>The next key replaces the whole text.</summary>
    public bool IsAllSelected { get; private set; }

    /// <summary>Where typing goes: the number of characters before the caret.</summary>
    public int Caret { get; private set; }

    public string Text
    {
        get;
        set
        {
            var former = field;
            field = value[..Math.Min(value.Length, MaxLength)];
            (IsAllSelected, Caret) = (false, field.Length);
            Refresh();
            if (field != former)
                TextChanged?.Invoke();
        }
    } = "";

    internal void Refresh()
    {
        var isFocused = Stage.Current.Keyboard.Focus == this;
        IsAllSelected &= isFocused;
        Label.Text = OutsideText.AsWritten(isFocused && !IsAllSelected ? Text.Insert(Caret, "|") : Text);
        _selection.Active = IsAllSelected;
        if (IsAllSelected)
        {
            var bounds = Label.TextBounds;
            (_selection.Size, _selection.LocalPosition) = (bounds.Size + new Vector2(12, 0), Label.LocalPosition + bounds.Centre);
        }
    }

    internal void EndEdit()
    {
        Refresh();
        EditEnded?.Invoke(Text);
    }

    // A character that the font lacks would show as an empty box. The font has nothing for a surrogate pair, and deleting
    // would split one.
    internal void Type(string text)
    {
        var typed = string.Concat(text.Where(c => !char.IsControl(c) && !char.IsSurrogate(c) && Label.Font.Glyph(c).Id != 0));
        var (kept, at) = IsAllSelected ? ("", 0) : (Text, Caret);
        if (kept.Length + typed.Length > MaxLength)
            Overflowed?.Invoke();
        typed = typed[..Math.Min(typed.Length, MaxLength - kept.Length)];
        if (typed != "")
            Edit(kept.Insert(at, typed), at + typed.Length);
    }

    internal void Press(Key key)
    {
        var (whole, caret) = (IsAllSelected, Caret);
        switch (key)
        {
            case Key.Backspace when whole:
            case Key.Delete when whole:
                Edit("", 0);
                break;
            case Key.Backspace when caret > 0:
                Edit(Text.Remove(caret - 1, 1), caret - 1);
                break;
            case Key.Delete when caret < Text.Length:
                Edit(Text.Remove(caret, 1), caret);
                break;
            case Key.Backspace or Key.Delete:
                break;
            case Key.SelectAll:
                IsAllSelected = Text != "";
                Refresh();
                break;
            // A selection gives way to the caret at the end that the key points to.
            case Key.Left:
                MoveCaret(whole ? 0 : caret - 1);
                break;
            case Key.Right:
                MoveCaret(whole ? Text.Length : caret + 1);
                break;
            case Key.Home:
                MoveCaret(0);
                break;
            case Key.End:
                MoveCaret(Text.Length);
                break;
            default:
                Stage.Current.Keyboard.Focus = null;
                break;
        }
    }

    protected internal override void OnPointerClick() => Stage.Current.Keyboard.Focus = this;

    private void Edit(string text, int caret)
    {
        Text = text;
        MoveCaret(caret);
    }

    private void MoveCaret(int caret)
    {
        (IsAllSelected, Caret) = (false, Math.Clamp(caret, 0, Text.Length));
        Refresh();
    }

    protected override void OnDisabled()
    {
        if (Stage.Current.Keyboard.Focus == this)
            Stage.Current.Keyboard.Focus = null;
    }
}
