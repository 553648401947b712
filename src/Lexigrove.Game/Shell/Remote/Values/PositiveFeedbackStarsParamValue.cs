namespace Lexigrove.Game.Shell.Remote.Values;

/// <summary>The lowest rating that counts as praise.</summary>
public sealed class PositiveFeedbackStarsParamValue(RemoteParameter remote) : IntParamValue(remote)
{
    protected override bool IsValid(int value) => value is >= 1 and <= 5;
}
