namespace Lexigrove.Game.Theme;

/// <summary>A pill as wide as its text, within limits: a badge, a counter, a tag. It grows away from its pivot.</summary>
public class ScalableTextView : Panel
{
    public ScalableTextView(string key = "", float height = 76)
    {
        (Radius, Size, Color, MinWidth) = (Round, new Vector2(0, height), Palette.Violet, height);
        var fontSize = Math.Max(TextSize.Small, height * 0.58f);
        Label = Add(new LocalizedRichText(key) { FontSize = fontSize, Margins = new Insets(height * 0.3f, 0) });
        Label.Reflowed += OnResized;
    }

    public LocalizedRichText Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public float MinWidth { get; init; }

    /// <summary>Beyond this the text shrinks instead.</summary>
    public float MaxWidth { get; init; } = Labels.ContentWidth;

    protected override float ContentWidth => Math.Min(MaxWidth, Math.Max(MinWidth, Label.PreferredWidth + Size.Y * 0.8f));
}
