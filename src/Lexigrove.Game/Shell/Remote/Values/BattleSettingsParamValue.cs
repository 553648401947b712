/*
 * Describes the rules of battles and the ranges that their numbers must keep to. IsValid covers
 * the opening level, the bot chances, the gift and the avatar prices; IsSane caps amounts, prices
 * and counts, and lets the trophies for a loss run from -100000 to 100000.
 */
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>The rules of battles: when they open, their price, trophies and avatars.</summary>
public sealed class BattleSettingsParamValue(RemoteParameter remote) : JsonParamValue<BattleSettingsParamValue.Data>(remote)
{
    /// <summary>
    /// Read in snake case, so FreeWithCoins is free_with_coins in the text; renaming a value
    /// changes the text it accepts.
    /// </summary>
    public enum CostType { FullFree, OnlyRewarded, OnlyCoins, FreeWithCoins, FreeWithRewarded }

    /// <summary>
    /// Start needs its attribute, since the naming policy alone would look for "start".
    /// </summary>
    public sealed record Data(
        int LvlStart,
        int StartBattlesVsWeakBot,
        int BotDifficultyIncreaseChance,
        int BotDifficultyDecreaseChance,
        [property: JsonPropertyName("battle_start")] Start Start,
        int TrophiesFromWin,
        int TrophiesFromLose,
        int WinsForGift,
        int AvatarCost,
        int AvatarCostVip);

    public sealed record Start(
        [property: JsonPropertyName("start_type")] CostType CostType,
        int CoinsCost,
        int FreeAmount,
        int FreeRecoveryHours);

    protected override bool IsValid(Data value) =>
        value is
        {
            // The chances are whole percentages, and 0 is refused: 1 and 100 pass. WinsForGift
            // must be at least 1, while the avatar prices may be 0.
            LvlStart: >= 0, StartBattlesVsWeakBot: >= 0,
            BotDifficultyIncreaseChance: >= 1 and <= 100, BotDifficultyDecreaseChance: >= 1 and <= 100,
            WinsForGift: >= 1, AvatarCost: >= 0, AvatarCostVip: >= 0,
        };

    // A loss may cost trophies.
    protected override bool IsSane(Data value) =>
        Sane.Count(value.StartBattlesVsWeakBot) && Sane.Amount(value.TrophiesFromWin) && value.TrophiesFromLose is >= -Sane.MostAmount and <= Sane.MostAmount
        && Sane.Count(value.WinsForGift) && Sane.Price(value.AvatarCost) && Sane.Price(value.AvatarCostVip)
        && Sane.Price(value.Start.CoinsCost) && Sane.Count(value.Start.FreeAmount);
}
