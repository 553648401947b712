namespace Lexigrove.Engine.Tasks;

/// <summary>Waits for tasks that outlive any one node. One that must be stoppable belongs in a <see cref="Routine"/>.</summary>
public static class Wait
{
    public static FrameWait NextFrame() => Frames(1);

    public static FrameWait Frames(int count) => new() { Frame = Clock.Frame + count };

    /// <summary>Waits in game time, and at least until the next frame.</summary>
    public static FrameWait Seconds(float seconds) => NextFrame() with { Time = Clock.Time + seconds };

    /// <summary>Waits in unscaled time, and at least until the next frame.</summary>
    public static FrameWait RealSeconds(float seconds) => NextFrame() with { UnscaledTime = Clock.UnscaledTime + seconds };

    /// <summary>Tests at once and then every frame.</summary>
    public static FrameWait Until(Func<bool> condition) => new() { Condition = condition };

    /// <inheritdoc cref="Until"/>
    public static FrameWait While(Func<bool> condition) => Until(() => !condition());
}
