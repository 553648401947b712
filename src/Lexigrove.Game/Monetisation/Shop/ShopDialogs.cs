/*
 * Opens the shop dialog and the offer that may follow it, gathering what each needs from the
 * dialogs manager's scene. Both dialogs work on one BorrowedBar, made here for the shop and handed
 * on to the offer.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Scene.TopBar;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Monetisation.Shop;

public static class ShopDialogs
{
    extension(DialogsManager dialogs)
    {
        /// <param name="from">The place that analytics reports.</param>
        public ShopDialogController ShowShopDialog(string from)
        {
            var scene = dialogs.Managers;
            var hasVideo = ParamValues.Current.ShopDialogSettingsParamValue.Value.ShopRewardPlacement;
            var shelves = new ShopView(scene.PurchasesController, scene.NoAdsManager, dialogs, hasVideo);
            scene.Analytics.TrackEvent(new ShopOpenAnalyticEvent(CurrencyManager.Coins.Count, CurrencyManager.Hints.Count));
            // Made before the dialog is shown, because it records the bar's layer and hidden coins
            // when constructed, and the dialog's ShowDialog changes both.
            var bar = new BorrowedBar(scene.CurrencyHeaderPanel);
            var dialog = dialogs.ShowDialog(new ShopDialogController(shelves, bar), "shop");
            scene.Analytics.TrackEvent(new ShopOpenedAnalyticEvent(from));
            return dialog;
        }

        internal OfferDialog ShowOfferDialog(BorrowedBar bar) =>
            dialogs.ShowDialog(new OfferDialog(dialogs, dialogs.Managers.Analytics, bar), "reward_shop_offer", forceShow: true);
    }
}
