using System.Text.Json;
using Lexigrove.Game.Shell.Remote;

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

    /// <exception cref="JsonException">The text is no object, or a member is of the wrong kind.</exception>
    public static Item Parse(string json)
    {
        var item = RemoteJson.ReadTolerant<Description>(json);
        return GetItem(item.Type, item.Amount, item.Bonus);
    }

    internal sealed record Description(string? Type = null, int Amount = 1, bool Bonus = false);
}
