namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>The colours of letters, as HTML colour texts. Every member is optional.</summary>
public sealed class LetterColorsParamValue(RemoteParameter remote) : JsonParamValue<LetterColorsParamValue.Data>(remote)
{
    public sealed record Data(
        string? Clicked = null,
        string? Hinted = null,
        string? HintedBackground = null,
        bool HintedConnections = false,
        string? Completed = null,
        bool RandomOrderColors = false);

    protected override Data Parse(string text) => RemoteJson.ReadTolerant<Data>(text);
}
