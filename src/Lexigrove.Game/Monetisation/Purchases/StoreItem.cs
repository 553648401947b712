using System.Globalization;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Monetisation.Purchases;

/// <summary>One product of the catalogue.</summary>
public sealed class StoreItem(string itemId, Item item, decimal priceEnUs, bool onceBuy = false)
{
    public string ItemId => itemId;

    /// <summary>What one purchase grants.</summary>
    public Item Item => item;

    /// <summary>The list price in dollars, in which spending is counted whatever the player paid in.</summary>
    public decimal PriceEnUs { get; } = priceEnUs;

    /// <summary>What the player is shown: the list price, until the store names its own.</summary>
    public string Price { get; set; } = "$" + priceEnUs.ToString(CultureInfo.InvariantCulture);

    /// <summary>In percent; 0 unless it is on sale.</summary>
    public int Discount { get; init; }

    /// <summary>It has been bought at least once.</summary>
    public bool IsGet { get => Prefs.Provider.GetBool(IsGetKey); set => Prefs.Provider.SetBool(IsGetKey, value); }

    public bool IsOffered => !onceBuy || !IsGet;

    private string IsGetKey => Stored.IsGet.Name + itemId;
}
