/*
 * Reports the course of a daily level, the prizes earned with stars and the dialogs around them.
 * Start, replay and finish share most parameters, so a key changed in one usually has to change in
 * the others to keep them comparable. Level number, balances, stars and time go through Text, but
 * level_id is passed as an int. The player attributes at the end hold totals that the caller has
 * counted.
 */
using Lexigrove.Game.Analytics.Routing;
using static Lexigrove.Game.Analytics.Routing.AnalyticTargets;

namespace Lexigrove.Game.Analytics.Events;

// Daily levels, their stars and the prizes for them.

public sealed class DailyLevelStartAnalyticEvent(
    int level, string language, int hints, int coins, string priceType, string content, int id, string lvlid)
    : AnalyticEventContainer("daily_level_start", Dashboards,
        ("level_number", Text(level)), ("language", language), ("hint_balance", Text(hints)), ("coins_balance", Text(coins)),
        ("start_type", priceType), ("level_content", content), ("level_id", id), ("lvlid", lvlid));

/// <summary>
/// Matches daily_level_start, with start_stars added for the stars the caller reports at the start
/// of the replay. Hints come before coins in the constructor, and both are int, so the compiler
/// will not notice a swap.
/// </summary>
public sealed class DailyLevelReplayAnalyticEvent(
    int level, string language, int hints, int coins, int stars, string priceType, string content, int id, string lvlid)
    : AnalyticEventContainer("daily_level_replay", Dashboards,
        ("level_number", Text(level)), ("language", language), ("hint_balance", Text(hints)), ("coins_balance", Text(coins)),
        ("start_stars", Text(stars)), ("start_type", priceType), ("level_content", content), ("level_id", id), ("lvlid", lvlid));

/// <summary>
/// Has no start_type, since that belongs to the start and the replay; time_spent and final_stars
/// take its place.
/// </summary>
public sealed class DailyLevelFinishAnalyticEvent(
    int level, string language, int hints, int coins, uint timeSpent, int stars, string content, int id, string lvlid)
    : AnalyticEventContainer("daily_level_finish", Dashboards,
        ("level_number", Text(level)), ("language", language), ("hint_balance", Text(hints)), ("coins_balance", Text(coins)),
        ("time_spent", Text(timeSpent)), ("final_stars", Text(stars)), ("level_content", content), ("level_id", id),
        ("lvlid", lvlid));

public sealed class DailyLevelCollectObjectAnalyticEvent(string word)
    : AnalyticEventContainer("daily_level_collect_object", Dashboards, ("word", word));

/// <summary>
/// The info text is sent under the key "prize_number" as it is, without a check that it holds a
/// number. The finish event below uses the same key, so passing the same text to both lets them be
/// matched.
/// </summary>
public sealed class DailyLevelPrizeForStarsStartAnalyticEvent(string info)
    : AnalyticEventContainer("daily_level_prize_for_stars_start", Dashboards, ("prize_number", info));

public sealed class DailyLevelPrizeForStarsFinishAnalyticEvent(string info)
    : AnalyticEventContainer("daily_level_prize_for_stars_finish", Dashboards, ("prize_number", info));

/// <summary>
/// The button is the parameter's key: "click_rewarded" or "click_next". Its value is null, whereas
/// the AppMetrica events below use an empty string.
/// </summary>
public sealed class DialogRewardDailyLevelPrizeForStarsAnalyticEvent(bool withRewarded) : AnalyticEventContainer(
    "dialog_reward_daily_level_prize_for_stars", Dashboards, (withRewarded ? "click_rewarded" : "click_next", null));

/// <summary>
/// Here the flag chooses between the keys "with_object" and "no_object", although the argument is
/// called withGem.
/// </summary>
public sealed class DailyLevelSelectWordAfterReexplainAnalyticEvent(bool withGem)
    : AnalyticEventContainer("daily_level_select_word_after_reexplain", AppMetrica, (withGem ? "with_object" : "no_object", ""));

public sealed class DialogDailyLevelResultsAnalyticEvent(bool replay)
    : AnalyticEventContainer("dialog_daily_level_results", AppMetrica, (replay ? "click_replay" : "click_continue", ""));

/// <summary>
/// Type Number with the caller's count, so this is a total to be set and not a step of 1 to be
/// added.
/// </summary>
public sealed class DailyLevelsFinishedAnalyticEvent(int count)
    : AnalyticEventPlayer("daily_levels_finished", AppMetrica, count, AttributeType.Number);

public sealed class DailyLevelsReplayedAnalyticEvent(int count)
    : AnalyticEventPlayer("daily_levels_replayed", AppMetrica, count, AttributeType.Number);

/// <summary>
/// The star rating is fixed in the attribute's name, which is why one, two and three stars have a
/// class each. Which levels belong to which count is for the caller to decide.
/// </summary>
public sealed class DailyLevels1StarAnalyticEvent(int count)
    : AnalyticEventPlayer("daily_levels_1_star", AppMetrica, count, AttributeType.Number);

public sealed class DailyLevels2StarAnalyticEvent(int count)
    : AnalyticEventPlayer("daily_levels_2_star", AppMetrica, count, AttributeType.Number);

public sealed class DailyLevels3StarAnalyticEvent(int count)
    : AnalyticEventPlayer("daily_levels_3_star", AppMetrica, count, AttributeType.Number);

public sealed class DailyLevelTotalStarsAnalyticEvent(int count)
    : AnalyticEventPlayer("daily_level_total_stars", AppMetrica, count, AttributeType.Number);

/// <summary>
/// A player attribute with the number of prizes, not to be confused with the event
/// daily_level_prize_for_stars_finish, which marks a single prize; the names differ only in their
/// ending.
/// </summary>
public sealed class DailyLevelPrizeForStarsFinishedAnalyticEvent(int count)
    : AnalyticEventPlayer("daily_level_prize_for_stars_finished", AppMetrica, count, AttributeType.Number);
