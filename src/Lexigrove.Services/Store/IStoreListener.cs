namespace Lexigrove.Services.Store;

/// <summary>The game's side of the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IReadOnlyList<Product> products);

    void OnInitializeFailed(string message);

    /// <summary>The store writes its prices anew, as the local one does in a language that the player has just chosen.</summary>
    void OnProductsChanged(IReadOnlyList<Product> products);

    /// <summary>Ends when the grant is safe. Until it has, the same purchase is delivered again at every start.</summary>
    Task ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}
