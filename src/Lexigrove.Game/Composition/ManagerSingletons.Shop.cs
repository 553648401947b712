/*
 * Makes the ad removal manager, the purchases controller and the shop's views on first use, and
 * wires the ways into the store together with the loading overlay around a purchase.
 */
using Lexigrove.Game.Monetisation.Ads.NoAds;
using Lexigrove.Game.Monetisation.Purchases;
using Lexigrove.Game.Monetisation.Shop;
using Lexigrove.Game.Shell.Loading;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public NoAdsManager NoAdsManager => field ??= new(Analytics);
    public PurchasesController PurchasesController => field ??= new(AppServices.Current.Store, DialogsManager, ScenePipeline);

    /// <summary>
    /// A named field, so that ShowRestoredState can look at it without building the page, which
    /// reading ShopPage would do.
    /// </summary>
    private ShopView? _shopPage;

    /// <summary>Made when the shop tab is first chosen.</summary>
    public ShopView ShopPage => _shopPage ??= new(PurchasesController, NoAdsManager, DialogsManager, hasVideo: true);

    public NoAdsProgressButtonView NoAdsProgressButtonView => field ??= new(NoAdsManager, PurchasesController);

    private void WireShop()
    {
        MainMenuView.ShopPanel.MakeContents = () =>
        [
            Labels.PageTitle(LocalizationKeys.DialogShopTitleKey),
            ShopPage.At(Anchor.Top, 0, -388),
        ];
        PurchasesController.PurchaseStartEvent += _ => LoadingScreenController.Instance.ShowBuyLoading();
        PurchasesController.PurchasePassEvent += (_, _) => LoadingScreenController.Instance.HideBuyLoading();
        // The two routes to the store differ in the source name and in isOpenByPlayer, which is
        // true for the button and false when a hint needs the store.
        ShopButtonController.StoreRequested += () => PurchasesController.OpenStore("upper_panel_on_level", isOpenByPlayer: true);
        PaidGameHintController.OnStoreNeeded += () => PurchasesController.OpenStore("use_hint", isOpenByPlayer: false);
    }
}
