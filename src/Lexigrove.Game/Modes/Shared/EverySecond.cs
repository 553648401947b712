namespace Lexigrove.Game.Modes.Shared;

/// <summary>Keeps what depends on the wall clock current: acts when it comes into view, and once a second while it stays.</summary>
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
