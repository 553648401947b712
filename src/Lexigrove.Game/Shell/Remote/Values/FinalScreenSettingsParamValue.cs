using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>Whether the level-complete screen waits with its buttons, and for how long (0 is for ever).</summary>
public sealed class FinalScreenSettingsParamValue(RemoteParameter remote)
    : JsonParamValue<FinalScreenSettingsParamValue.Data>(remote)
{
    public enum Variant { Buttons, NoButtons }

    public sealed record Data(Variant Variant, [property: JsonPropertyName("sec_to_autochange")] int SecToContinue);

    protected override bool IsSane(Data value) => Sane.Seconds(value.SecToContinue);
}
