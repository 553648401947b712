using Lexigrove.Engine.Nodes;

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

    /// <summary>
    /// Tests at once, and then in the first frame after each raise of one of <paramref name="changes"/>, which must be
    /// all that can turn it. Without any, it tests in every frame and keeps the loop from resting long.
    /// </summary>
    public static FrameWait Until(Func<bool> condition, params Signal[] changes) =>
        new() { Condition = condition, Changes = changes.Length > 0 ? changes : null };

    /// <inheritdoc cref="Until(Func{bool}, Signal[])"/>
    public static FrameWait While(Func<bool> condition, params Signal[] changes) => Until(() => !condition(), changes);

    /// <summary>Resumes in the frame after <paramref name="task"/> has ended, however it ended; at once if it has.</summary>
    public static FrameWait Until(Task task)
    {
        if (task.IsCompleted)
            return Until(static () => true);
        // The task ends on whichever thread it runs, before its signal is raised on this one.
        var ended = Ended(task);
        return Until(() => ended.WasRaised, ended);
    }

    /// <summary>Raised on the main thread once <paramref name="task"/> has ended, however it ended.</summary>
    public static Signal Ended(Task task)
    {
        var ended = new Signal();
        var scheduler = App.Current.Scheduler;
        // Posting wakes a resting loop, whichever thread ends the task.
        task.ContinueWith(_ => scheduler.Post(ended.Raise), TaskScheduler.Default);
        return ended;
    }

    /// <summary>Resumes in the frame after <paramref name="routine"/> has stopped.</summary>
    public static FrameWait Until(Routine routine) => Until(() => !routine.IsRunning, routine.Stopped);

    /// <summary>Resumes in the frame after <paramref name="node"/> has been destroyed.</summary>
    public static FrameWait UntilDestroyed(Node node)
    {
        var destroyed = new Signal();
        node.WhenDestroyed(destroyed.Raise);
        return Until(() => node.IsDestroyed, destroyed);
    }
}
