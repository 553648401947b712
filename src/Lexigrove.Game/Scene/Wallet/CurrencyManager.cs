namespace Lexigrove.Game.Scene.Wallet;

/// <summary>The wallet, shared by all languages, and the one place where granted items become counter changes.</summary>
public static class CurrencyManager
{

    private static readonly AppLocal<State> Local = new(() => new State());

    public static Currency Hints => Local.Value.Hints;

    public static Currency Coins => Local.Value.Coins;

    public static Currency Rockets => Local.Value.Rockets;

    public static void AddItem(Item item) => Credit(item)?.InvokeChangeEvent();

    /// <summary>Saves the item now, but leaves the counters on screen as they are until <see cref="PushChangeEvents"/>.</summary>
    public static void AddItemQuiet(Item item)
    {
        if (Credit(item) is { } currency)
            Local.Value.Unannounced.Add(currency);
    }

    public static void PushChangeEvents()
    {
        foreach (var currency in (Currency[])[Coins, Hints, Rockets])
        {
            if (Local.Value.Unannounced.Remove(currency))
                currency.InvokeChangeEvent();
        }
    }

    public static int Total(IEnumerable<Item> items, bool bonus, ItemType type) =>
        items.Where(item => item.IsBonus == bonus && item.ItemType == type).Sum(item => item.Count);

    /// <summary>Null for the items that the wallet does not count.</summary>
    public static Currency? Of(ItemType type) => type switch
    {
        ItemType.Coins => Coins,
        ItemType.HintsBulb => Hints,
        ItemType.HintsRocket => Rockets,
        _ => null,
    };

    private static Currency? Credit(Item item)
    {
        var currency = Of(item.ItemType);
        currency?.SetQuiet(int.CreateSaturating((long)currency.Count + item.Count));
        return currency;
    }

    private sealed class State
    {
        public readonly Currency Hints = new(Stored.Hints);
        public readonly Currency Coins = new(Stored.Coins);
        public readonly Currency Rockets = new(Stored.Rockets);
        public readonly HashSet<Currency> Unannounced = [];
    }
}
