namespace Lexigrove.Game.Monetisation.Social.Screens;

/// <summary>A line of the game service's screens: a round badge, a name with a note below, and a mark at the right.</summary>
internal sealed class RecordRow : Panel
{
    public const float BadgeSize = 140;

    public RecordRow(Node badge, string title, string note, Node mark)
    {
        (Size, Radius, Color) = (new Vector2(Labels.ContentWidth, 190), 48, Palette.Field);
        Children =
        [
            badge.At(Anchor.Left, 28),
            new Label(title, 56) { Color = Palette.Ink, Align = Anchor.Left, Size = new(660, 0) }.At(Anchor.Left, 200, 32),
            new Label(note, 40) { Color = Palette.SoftInk, Font = Font.Regular, Align = Anchor.Left, Size = new(740, 0) }
                .At(Anchor.Left, 200, -36),
            mark.At(Anchor.Right, -44),
        ];
    }

    public static string DateText(DateTime time) => time.ToString("d", LanguageSettings.Instance.Culture);
}
