/*
 * Gives full-width shop cards their common frame: a picture at the left, a title above a wrapping
 * note, and room for a button at the right. Derived classes fill in the texts and add the button
 * themselves.
 */
namespace Lexigrove.Game.Monetisation.Shop.Tiles;

/// <summary>A tile as wide as the shop: a picture, two lines and the button.</summary>
internal abstract class WideTile : ShopTile
{
    private const float TextLeft = 214, TextWidth = 524;

    protected WideTile(string sprite, float height = 214) : base(ShopView.FullWidth, height)
    {
        // The lip takes up 12 at the bottom, so content is raised by half of that, 6, to look
        // centred on the face above it.
        Picture = new Image(sprite, 144).At(Anchor.Left, 40, Edge / 2);
        Title = new LocalizedRichText { FontSize = 52, Color = Palette.Ink, Align = Anchor.Left, Size = new(TextWidth, 0) };
        Note = new LocalizedRichText
        {
            FontSize = 40,
            Font = Font.Regular,
            Color = Palette.SoftInk,
            Align = Anchor.Left,
            Wrap = true,
            LineHeight = 1.1f,
            Size = new(TextWidth, 0),
        };
        Children = [Picture, new Column { Children = [Title, Note] }.At(Anchor.Left, TextLeft, Edge / 2 + 2)];
    }

    protected Image Picture { get; }

    protected LocalizedRichText Title { get; }

    protected LocalizedRichText Note { get; }

    protected void AddButton(PushButton button, float y = Edge / 2) => AddButton(button, 340, Anchor.Right, -36, y);
}
