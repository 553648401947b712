/*
 * Describes daily levels as one record with nested parts for replay, star prizes, the progress bar
 * and the gem on the board. Attributes carry the names used in the remote text wherever these
 * differ from the snake-case form of the C# names. IsValid checks only the opening level; IsSane
 * checks the other numbers and passes the star prizes to its public overload, so a change to that
 * overload also changes which remote texts are accepted.
 */
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>The rules of daily levels: when they open, their price, the gem and the stars.</summary>
public sealed class DailyParamValue(RemoteParameter remote) : JsonParamValue<DailyParamValue.Data>(remote)
{
    /// <summary>
    /// Without the attributes the policy would expect "free", "rewarded" and "coins", and the
    /// remote texts would not match.
    /// </summary>
    public enum Price
    {
        [JsonStringEnumMemberName("full_free")] Free,
        [JsonStringEnumMemberName("only_rewarded")] Rewarded,
        [JsonStringEnumMemberName("only_coins")] Coins,
    }

    public enum GemWordLength
    {
        [JsonStringEnumMemberName("min_length")] Min,
        [JsonStringEnumMemberName("max_length")] Max,
        [JsonStringEnumMemberName("random_length")] Any,
    }

    /// <summary>
    /// These names need no attributes: BetweenFirstAndLast is read from between_first_and_last.
    /// </summary>
    public enum GemPos { First, Random, Last, BetweenFirstAndLast }

    /// <summary>
    /// DontJump is read from dont_jump.
    /// </summary>
    public enum GemJump { JumpToOtherWord, JumpToNextLetter, DontJump }

    public enum GemHintBehavior
    {
        [JsonStringEnumMemberName("collect_object")] Collect,
        [JsonStringEnumMemberName("jump_to_next_letter")] JumpNext,
    }

    /// <summary>
    /// The policy would turn LevelStart into level_start, but the text says lvl_start, so removing
    /// an attribute makes a required member go missing.
    /// </summary>
    public sealed record Data(
        [property: JsonPropertyName("lvl_start")] int LevelStart,
        [property: JsonPropertyName("words_without_object_to_reexplain")] int MissCountForReexplain,
        [property: JsonPropertyName("sec_from_session_start_to_remind")] int SecToRemind,
        [property: JsonPropertyName("replay_lvl")] Replay Replay,
        PrizeForStars PrizeForStars,
        [property: JsonPropertyName("daily_level_progressbar")] Progressbar Progressbar,
        [property: JsonPropertyName("field_object")] GemOnBoard GemOnBoard);

    public sealed record Replay(
        [property: JsonPropertyName("replay_type")] Price Type,
        [property: JsonPropertyName("coins_cost")] int Cost);

    /// <summary>
    /// StarsRepeatUniq is checked as a count, the other two as amounts of stars.
    /// </summary>
    public sealed record PrizeForStars(int StarsForFirst, int StarsRepeatUniq, int StarsIncStep);

    /// <summary>Star thresholds, in percent of the level's words whose gem was collected.</summary>
    public sealed record Progressbar(
        [property: JsonPropertyName("star_1")] int Star1,
        [property: JsonPropertyName("star_2")] int Star2,
        [property: JsonPropertyName("star_3")] int Star3);

    public sealed record GemOnBoard(
        GemWordLength WordToChoose,
        [property: JsonPropertyName("letter_position")] GemPos WordPos,
        [property: JsonPropertyName("object_behavior_after_wrong_main_word")] GemJump JumpAfterWrongWord,
        [property: JsonPropertyName("object_behavior_after_hint")] GemHintBehavior HintBehavior);

    protected override bool IsValid(Data value) => value.LevelStart >= 0;

    /// <summary>Also for the prices that the daily page keeps frozen.</summary>
    public static bool IsSane(PrizeForStars prices) =>
        Sane.Amount(prices.StarsForFirst) && Sane.Count(prices.StarsRepeatUniq) && Sane.Amount(prices.StarsIncStep);

    /// <summary>
    /// Each star threshold is checked by itself as a percentage: 100 passes, 101 fails.
    /// </summary>
    protected override bool IsSane(Data value) =>
        Sane.Count(value.MissCountForReexplain) && Sane.Seconds(value.SecToRemind) && Sane.Price(value.Replay.Cost)
        && IsSane(value.PrizeForStars) && Sane.Percent(value.Progressbar.Star1)
        && Sane.Percent(value.Progressbar.Star2) && Sane.Percent(value.Progressbar.Star3);
}
