/*
 * Holds the start level and the interval of the gift, both of which must be at least 1 to be
 * valid, and can write the pair back as JSON through RemoteJson.
 */
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>The gift that comes every few levels.</summary>
public sealed class MechanicsPrizeForLvlsParamValue(RemoteParameter remote)
    : JsonParamValue<MechanicsPrizeForLvlsParamValue.Data>(remote)
{
    public sealed record Data(int LvlStart, [property: JsonPropertyName("lvls_for_prize")] int CountForPrize)
    {
        public string ToJson() => RemoteJson.Write(this);
    }

    protected override bool IsValid(Data value) => value is { LvlStart: > 0, CountForPrize: > 0 };

    protected override bool IsSane(Data value) => Sane.Count(value.CountForPrize);
}
