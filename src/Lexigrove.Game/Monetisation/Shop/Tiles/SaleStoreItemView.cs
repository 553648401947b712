/*
 * Lays out a wide shop card that sells one item beside the struck-through price of its regular
 * twin. The constructor builds what stays fixed, while Refresh fills in both prices and decides
 * whether the card shows, so it must run before a price can appear. A tap hands the sale item, not
 * the regular one, to the callback.
 */
using Lexigrove.Game.Monetisation.Purchases;

namespace Lexigrove.Game.Monetisation.Shop.Tiles;

/// <summary>The pack that is sold once below the price of its regular twin.</summary>
internal sealed class SaleStoreItemView : WideTile
{
    private readonly StoreItem _item, _regular;
    private readonly PushButton _buy;
    private readonly Label _oldPrice = new() { FontSize = TextSize.Small, Color = Palette.Ink };

    public SaleStoreItemView(StoreItem item, StoreItem regular, Action<StoreItem> onBuy) : base(item.Item.Sprite, height: 240)
    {
        (_item, _regular, _buy) = (item, regular, BuyButton(item, onBuy));
        (Color, BottomColor, LipColor) = (Color.Hex(0xfff3c4), Color.Hex(0xffd98a), Color.Hex(0xe8a93c));
        Title.SetKeyFormat("Store.Coins", item.Item.Count.ToSpacedStr());
        Note.SetKey(LocalizationKeys.DialogSaleMessageKey);
        (Note.Color, Picture.Size, Picture.Position) = (Palette.Ink, new Vector2(170), new Vector2(26, -14));

        _buy.Style = ButtonStyle.Warning;
        AddButton(_buy, y: -22);
        // The bar is a child of the label, so it moves with the old price it crosses out.
        _oldPrice.Add(new Panel { Anchor = Anchor.AlongMiddle, Size = new(20, 5), Color = Palette.Coral, Rotation = 8 });
        Add(_oldPrice.At(Anchor.Right, -206, 74)).Pivot = new Vector2(0.5f);
        Add(Tag(LocalizationKeys.DialogShopMoneySaveKey, Palette.Coral).At(Anchor.TopLeft, -10, 14)).Label
            .SetFormat(item.Discount);
    }

    /// <summary>
    /// The offer is asked about anew on each call, so the card goes once the sale ends.
    /// </summary>
    public override void Refresh() =>
        (Active, _buy.Caption.Text, _oldPrice.Text) = (_item.IsOffered, OutsideText.AsWritten(_item.Price), OutsideText.AsWritten(_regular.Price));
}
