namespace Lexigrove.Game.Scene.Wallet;

/// <summary>The catalogue: one of each common item, and what the shop's products grant.</summary>
public static class ItemsManager
{
    public const string CoinsSprite = "emoji/coin", HintBulbSprite = "emoji/light-bulb", HintRocketSprite = "emoji/rocket";

    public static Item CommonCoins { get; } = new(ItemType.Coins, CoinsSprite, 1);
    public static Item CommonHintBulb { get; } = new(ItemType.HintsBulb, HintBulbSprite, 1);
    public static Item CommonHintRocket { get; } = new(ItemType.HintsRocket, HintRocketSprite, 1);

    // The handful is the pile on sale. Each larger pack gives more for the money.
    public static Item Handful { get; } = new(ItemType.Coins, "items/coins-small", 500);
    public static Item ShopPile { get; } = new(ItemType.Coins, "items/coins-small", 500);
    public static Item ShopBag { get; } = new(ItemType.Coins, "items/coins-medium", 1500);
    public static Item ShopSack { get; } = new(ItemType.Coins, "emoji/money-bag", 4000);
    public static Item ShopChest { get; } = new(ItemType.Coins, "items/chest", 10000);
    public static Item ShopMountain { get; } = new(ItemType.Coins, "items/coins-large", 30000);

    public static Item ShopNoAds { get; } = new(ItemType.NoAds, "items/no-ads", 1);
    public static Item TempNoAds { get; } = new(ItemType.TempNoAds, "items/no-ads", 1);
}
