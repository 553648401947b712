using Lexigrove.Game.Monetisation.Purchases;

namespace Lexigrove.Game.Monetisation.Shop.Tiles;

/// <summary>A pack of coins.</summary>
internal sealed class StoreItemView : ShopTile
{
    private readonly StoreItem _item;
    private readonly PushButton _buy;

    public StoreItemView(StoreItem item, float width, string tagKey, Action<StoreItem> onBuy) : base(width, 436)
    {
        (_item, _buy) = (item, BuyButton(item, onBuy));
        var isFeatured = tagKey != "";
        Children =
        [
            new Image(isFeatured ? "fx/rays" : "fx/glow", isFeatured ? 330 : 300) { Color = Palette.Gold, Y = isFeatured ? 60 : 90 },
            new Image(item.Item.Sprite, isFeatured ? 200 : 170) { Y = isFeatured ? 96 : 106 },
            new Label(item.Item.Count.ToSpacedStr(), 68) { Color = Palette.Ink, Y = -24 },
        ];
        AddButton(_buy, Math.Min(width - 56, 400), Anchor.Bottom, 0, Edge + 24);
        if (isFeatured)
            Add(Tag(tagKey, Palette.Violet).At(Anchor.TopLeft, -10, 14));
    }

    public override void Refresh() => _buy.Caption.Text = _item.Price;
}
