/*
 * Lays out the shop's tiles in a column and sends their purchases to the PurchasesController. The
 * tiles are built once; after that Refresh brings them up to date, whenever the view is enabled or
 * the catalogue changes. The catalogue subscription lasts from construction until the view is
 * destroyed.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Monetisation.Ads.NoAds;
using Lexigrove.Game.Monetisation.Purchases;
using Lexigrove.Game.Monetisation.Shop.Tiles;

namespace Lexigrove.Game.Monetisation.Shop;

/// <summary>The shop's tiles, for its tab and its dialog alike. All of them fit on the screen at once.</summary>
public sealed class ShopView : Column
{
    public const float FullWidth = 1140, Gap = 30;

    private readonly PurchasesController _purchases;

    public ShopView(PurchasesController purchases, NoAdsManager noAds, DialogsManager dialogs, bool hasVideo)
    {
        (_purchases, Spacing) = (purchases, Gap);
        var items = purchases.Catalogue;
        Children =
        [
            new ShopRewardedItemView(dialogs) { Active = hasVideo },
            new NoAdStoreItemView(items.NoAds, noAds, dialogs, BuyItem),
            new SaleStoreItemView(items.SaleHandful, items.Pile, BuyItem),
            new Row { Spacing = Gap, Children = [Pack(items.Pile), Pack(items.Bag), Pack(items.Sack)] },
            new Row
            {
                Spacing = Gap,
                Children =
                [
                    Pack(items.Chest, LocalizationKeys.DialogShopItemPopularKey),
                    Pack(items.Mountain, LocalizationKeys.DialogShopItemBestDealKey),
                ],
            },
        ];
        // Must be undone in OnDestroyed, or the controller would keep a destroyed view alive and
        // go on refreshing it.
        purchases.OnCatalogueChanged += Refresh;
    }

    public void Refresh()
    {
        // Searches the whole subtree, since the packs sit inside rows and are not direct children.
        foreach (var tile in Subtree().OfType<ShopTile>())
            tile.Refresh();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Refresh();
    }

    protected override void OnDestroyed() => _purchases.OnCatalogueChanged -= Refresh;

    private StoreItemView Pack(StoreItem item, string tagKey = "") => new(item, tagKey, BuyItem);

    private void BuyItem(StoreItem item)
    {
        SoundController.PlaySound(Sounds.ButtonBuy);
        // The place is the same for the tab and the dialog, and the controller keeps it as
        // LastPurchasePlace.
        _purchases.BuyItem(item, "main_shop");
    }
}
