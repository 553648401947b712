using System.Runtime.ExceptionServices;
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Scene.Rewards;

/// <summary>Draws rewards from the weighted remote tables. It credits nothing.</summary>
public sealed class RewardsSettingController(IAnalyticsManager analytics)
{
    public const string RewardDefault = "default";
    public const string RewardBonus = "mechanics_bonus";
    public const string GiftForLevels = "mechanics_prize_for_lvls";
    public const string MechanicsBattleOfMinds = "mechanics_battle_of_minds";
    public const string DailyGiftForStars = "daily_lvl_prize_for_stars";
    public const string GiftForPictureSet = "gift_for_picture_set";

    /// <summary>
    /// Null, and reported, when the table gives nothing. So draw before opening a dialog, and on null keep the reward owed.
    /// </summary>
    public List<Item>? GetReward(string rewardId) => GetReward(rewardId, Dice.Range(0, 100));

    /// <summary>The reward that a roll from 0 to 99 wins.</summary>
    public List<Item>? GetReward(string rewardId, int roll)
    {
        var tables = ParamValues.Current.RewardsSettings.Value.Items;
        long left = roll;
        foreach (var entry in tables.GetValueOrDefault(rewardId) ?? tables.GetValueOrDefault(RewardDefault) ?? [])
        {
            // Reaching 0 wins too, which gives the first entry one chance more than its weight.
            left -= entry.ProbabilityPercents;
            if (left <= 0)
                return [.. entry.Resources.Select(part => ItemHelper.GetItem(part.Type, part.Amount, part.Bonus))];
        }
        var problem = $"{ConfigKeys.RewardsSettings} has no reward \"{rewardId}\" for a roll of {roll}.";
        Log.Error(problem);
        // Reported as a caught failure with the callers' trace, though nothing is thrown, so that the caller can keep the reward owed.
        analytics.TrackEvent(new HandledErrorAnalyticEvent(ExceptionDispatchInfo.SetCurrentStackTrace(new InvalidOperationException(problem))));
        return null;
    }
}
