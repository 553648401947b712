/*
 * Reports each step of a purchase for money: start, failure, processing and pass. The handlers
 * attached by SubscribeToPurchases ask Describe for the product's details, and it answers null for
 * a product missing from the catalogue, which holds back the IAP events. The plain start and
 * finish events do not depend on the catalogue.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Services.Store;

namespace Lexigrove.Game.Analytics.Hub;

// Purchases for money. The event service hears only of the products in the catalogue.
public sealed partial class AnalyticHelper
{
    /// <summary>
    /// With a prefix of "a.b", the id "a.b.coins" becomes "coins". An id without the prefix comes
    /// back unchanged.
    /// </summary>
    private static string RemoveIAPPrefix(string productId) => productId.Replace(StoreSettings.Current.ProductIdPrefix + ".", "");

    private void SubscribeToPurchases()
    {
        var purchases = scene.PurchasesController;
        purchases.PurchaseStartEvent += PurchaseStart;
        purchases.PurchasePassEvent += (productId, _) => PurchasePass(productId);
        purchases.OnProcessPurchase += OnProcessPurchase;
        purchases.OnPurchaseFail += OnPurchaseFail;
    }

    private void PurchaseStart(Product? product)
    {
        if (product == null)
            return;
        Track(new PurchaseStartAnalyticEvent(product.Id, Coins, Hints));
        // The pattern fails on null, so this one test both checks that the product is in the
        // catalogue and unpacks its details.
        if (Describe(product) is var (currency, discount, location, price, dollars, id))
            Track(new IAPStartedAnalyticEvent(currency, discount, location, price, dollars, id));
    }

    /// <summary>
    /// Works from the id alone and so needs no product. The second event sends the money spent in
    /// total, as it stands in Prefs.Player at this moment.
    /// </summary>
    private void PurchasePass(string? productId)
    {
        if (string.IsNullOrEmpty(productId))
            return;
        Track(new PurchaseFinishAnalyticEvent(productId, Coins, Hints));
        Track(new SegmentPurchaseAnalyticEvent(Prefs.Player.RealMoneySpent));
    }

    private void OnProcessPurchase(Purchase purchase)
    {
        // The receipt goes out with this event only; start and failure carry the same details
        // without it.
        if (Describe(purchase.Product) is var (currency, discount, location, price, dollars, id))
            Track(new IAPPurchaseCompletedAnalyticEvent(currency, discount, location, price, dollars, id, purchase.Receipt));
    }

    private void OnPurchaseFail(Product product, PurchaseFailureReason reason)
    {
        // The reason is sent as the name of its enum member, so renaming a member would change
        // what the reports receive.
        if (Describe(product) is var (currency, discount, location, price, dollars, id))
            Track(new IAPPurchaseFailedAnalyticEvent(currency, discount, location, reason.ToString(), price, dollars, id));
    }

    // Prices have always gone out in single precision: 0.99 as 0.9900000095367432.
    private (string Currency, int Discount, string Location, float Price, float Dollars, string Id)? Describe(Product product) =>
        scene.PurchasesController.Catalogue.Find(product.Id) is { } item
            ? (product.IsoCurrencyCode, item.Discount, scene.PurchasesController.LastPurchasePlace, (float)product.LocalizedPrice,
                (float)item.PriceEnUs, RemoveIAPPrefix(product.Id))
            : null;
}
