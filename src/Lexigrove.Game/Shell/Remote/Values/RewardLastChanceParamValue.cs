namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>Whether a player who passes over the video bonus is asked once more.</summary>
public sealed class RewardLastChanceParamValue(RemoteParameter remote) : JsonParamValue<RewardLastChanceParamValue.Data>(remote)
{
    public sealed record Data(bool Enabled);
}
