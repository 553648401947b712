/*
 * Describes the computer opponent: a common letter delay, two limits on differences, and one set
 * of habits for each strength. IsValid checks only the common numbers; IsSane also goes through
 * the three bots with the same limits for each.
 */
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>How the computer opponent plays at each of its three strengths.</summary>
public sealed class BotsSettingsParamValue(RemoteParameter remote) : JsonParamValue<BotsSettingsParamValue.Data>(remote)
{
    public enum SelectLength { Short, Long, Average }

    public sealed record Data(
        float DefaultSelectLetterSec,
        int WinsMaxDifference,
        int StageMaxDifference,
        BotDiff StrongBot,
        BotDiff EqualBot,
        BotDiff WeakBot);

    /// <summary>
    /// WordLength is read from word_length_preference, as short, long or average.
    /// </summary>
    public sealed record BotDiff(
        int MaxSecOnWord,
        int MinSecOnWord,
        [property: JsonPropertyName("word_length_preference")] SelectLength WordLength,
        int CorrectProbability,
        int BonusProbability,
        int IncorrectProbability,
        int HintProbability);

    /// <summary>
    /// The letter delay must be above 0, so 0.2 passes and 0 fails; both differences may be 0.
    /// </summary>
    protected override bool IsValid(Data value) =>
        value is { DefaultSelectLetterSec: > 0, WinsMaxDifference: >= 0, StageMaxDifference: >= 0 };

    /// <summary>
    /// One bot out of range fails the whole record. Each percentage is checked by itself, from 0 to
    /// 100.
    /// </summary>
    protected override bool IsSane(Data value) =>
        Sane.Seconds(value.DefaultSelectLetterSec) && Sane.Count(value.WinsMaxDifference) && Sane.Count(value.StageMaxDifference)
        && new[] { value.StrongBot, value.EqualBot, value.WeakBot }.All(bot =>
            Sane.Seconds(bot.MinSecOnWord) && Sane.Seconds(bot.MaxSecOnWord)
            && Sane.Percent(bot.CorrectProbability) && Sane.Percent(bot.BonusProbability)
            && Sane.Percent(bot.IncorrectProbability) && Sane.Percent(bot.HintProbability));
}
