using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.Wallet;

/// <summary>Reads items as remote values describe them.</summary>
public static class ItemHelper
{
    /// <summary>A type that is not known means coins.</summary>
    public static Item GetItem(string? type, int count, bool isBonus = false)
    {
        var common = type switch
        {
            "hint_bulb" => ItemsManager.CommonHintBulb,
            "booster_rocket" => ItemsManager.CommonHintRocket,
            _ => ItemsManager.CommonCoins,
        };
        return common with { Count = count, IsBonus = isBonus };
    }

    public static Item GetItem(RemoteItem item) => GetItem(item.Type, item.Amount, item.Bonus);
}
