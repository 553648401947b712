/*
 * Builds a shop card for one item in one of two layouts, chosen once in the constructor by whether
 * there is a tag key. Both share the glow, picture and count; the tagged layout then resizes the
 * card and moves them. Refresh only rewrites the price on the button.
 */
using Lexigrove.Game.Monetisation.Purchases;

namespace Lexigrove.Game.Monetisation.Shop.Tiles;

/// <summary>A pack of coins: upright and a third of the shop wide, or, with a tag, lying and half as wide as the shop.</summary>
internal sealed class StoreItemView : ShopTile
{
    /// <summary>
    /// Three cards with two gaps, or two cards with one gap, fill a row exactly.
    /// </summary>
    private const float Third = (ShopView.FullWidth - 2 * ShopView.Gap) / 3, Half = (ShopView.FullWidth - ShopView.Gap) / 2;

    private readonly StoreItem _item;
    private readonly PushButton _buy;

    public StoreItemView(StoreItem item, string tagKey, Action<StoreItem> onBuy) : base(Third, 480)
    {
        (_item, _buy) = (item, BuyButton(item, onBuy));
        var light = new Image("fx/glow", 300) { Color = Palette.Gold, Y = 118 };
        // The picture is a child of the light, so moving the light below carries it along.
        light.Add(new Image(item.Item.Sprite, 196));
        var count = new Label(item.Item.Count.ToSpacedStr(), 68) { Color = Palette.Ink, Y = -24 };
        Children = [light, count];
        // An untagged card keeps the size given to the base constructor.
        if (tagKey == "")
        {
            AddButton(_buy, Third - 56, Anchor.Bottom, 0, Edge + 24);
            return;
        }

        Size = new Vector2(Half, 330);
        (light.Sprite, light.Position, count.Position) = ("fx/rays", new Vector2(-140, -4), new Vector2(118, 66));
        AddButton(_buy, 264, Anchor.BottomRight, -28, Edge + 36);
        Add(Tag(tagKey, Palette.Violet).At(Anchor.TopLeft, -10, 14));
    }

    public override void Refresh() => _buy.Caption.Text = OutsideText.AsWritten(_item.Price);
}
