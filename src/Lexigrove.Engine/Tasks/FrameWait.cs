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

    /// <summary>Real seconds until it may be due, if game time keeps its pace; infinite while game time stands.</summary>
    internal double SecondsToDue()
    {
        // A count of frames needs the frames.
        if (Frame > Clock.Frame + 1)
            return 0;
        var unscaled = UnscaledTime - Clock.UnscaledTime;
        var scaled = Time - Clock.Time;
        if (scaled > 0)
            scaled = Clock.IsRunning ? scaled / Clock.Scale : double.PositiveInfinity;
        return Math.Max(0, Math.Max(unscaled, scaled));
    }

    internal bool IsDue()
    {
        // Frame times are floats, so sixty of them may fall just short of a second.
        const double slack = 1e-5;
        return Clock.Frame >= Frame && Clock.Time + slack >= Time && Clock.UnscaledTime + slack >= UnscaledTime
            && (Condition?.Invoke() ?? true);
    }
}
