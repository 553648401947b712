/*
 * Sends typed text and key presses through the stage's keyboard to a clicked TextInput, then
 * compares its text and the label that shows the caret as a bar.
 */
using Lexigrove.Engine.Input;

namespace Lexigrove.Tests.Engine.Controls;

public sealed class TextInputTests
{
    [Fact]
    public void AFieldTakesOnlyWhatItCanShowAndDelete()
    {
        using var app = new HeadlessApp();
        var field = app.Stage.Root.Add(new TextInput { Size = new(400, 100) });
        app.Click(field);
        app.Stage.Keyboard.Type("<Ж\tß中x\U0001F600");
        // Backspace takes the x, which shows that the tab, the Chinese character and the emoji
        // left nothing behind it.
        app.Stage.Keyboard.Press(Key.Backspace);
        Assert.Equal("<Жß", field.Text);
    }

    // Each step names a key, or is typed; the field starts as "Ada" with the caret at its end.
    [Theory]
    [InlineData("Home x", "x|Ada")]
    [InlineData("Left Left Delete", "A|a")]
    [InlineData("Left Backspace y", "Ay|a")]
    [InlineData("Home Delete End Backspace", "d|")]
    [InlineData("Home Left Backspace Right", "A|da")]
    [InlineData("End Right Delete", "Ada|")]
    [InlineData("SelectAll Left x", "x|Ada")]
    [InlineData("SelectAll Right x", "Adax|")]
    [InlineData("SelectAll Delete", "|")]
    [InlineData("Left Left Home Home End Left bbb", "Adbb|a")]
    public void TheCaretMovesWithTheKeysAndIsDrawnWhereItStands(string steps, string shown)
    {
        using var app = new HeadlessApp();
        // The limit of 5 decides the last case: "Ada" has room for two of the three b's.
        var field = app.Stage.Root.Add(new TextInput { Size = new(400, 100), MaxLength = 5 });
        field.Text = "Ada";
        app.Click(field);
        foreach (var step in steps.Split(' '))
        {
            // The match is case-sensitive, so a step must not spell a Key name, nor be a number,
            // which TryParse accepts too, if it is to be typed.
            if (Enum.TryParse<Key>(step, out var key))
                app.Stage.Keyboard.Press(key);
            else
                app.Stage.Keyboard.Type(step);
        }
        Assert.Equal(shown, field.Label.Text);
        Assert.Equal(shown.Replace("|", ""), field.Text);
    }
}
