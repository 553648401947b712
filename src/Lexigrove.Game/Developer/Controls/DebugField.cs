namespace Lexigrove.Game.Developer.Controls;

/// <summary>Hands over an edited text when the editing ends, and then shows the value that came of it.</summary>
public sealed class DebugField : TextInput
{
    private readonly Func<string> _read;

    public DebugField(Func<string> read, Action<string> write)
    {
        (_read, Size, MaxLength) = (read, new Vector2(DebugPage.ControlWidth, 96), 20);
        (Label.FontSize, Label.Color) = (TextSize.Body, Palette.Ink);
        Add(new Panel { Anchor = Anchor.Fill, Radius = 32, Color = Palette.Field }).SiblingIndex = 0;
        EditEnded += text =>
        {
            if (text != read())
                write(text);
            ShowValue();
        };
        ShowValue();
    }

    public override bool ShowsHand => true;

    public void ShowValue() => Text = _read();
}
