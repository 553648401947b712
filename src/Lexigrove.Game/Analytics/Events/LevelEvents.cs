/*
 * Reports levels, stages, drawn words, hints and boosters. The four large level events take a
 * record from LevelEventData, so callers fill named fields instead of a long argument list, and
 * they end with Mechanics.Of, which adds a parameter only for levels with special features. Events
 * with a number in their name mark milestones, and the player attributes hold totals the caller
 * has counted. Several numbers pass through Text and others go out as they are, so a parameter's
 * form has to be kept when it is edited.
 */
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Puzzle.Levels;
using static Lexigrove.Game.Analytics.Routing.AnalyticTargets;

namespace Lexigrove.Game.Analytics.Events;

// Levels, stages (the common packs), drawn words and hints.

public sealed class CoreLevelStartAnalyticEvent(CoreLevelStartData data) : AnalyticEventContainer("core_level_start", Dashboards,
    ("stage_name", $"{data.StageNumber}_{data.StageName}"), ("stage_level", Text(data.StageLevel)),
    ("level_number", Text(data.Level)), ("language", data.Language), ("hint_balance", Text(data.Hints)),
    ("coins_balance", Text(data.Coins)), ("levels_url", data.LevelsUrl), ("level_content", data.Content),
    ("level_id", data.Id), ("lvlid", data.Lvlid), Mechanics.Of(data.WithPicture, data.WordsList));

/// <summary>
/// Repeats the keys of core_level_start and adds time and word counts, so the two can be compared.
/// The stage name is joined from number and name: 3 and "Forest" give "3_Forest".
/// </summary>
public sealed class CoreLevelFinishAnalyticEvent(CoreLevelFinishData data)
    : AnalyticEventContainer("core_level_finish", Dashboards,
        ("stage_name", $"{data.StageNumber}_{data.StageName}"), ("stage_level", Text(data.StageLevel)),
        ("level_number", Text(data.Level)), ("language", data.Language), ("hint_balance", Text(data.Hints)),
        ("coins_balance", Text(data.Coins)), ("time_spent", Text(data.TimeSpent)), ("levels_url", data.LevelsUrl),
        ("level_content", data.Content), ("level_id", data.Id), ("lvlid", data.Lvlid), ("total_words", data.TotalWords),
        ("bonus_words_found", data.BonusWordsFound), ("wrong_words_found", data.WrongWordsFound),
        Mechanics.Of(data.WithPicture, data.WordsList));

/// <summary>
/// The number is part of the name, so 10 gives "core_level_finish_10". Nothing here limits n; the
/// caller decides which numbers are worth an event.
/// </summary>
public sealed class CoreLevelFinishNAnalyticEvent(int n) : AnalyticEventContainer($"core_level_finish_{n}", Firebase | AppsFlyer);

/// <summary>
/// An empty Method is turned into null before it reaches Optional, so an empty and a missing method
/// are treated alike.
/// </summary>
public sealed class LevelStartedAnalyticEvent(LevelStartedData data) : AnalyticEventContainer("level_started", Bi,
    ("chain", data.Chain), ("chain_level_number", data.ChainLevelNumber), ("level_id", data.LevelId),
    ("level_size", data.LevelSize), Optional("method", data.Method is "" ? null : data.Method),
    ("open_number", data.OpenNumber), ("start_number", data.StartNumber), ("total_words", data.TotalWords),
    Mechanics.Of(data.WithPicture, data.WordsList));

/// <summary>
/// DailyLevelScore is nullable, so null means that there is no score, while 0 is a score like any
/// other and reaches Optional as 0.
/// </summary>
public sealed class LevelCompletedAnalyticEvent(LevelCompletedData data) : AnalyticEventContainer("level_completed", Bi,
    ("chain", data.Chain), ("chain_level_number", data.ChainLevelNumber), ("complete_time", data.CompleteTime),
    Optional("daily_level_score", data.DailyLevelScore), ("hints_for_ad_used", data.HintsForAdUsed),
    ("hint_open_first_letter_used", data.HintOpenFirstLetterUsed), ("auto_openers_used", data.AutoOpenersUsed),
    ("level_id", data.LevelId), ("level_size", data.LevelSize), ("open_number", data.OpenNumber),
    ("start_number", data.StartNumber), ("total_words", data.TotalWords), ("bonus_words_found", data.BonusWordsFound),
    ("wrong_words_found", data.WrongWordsFound), Mechanics.Of(data.WithPicture, data.WordsList));

