namespace Lexigrove.Game.Modes.Shared;

/// <summary>
/// For what follows the wall clock: acts as it comes into view, and once a second while it stays. On game time it rests
/// while the game stands still, as under an ad.
/// </summary>
public sealed class EverySecond(Action refresh, bool onGameTime = false) : Node
{
    protected override void OnEnabled() => StartRoutine(async routine =>
    {
        while (true)
        {
            refresh();
            await (onGameTime ? routine.Seconds(1) : routine.RealSeconds(ToNextSecond()));
        }
    });

    // Just past the wall clock's next second, when a countdown shows its next figure, and every countdown in one frame.
    private static float ToNextSecond() => 1.02f - Clock.UtcNow.Millisecond / 1000f;
}
