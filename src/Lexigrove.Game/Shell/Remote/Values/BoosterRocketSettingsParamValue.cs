using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

public sealed record HintRocketSettings(
    [property: JsonPropertyName("lvl_start")] int LevelStart,
    int StartAmount,
    int PercentOfWords,
    int Cost);

/// <summary>When rockets unlock, the stock given then, the share of words they hit, and their worth in coins.</summary>
public sealed class BoosterRocketSettingsParamValue(RemoteParameter remote) : JsonParamValue<HintRocketSettings>(remote)
{
    protected override bool IsValid(HintRocketSettings value) =>
        value is { LevelStart: >= 0, StartAmount: >= 0, PercentOfWords: >= 0, Cost: >= 0 };

    protected override bool IsSane(HintRocketSettings value) =>
        Sane.Amount(value.StartAmount) && Sane.Percent(value.PercentOfWords) && Sane.Price(value.Cost);
}
