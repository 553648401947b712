namespace Lexigrove.Engine.Tasks;

/// <summary>Waits for tasks that outlive any one node. A cancelled wait throws, which <c>Forget</c> takes in silence.</summary>
public static class Wait
{
    public static FrameWait NextFrame(CancellationToken cancellation = default) => Frames(1, cancellation);

    public static FrameWait Frames(int count, CancellationToken cancellation = default) =>
        new() { Frame = Clock.Frame + count, Cancellation = cancellation };

    public static FrameWait EndOfFrame() => new() { Phase = FramePhase.EndOfFrame };

    /// <summary>Waits in game time, and at least until the next frame.</summary>
    public static FrameWait Seconds(float seconds, CancellationToken cancellation = default) =>
        NextFrame(cancellation) with { Time = Clock.Time + seconds };

    /// <summary>Waits in unscaled time, and at least until the next frame.</summary>
    public static FrameWait RealSeconds(float seconds, CancellationToken cancellation = default) =>
        NextFrame(cancellation) with { UnscaledTime = Clock.UnscaledTime + seconds };

    /// <summary>Tests at once and then every frame.</summary>
    public static FrameWait Until(Func<bool> condition, CancellationToken cancellation = default) =>
        new() { Condition = condition, Cancellation = cancellation };

    /// <inheritdoc cref="Until"/>
    public static FrameWait While(Func<bool> condition, CancellationToken cancellation = default) =>
        Until(() => !condition(), cancellation);
}
