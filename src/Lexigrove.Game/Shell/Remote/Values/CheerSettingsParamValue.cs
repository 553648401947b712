/*
 * Describes the cheer rule and keeps its word count between 1 and 100000.
 */
using System.Text.Json.Serialization;

namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>After how many words in a row the cheers begin.</summary>
public sealed class CheerSettingsParamValue(RemoteParameter remote) : JsonParamValue<CheerSettingsParamValue.Data>(remote)
{
    public sealed record Data(bool Enabled, [property: JsonPropertyName("words_to_start_cheer")] int WordsToStart);

    /// <summary>
    /// Checked even when Enabled is false, so a count of 0 cannot stand for "off".
    /// </summary>
    protected override bool IsValid(Data value) => value.WordsToStart > 0;

    protected override bool IsSane(Data value) => Sane.Count(value.WordsToStart);
}
