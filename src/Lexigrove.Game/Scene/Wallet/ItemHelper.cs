using System.Text.Json;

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
    public static Item Parse(string json) => JsonSerializer.Deserialize<Description>(json, JsonSerializerOptions.Web) is { } item
        ? GetItem(item.Type, item.Amount, item.Bonus)
        : throw new JsonException("An item must be an object.");

    private sealed record Description(string? Type, int Amount = 1, bool Bonus = false);
}
