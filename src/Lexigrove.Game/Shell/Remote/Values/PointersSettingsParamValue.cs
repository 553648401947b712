/*
 * Reads the pointers' timing, their priority list and the bulb pointer's limits from one JSON
 * object. IsValid demands an animation of at least 1 second, while IsSane checks both times and
 * the numbers of the nested Bulb.
 */
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>The timing of the tutorial pointers and their order, lowest priority first.</summary>
public sealed class PointersSettingsParamValue(RemoteParameter remote) : JsonParamValue<PointersSettingsParamValue.Data>(remote)
{
    public sealed record Data(
        [property: JsonPropertyName("pointer_animation_sec")] int AnimSec,
        [property: JsonPropertyName("pointer_delay_sec")] int DelaySec,
        [property: JsonPropertyName("pointers_priority")] string[] Priority,
        [property: JsonPropertyName("pointer_hint")] Bulb Bulb);

    /// <summary>
    /// RewardedProb is a whole percentage, checked by Sane.Percent, and not a fraction from 0 to 1.
    /// </summary>
    public sealed record Bulb(int WrongWords, int MaxPerLevel, int RewardedProb);

    protected override bool IsValid(Data value) => value.AnimSec > 0;

    protected override bool IsSane(Data value) =>
        Sane.Seconds(value.AnimSec) && Sane.Seconds(value.DelaySec) && Sane.Count(value.Bulb.WrongWords)
        && Sane.Count(value.Bulb.MaxPerLevel) && Sane.Percent(value.Bulb.RewardedProb);
}
