/*
 * Shows the no-ads tile, whose button and title follow the state of the NoAdsManager. The button
 * handles buying and reports refusals, which open a message, while its Refreshed event sets the
 * title again.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Monetisation.Ads.NoAds;
using Lexigrove.Game.Monetisation.Purchases;

namespace Lexigrove.Game.Monetisation.Shop.Tiles;

/// <summary>The no-ads offer: the product, or some hours for a few videos.</summary>
internal sealed class NoAdStoreItemView : WideTile
{
    private readonly StoreItem _item;
    private readonly NoAdsManager _noAds;
    private readonly NoAdsButton _button;

    public NoAdStoreItemView(StoreItem item, NoAdsManager noAds, DialogsManager dialogs, Action<StoreItem> onBuy)
        : base(item.Item.Sprite)
    {
        (_item, _noAds) = (item, noAds);
        // The price is read through a function, because the store may replace the list price after
        // the tile is built.
        _button = new NoAdsButton(noAds, () => OutsideText.AsWritten(item.Price), () => onBuy(item))
        {
            Name = item.ItemId,
            SellsDuringSpan = true,
            ChecksWhileSelling = true,
        };
        _button.Refused += dialogs.ShowNoAdMessage;
        _button.Refreshed += ShowOffer;
        Note.SetKey(LocalizationKeys.DialogShopItemsNoAdsInfoKey);
        AddButton(_button);
    }

    public override void Refresh()
    {
        // Hides the tile once the product has been bought, as it can be bought only once.
        Active = _item.IsOffered;
        _button.UpdateStatusView();
    }

    /// <summary>
    /// Names either the temporary span, with its hours, or the permanent product.
    /// </summary>
    private void ShowOffer() => Title.SetKeyFormat(
        _noAds.IsRewarded ? LocalizationKeys.DialogReceiveItemsTempNoAdsItemKey : LocalizationKeys.DialogStoreItemNoAdsKey,
        _noAds.NoAdsHours);
}
