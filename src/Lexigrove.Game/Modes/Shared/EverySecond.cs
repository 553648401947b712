namespace Lexigrove.Game.Modes.Shared;

/// <summary>For what follows the wall clock: acts as it comes into view, and once a second while it stays.</summary>
public sealed class EverySecond(Action refresh) : Node
{
    protected override void OnEnabled() => StartRoutine(async routine =>
    {
        while (true)
        {
            refresh();
            await routine.RealSeconds(1);
        }
    });
}
