/*
 * Reports battles against the computer in two sets: the battle_level events carry language and
 * balances to Dashboards, and the battle_of_wits events carry the bot's strength and the player's
 * rating to Bi. Further events report the outcome and the trophy dialog, and player attributes
 * keep trophies, wins, losses and battles left. The classes keep no state, so the caller must pick
 * the right one at each point of a battle.
 */
using Lexigrove.Game.Analytics.Routing;
using static Lexigrove.Game.Analytics.Routing.AnalyticTargets;

namespace Lexigrove.Game.Analytics.Events;

// Battles against the computer. The event service counts strengths and levels from 1.

public sealed class BattleLevelStartAnalyticEvent(
    int level, string language, int coins, int hints, string priceType, string content, int id, string lvlid)
    : AnalyticEventContainer("battle_level_start", Dashboards,
        ("level_number", level), ("language", language), ("coins_balance", coins), ("hint_balance", hints),
        ("start_type", priceType), ("level_content", content), ("level_id", id), ("lvlid", lvlid));

/// <summary>
/// Coins come before hints here, the reverse of the daily level events. Both are int, so a swapped
/// call would still compile.
/// </summary>
public sealed class BattleLevelFinishAnalyticEvent(
    int level, string language, int coins, int hints, uint timeSpent, string content, int id, string lvlid)
    : AnalyticEventContainer("battle_level_finish", Dashboards,
        ("level_number", level), ("language", language), ("coins_balance", coins), ("hint_balance", hints),
        ("time_spent", timeSpent), ("level_content", content), ("level_id", id), ("lvlid", lvlid));

/// <summary>
/// Callers pass the chain level counted from 0, and the added 1 turns 0 into 1. The bot level is
/// the enum's number plus 1, so reordering BotDifficulty would change the reported strengths.
/// </summary>
public sealed class BattleOfWitsStartedAnalyticEvent(
    BotDifficulty botLevel, int chainLevelNumber, string levelId, int levelSize, string method, int playerRating, int totalWords)
    : AnalyticEventContainer("battle_of_wits_started", Bi,
        ("bot_level", (int)botLevel + 1), ("chain_level_number", chainLevelNumber + 1), ("level_id", levelId),
        ("level_size", levelSize), ("method", method), ("player_rating", playerRating), ("total_words", totalWords));

/// <summary>
/// Only the bot level and the chain level are shifted by 1; time, score, rating and the other
/// numbers go out as given.
/// </summary>
public sealed class BattleOfWitsFinishedAnalyticEvent(
    BotDifficulty botLevel, int chainLevelNumber, int completeTime, int hintOpenFirstLetterUsed, string levelId, int levelSize,
    int playerRating, string result, int score, int totalWords)
    : AnalyticEventContainer("battle_of_wits_finished", Bi,
        ("bot_level", (int)botLevel + 1), ("chain_level_number", chainLevelNumber + 1), ("complete_time", completeTime),
        ("hint_open_first_letter_used", hintOpenFirstLetterUsed), ("level_id", levelId), ("level_size", levelSize),
        ("player_rating", playerRating), ("result", result), ("score", score), ("total_words", totalWords));

/// <summary>
/// The whole outcome is packed into the parameter's key, with a null value. A finished and won
/// battle against a Strong bot gives "finish_win_strong_bot". When isFinish is false the key is
/// "not_finished", and isWin and botLevel have no effect.
/// </summary>
public sealed class BattleResultsAnalyticEvent(bool isFinish, bool isWin, BotDifficulty botLevel) : AnalyticEventContainer(
    "battle_results", Dashboards,
    (isFinish ? $"finish_{(isWin ? "win" : "lose")}_{Strength(botLevel)}_bot" : "not_finished", null))
{
    /// <summary>
    /// Static because it is called while the base constructor's arguments are built, before the
    /// object can be used. Any value other than Weak or Strong, including one added later, reads as
    /// "equal".
    /// </summary>
    private static string Strength(BotDifficulty botLevel) =>
        botLevel switch { BotDifficulty.Weak => "weak", BotDifficulty.Strong => "strong", _ => "equal" };
}

public sealed class DialogRewardTrophiesGiftAnalyticEvent(bool rewarded)
    : AnalyticEventContainer("dialog_reward_trophies_gift", AppMetrica, (rewarded ? "click_rewarded" : "click_next", ""));

/// <summary>
/// Sends the number of trophies as given, while the win, lose and left attributes below send a
/// fixed 1 as a Counter.
/// </summary>
public sealed class BattleTrophiesAnalyticEvent(int count)
    : AnalyticEventPlayer("battle_trophies", AppMetrica, count, AttributeType.Number);

public sealed class BattleWinAnalyticEvent() : AnalyticEventPlayer("battle_win", AppMetrica, 1, AttributeType.Counter);

public sealed class BattleLoseAnalyticEvent() : AnalyticEventPlayer("battle_lose", AppMetrica, 1, AttributeType.Counter);

public sealed class BattleLeftAnalyticEvent() : AnalyticEventPlayer("battle_left", AppMetrica, 1, AttributeType.Counter);
