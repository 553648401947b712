/*
 * Defines what the shop sells, with the id, granted item and dollar list price of each product.
 * Each product has its own property for code that needs that one, and StoreItems lists them all
 * for the store's initialisation and for Find. A product missing from that list would be neither
 * passed to the store nor found when its purchase arrives.
 */
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Monetisation.Purchases;

/// <summary>The catalogue: seven products, whose ids share a prefix.</summary>
public sealed class PurchaseItems
{
    private const decimal SalePrice = 0.99m;

    public PurchaseItems(string prefix)
    {
        Pile = new($"{prefix}.hints.pile", ItemsManager.ShopPile, 1.99m);
        Bag = new($"{prefix}.hints.bag", ItemsManager.ShopBag, 4.99m);
        Sack = new($"{prefix}.hints.sack", ItemsManager.ShopSack, 9.99m);
        Chest = new($"{prefix}.hints.chest", ItemsManager.ShopChest, 19.99m);
        Mountain = new($"{prefix}.hints.mountain", ItemsManager.ShopMountain, 49.99m);
        NoAds = new($"{prefix}.noads", ItemsManager.ShopNoAds, 1.99m, onceBuy: true);
        // Built after Pile, whose price the discount reads: 100 * 0.99 / 1.99 is about 49.75,
        // which rounds to 50.
        SaleHandful = new($"{prefix}.sale.hints.handful", ItemsManager.Handful, SalePrice, onceBuy: true)
        {
            Discount = (int)Math.Round(100 * SalePrice / Pile.PriceEnUs),
        };
        StoreItems = [Pile, Bag, Sack, Chest, Mountain, NoAds, SaleHandful];
    }

    public StoreItem Pile { get; }

    public StoreItem Bag { get; }

    public StoreItem Sack { get; }

    public StoreItem Chest { get; }

    public StoreItem Mountain { get; }

    public StoreItem NoAds { get; }

    public StoreItem SaleHandful { get; }

    public IReadOnlyList<StoreItem> StoreItems { get; }

    /// <summary>
    /// Matches the full id, prefix included, and gives null for an unknown one.
    /// </summary>
    public StoreItem? Find(string itemId) => StoreItems.FirstOrDefault(item => item.ItemId == itemId);
}
