using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

public sealed record HintBulbSettings([property: JsonPropertyName("lvl_start")] int LevelStart, int StartAmount, int Cost);

/// <summary>When bulbs unlock, the stock given then, and the price of one in coins.</summary>
public sealed class HintBulbSettingsParamValue(RemoteParameter remote) : JsonParamValue<HintBulbSettings>(remote)
{
    protected override bool IsValid(HintBulbSettings value) => value is { LevelStart: >= 0, StartAmount: >= 0, Cost: > 0 };

    protected override bool IsSane(HintBulbSettings value) => Sane.Amount(value.StartAmount) && Sane.Price(value.Cost);
}
