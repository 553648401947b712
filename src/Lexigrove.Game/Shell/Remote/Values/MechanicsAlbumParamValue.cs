/*
 * Carries the album's schedule from remote JSON into a typed record and checks it in two separate
 * steps: IsValid looks at the probability alone, IsSane at the six numbers that shape the
 * schedule.
 */
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>The album's schedule: a picture takes <c>Number</c> levels, which grows every <c>Counter</c> pictures.</summary>
public sealed class MechanicsAlbumParamValue(RemoteParameter remote) : JsonParamValue<MechanicsAlbumParamValue.Data>(remote)
{
    public sealed record Data(
        bool Enabled,
        [property: JsonPropertyName("reward_enabled")] bool RewardedEnabled,
        [property: JsonPropertyName("lvl_start")] int LevelStart,
        float LeastSetProb,
        int NumberStart,
        int CounterStart,
        [property: JsonPropertyName("number_inc")] int NumberIncrement,
        [property: JsonPropertyName("counter_inc")] int CounterIncrement,
        int NumberFinish,
        int CounterFinish);

    /// <summary>
    /// Both ends are allowed, so 0 and 1 pass; NaN fails, as it compares false with either bound.
    /// </summary>
    protected override bool IsValid(Data value) => value.LeastSetProb is >= 0 and <= 1;

    /// <summary>
    /// A single number that Sane.Count refuses makes the whole schedule fail.
    /// </summary>
    protected override bool IsSane(Data value) =>
        new[]
        {
            value.NumberStart, value.CounterStart, value.NumberIncrement,
            value.CounterIncrement, value.NumberFinish, value.CounterFinish,
        }.All(Sane.Count);
}
