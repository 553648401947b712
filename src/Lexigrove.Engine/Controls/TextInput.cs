using Lexigrove.Engine.Input;
using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Text;

namespace Lexigrove.Engine.Controls;

/// <summary>One line of text that is typed at its end.</summary>
public class TextInput : Node
{
    public TextInput()
    {
        CatchesPointer = true;
        Add(Label);
    }

    /// <summary>Raised when the field loses the keyboard, in whatever way.</summary>
    public event Action<string>? EditEnded;

    public Label Label { get; } = new() { Margins = new Insets(32, 0), Align = Anchor.Left, Font = Font.Regular };

    public int MaxLength { get; init; } = 64;

    public string Text
    {
        get;
        set
        {
            field = value[..Math.Min(value.Length, MaxLength)];
            Refresh();
        }
    } = "";

    internal void Refresh() => Label.Text = Stage.Current.Keyboard.Focus == this ? Text + "|" : Text;

    internal void EndEdit()
    {
        Refresh();
        EditEnded?.Invoke(Text);
    }

    // Angle brackets would be read as rich text, and a character that the font lacks would show as an empty box. The font
    // has nothing for a surrogate pair, and deleting would split one.
    internal void Type(string text) => Text += string.Concat(text.Where(c =>
        !char.IsControl(c) && !char.IsSurrogate(c) && c is not ('<' or '>') && Label.Font.Glyph(c).Id != 0));

    internal void Press(Key key)
    {
        if (key == Key.Backspace)
            Text = Text[..Math.Max(0, Text.Length - 1)];
        else
            Stage.Current.Keyboard.Focus = null;
    }

    protected internal override void OnPointerClick() => Stage.Current.Keyboard.Focus = this;

    protected override void OnDisabled()
    {
        if (Stage.Current.Keyboard.Focus == this)
            Stage.Current.Keyboard.Focus = null;
    }
}
