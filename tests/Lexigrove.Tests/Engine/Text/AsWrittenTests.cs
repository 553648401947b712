namespace Lexigrove.Tests.Engine.Text;

public sealed class AsWrittenTests
{
    // Each would ask for a missing picture, hide what follows, or end a tag of the game's own; the last is the escape itself.
    public static TheoryData<string> Hostile => ["<sprite=x>", "<size=1%>hidden", "<color=#00000000>x", "</color>", "a<lt>b<<"];

    // Alone, among the game's own tags (which still apply) and typed into a field, the text is shown whole, and drawing it
    // asks for no picture.
    [Theory]
    [MemberData(nameof(Hostile))]
    public void OutsideTextIsShownAsWrittenAndDrawnWithoutAFailure(string text)
    {
        using var app = new HeadlessApp();
        var alone = new Label(OutsideText.AsWritten(text), 56) { Y = 300 };
        var framed = new Label($"<size=80%>{OutsideText.AsWritten(text)}</size> <sprite=emoji/coin>", 56);
        var field = new TextInput { Size = new(900, 100), Y = -300 };
        app.Stage.Root.Children = [alone, framed, field];
        app.Click(field);
        app.Stage.Keyboard.Type(text);
        using var drawn = app.TakePicture();
        app.Step();

        Assert.Equal([text, $"{text} "], [alone.PlainText, framed.PlainText]);
        Assert.Equal((text, $"{text}|"), (field.Text, field.Label.PlainText));
        Assert.DoesNotContain(app.LogLines, line => line.Level == LogLevel.Failure);
    }
}
