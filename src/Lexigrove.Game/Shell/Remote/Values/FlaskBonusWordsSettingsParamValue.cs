/*
 * Describes the filling of the bonus-word flask and the opening of its reward. IsValid sets lower
 * bounds, and IsSane caps the four numbers at 100000.
 */
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>How many bonus words fill the flask, how that number grows, and when the reward opens.</summary>
public sealed class FlaskBonusWordsSettingsParamValue(RemoteParameter remote)
    : JsonParamValue<FlaskBonusWordsSettingsParamValue.Data>(remote)
{
    /// <summary>
    /// Auto has no attribute and is read as "auto" through the naming policy.
    /// </summary>
    public enum DialogShowType
    {
        [JsonStringEnumMemberName("manual")] OnClick,
        [JsonStringEnumMemberName("next_lvl")] OnLevelStart,
        Auto,
    }

    public sealed record Data(
        DialogShowType RewardDialogShow,
        int StartBonusWords,
        int FinishBonusWords,
        int RepeatUniqToIncrease,
        int IncreaseStepBonusWords);

    /// <summary>
    /// The start may be 0, but the finish and the step must be at least 1; a step of 0 would add
    /// nothing.
    /// </summary>
    protected override bool IsValid(Data value) =>
        value is { StartBonusWords: >= 0, FinishBonusWords: > 0, IncreaseStepBonusWords: > 0 };

    /// <summary>
    /// RepeatUniqToIncrease gets its lower bound only here, and 0 passes.
    /// </summary>
    protected override bool IsSane(Data value) =>
        Sane.Count(value.StartBonusWords) && Sane.Count(value.FinishBonusWords)
        && Sane.Count(value.RepeatUniqToIncrease) && Sane.Count(value.IncreaseStepBonusWords);
}
