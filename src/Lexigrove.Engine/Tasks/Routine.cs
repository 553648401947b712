namespace Lexigrove.Engine.Tasks;

/// <summary>A task that can be stopped: once it is, the waits made through it never resume.</summary>
public sealed class Routine
{
    public bool IsRunning { get; private set; } = true;

    /// <summary>Raised once, when it stops.</summary>
    public Signal Stopped { get; } = new();

    /// <summary>Runs <paramref name="body"/> up to its first wait. A node's <c>StartRoutine</c> ends with the node.</summary>
    public static Routine Start(Func<Routine, Task> body)
    {
        var routine = new Routine();
        routine.Run(body).Forget();
        return routine;
    }

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Stopped.Raise();
    }

    public FrameWait NextFrame() => Frames(1);

    public FrameWait Frames(int count) => Wait.Frames(count) with { Owner = this };

    public FrameWait Seconds(float seconds) => Wait.Seconds(seconds) with { Owner = this };

    public FrameWait RealSeconds(float seconds) => Wait.RealSeconds(seconds) with { Owner = this };

    /// <inheritdoc cref="Wait.Until(Func{bool}, Signal[])"/>
    public FrameWait Until(Func<bool> condition, params Signal[] changes) => Wait.Until(condition, changes) with { Owner = this };

    /// <inheritdoc cref="Wait.Until(Func{bool}, Signal[])"/>
    public FrameWait While(Func<bool> condition, params Signal[] changes) => Wait.While(condition, changes) with { Owner = this };

    /// <inheritdoc cref="Wait.Until(Task)"/>
    public FrameWait Until(Task task) => Wait.Until(task) with { Owner = this };

    internal async Task Run(Func<Routine, Task> body)
    {
        try
        {
            await body(this);
        }
        finally
        {
            Stop();
        }
    }
}
