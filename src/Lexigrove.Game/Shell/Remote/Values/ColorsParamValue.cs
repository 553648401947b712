namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>
/// The path palette: HTML colours separated by ";".
/// A piece that is no colour is skipped; with none left, the shipped ones hold.
/// </summary>
public sealed class ColorsParamValue(RemoteParameter remote) : BaseParamValue<Color[]>(remote)
{
    protected override Color[] Parse(string text) => Read(text) is [_, ..] colors ? colors : Read(DefaultValue);

    private static Color[] Read(string text) =>
    [
        .. text.Split(';', StringSplitOptions.TrimEntries)
            .Select(piece => Color.TryParseHtml(piece, out var color) ? color : (Color?)null)
            .OfType<Color>(),
    ];
}
