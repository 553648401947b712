using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>Rockets for a video on the level-complete screen, and every how many levels it is offered.</summary>
public sealed class FinalScreenAdRewardParamValue(RemoteParameter remote)
    : JsonParamValue<FinalScreenAdRewardParamValue.Data>(remote)
{
    public sealed record Data(int Amount, [property: JsonPropertyName("lvl_interval")] int Interval);

    protected override bool IsValid(Data value) => value.Amount >= 0;

    protected override bool IsSane(Data value) => Sane.Amount(value.Amount) && Sane.Count(value.Interval);
}
