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
        app.Stage.Keyboard.Press(Key.Backspace);
        Assert.Equal("Жß", field.Text);
    }
}