/// <summary>
/// Joins number and name just as the core level events do; the same form must be kept in all of
/// them for the stages to match up.
/// </summary>
public sealed class StageStartAnalyticEvent(int number, string stageName)
    : AnalyticEventContainer("stage_start", Dashboards, ("stage_name", $"{number}_{stageName}"));

public sealed class StageFinishAnalyticEvent(int number, string stageName)
    : AnalyticEventContainer("stage_finish", Dashboards, ("stage_name", $"{number}_{stageName}"));

public sealed class StageFinishNAnalyticEvent(int n) : AnalyticEventContainer($"stage_finish_{n}", Dashboards | AppsFlyer);

public sealed class ListOfLevelAnalyticEvent(int number, string stageName)
    : AnalyticEventContainer("list_of_levels", Dashboards, ("stage_name", $"{number}_{stageName}"));

/// <summary>
/// Daily and Pve have names of their own, and any other level type is reported as "core", including
/// one added to the enum later.
/// </summary>
public sealed class SelectWordAnalyticEvent(LevelType type, int stageLevel, int level, string word, string wordType, int id)
    : AnalyticEventContainer("select_word", Dashboards,
        ("type", type switch { LevelType.Daily => "daily", LevelType.Pve => "battle", _ => "core" }),
        ("stage_level", Text(stageLevel)), ("level_number", Text(level)), ("word", word), ("word_type", wordType),
        ("level_id", id));

/// <summary>
/// One object stands for one hint, hence the fixed amount of 1. The number is put before the stage
/// name only when it is above 0: 3 and "Forest" give "3_Forest", while 0 leaves "Forest".
/// </summary>
public sealed class HintUseAnalyticEvent(
    string stageName, int stageNumber, int stageLevel, int level, string type, bool pointer, int id)
    : AnalyticEventContainer("hint_use", Dashboards,
        ("amount", 1), ("stage_name", stageNumber > 0 ? $"{stageNumber}_{stageName}" : stageName),
        ("stage_level", Text(stageLevel)), ("level_number", Text(level)), ("type", type), ("pointer", pointer), ("level_id", id));

/// <summary>
/// Unlike hint_use, the amount comes from the caller, the stage name gets no number in front, and
/// the level numbers are passed without Text.
/// </summary>
public sealed class BoosterUseAnalyticEvent(int amount, string stageName, int stageLevel, int levelNumber, int id)
    : AnalyticEventContainer("booster_use", Dashboards,
        ("amount", amount), ("stage_name", stageName), ("stage_level", stageLevel), ("level_number", levelNumber),
        ("level_id", id));

/// <summary>
/// The value is the parameter's key and not its value, so 2 is sent as a key with empty text beside
/// it.
/// </summary>
public sealed class ShowCheerAnalyticEvent(int value) : AnalyticEventContainer("show_cheer", AppMetrica, (Text(value), ""));

public sealed class ShowLastWordAnalyticEvent() : AnalyticEventContainer("show_last_word", AppMetrica);

public sealed class LevelsFinishedAnalyticEvent(int count)
    : AnalyticEventPlayer("levels_finished", AppMetrica, count, AttributeType.Number);

public sealed class StagesFinishedAnalyticEvent(int count)
    : AnalyticEventPlayer("stages_finished", AppMetrica, count, AttributeType.Number);

public sealed class FlaskBonusWordsFinishedAnalyticEvent(int count)
    : AnalyticEventPlayer("flask_bonus_words_finished", AppMetrica, count, AttributeType.Number);

public sealed class PrizeForLvlsAnalyticEvent(int count)
    : AnalyticEventPlayer("prize_for_lvls", AppMetrica, count, AttributeType.Number);

/// <summary>
/// Visible in this file only. It gives the start and finish events one shared rule for the
/// "mechanics" parameter, so that they describe the same level alike.
/// </summary>
file static class Mechanics
{
    /// <summary>
    /// Returns one pair to be placed in a parameter list, or null when the level has neither
    /// feature. With both flags set the value is the list "album_picture", "words_list".
    /// </summary>
    public static (string, object?)? Of(bool withPicture, bool wordsList)
    {
        List<string> names = [];
        if (withPicture)
            names.Add("album_picture");
        // A second if and not an else, because a level can have both features; the picture comes
        // first whenever both are present.
        if (wordsList)
            names.Add("words_list");
        // No features gives null in place of the pair, not a pair with an empty list.
        return names.Count == 0 ? null : ("mechanics", names);
    }
}
