using System.Runtime.CompilerServices;

namespace Lexigrove.Engine.Tasks;

/// <summary>An awaitable moment of the frame loop; see <see cref="Wait"/> and <see cref="Routine"/>.</summary>
public readonly struct FrameWait : INotifyCompletion
{

    internal int Frame { get; init; }

    internal double Time { get; init; }

    internal double UnscaledTime { get; init; }

    internal Func<bool>? Condition { get; init; }

    internal Routine? Owner { get; init; }

    public bool IsCompleted => !IsAbandoned && IsDue();

    internal bool IsAbandoned => Owner is { IsRunning: false };

    public FrameWait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => App.Current.Scheduler.Add(this, continuation);

    internal bool IsDue()
    {
        // Frame times are floats, so sixty of them may fall just short of a second.
        const double slack = 1e-5;
        return Clock.Frame >= Frame && Clock.Time + slack >= Time && Clock.UnscaledTime + slack >= UnscaledTime
            && (Condition?.Invoke() ?? true);
    }
}
