namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>After how many idle seconds the last word of a board is outlined.</summary>
public sealed class ShowLastWordParamValue(RemoteParameter remote) : JsonParamValue<ShowLastWordParamValue.Data>(remote)
{
    public sealed record Data(bool Enabled, float SecToShow);

    protected override bool IsValid(Data value) => value.SecToShow >= 0;

    protected override bool IsSane(Data value) => Sane.Seconds(value.SecToShow);
}
