using Lexigrove.Game.Monetisation.Purchases;

namespace Lexigrove.Game.Monetisation.Shop.Tiles;

/// <summary>A card of the shop, with one button.</summary>
internal abstract class ShopTile : Panel
{
    protected const float Edge = 12;

    protected ShopTile(float width, float height) =>
        (Size, Radius, Color, Lip, LipColor) = (new Vector2(width, height), 56, Palette.Card, Edge, Palette.CardLip);

    /// <summary>Shows the present price or state, and hides a tile with nothing left to sell.</summary>
    public abstract void Refresh();

    protected static PushButton BuyButton(StoreItem item, Action<StoreItem> onBuy) =>
        new() { Name = item.ItemId, OnClick = () => onBuy(item) };

    protected static ScalableTextView Tag(string key, Color color) =>
        new(key, height: 64) { Color = color, MaxWidth = 480, Label = { FontSize = Label.SmallestFontSize } };

    protected void AddButton(PushButton button, float width, Anchor anchor, float x, float y)
    {
        (button.Size, button.Caption.FontSize) = (new Vector2(width, 124), 56);
        Add(button.At(anchor, x, y));
    }
}
