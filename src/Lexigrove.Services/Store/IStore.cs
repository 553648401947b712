namespace Lexigrove.Services.Store;

/// <summary>Sells consumable products. Every answer goes to the listener, in a later frame.</summary>
public interface IStore
{
    /// <summary>Registers the products at their prices in dollars, then delivers what an earlier run left over.</summary>
    void Initialize(IReadOnlyDictionary<string, decimal> listPrices, IStoreListener listener);

    void InitiatePurchase(Product product, IStoreListener listener);
}
