namespace Lexigrove.Game.Theme;

/// <summary>The usual texts, by localisation key. Each shrinks to its width; prose wraps and grows downward instead.</summary>
public static class Labels
{
    /// <summary>The canvas less its side margins.</summary>
    public const float ContentWidth = 1100;

    /// <summary>The name of a screen or overlay, on the backdrop or a veil.</summary>
    public static LocalizedRichText Title(string key, float width = ContentWidth) =>
        new(key) { FontSize = TextSize.Title, Size = new(width, 0) };

    /// <summary>
    /// The name of a page, centred below the row of the top bar and the back arrow, which follows the window's top edge:
    /// the same place on every page.
    /// </summary>
    public static LocalizedRichText PageTitle(string key)
    {
        var title = Title(key).At(Anchor.Top, y: -300);
        (title.Name, title.Pivot) = ("PageTitle", new Vector2(0.5f));
        return title;
    }

    /// <summary>A heading on a card.</summary>
    public static LocalizedRichText Heading(string key, float width = ContentWidth) =>
        new(key) { FontSize = TextSize.Heading, Color = Palette.Ink, Size = new(width, 0) };

    /// <summary>Prose on a card.</summary>
    public static LocalizedRichText Prose(string key, float width = ContentWidth) =>
        new(key) { FontSize = TextSize.Body, Font = Font.Regular, Color = Palette.SoftInk, Wrap = true, Size = new(width, 0) };

    /// <summary>Prose on the backdrop or a veil.</summary>
    public static LocalizedRichText LightProse(string key, float width = ContentWidth) =>
        new(key) { FontSize = 56, Font = Font.Regular, Wrap = true, Size = new(width, 0) };
}
