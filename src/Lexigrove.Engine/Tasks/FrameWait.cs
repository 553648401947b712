using System.Runtime.CompilerServices;

namespace Lexigrove.Engine.Tasks;

/// <summary>An awaitable moment of the frame loop; see <see cref="Wait"/> and <see cref="Routine"/>.</summary>
public readonly struct FrameWait : INotifyCompletion
{

    internal int Frame { get; init; }

    internal double Time { get; init; }

    internal double UnscaledTime { get; init; }

    internal Func<bool>? Condition { get; init; }

    /// <summary>What may turn <see cref="Condition"/>; without any, it is tested in every frame.</summary>
    internal Signal[]? Changes { get; init; }

    /// <summary>The times are when it ends at the latest, rather than when it may end at the earliest.</summary>
    internal bool EndsEarly { get; init; }

    internal Routine? Owner { get; init; }

    public bool IsCompleted => !IsAbandoned && IsDue(mayTest: true);

    internal bool IsAbandoned => Owner is { IsRunning: false };

    internal bool IsWatched => Condition != null && Changes != null;

    public FrameWait GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => App.Current.Scheduler.Add(this, continuation);

    /// <summary>
    /// Ends at its time, or earlier in the first frame after one of <paramref name="changes"/> in which
    /// <paramref name="condition"/> holds. It tests the condition first when its frame comes.
    /// </summary>
    public FrameWait Or(Func<bool> condition, params Signal[] changes) =>
        this with { Condition = condition, Changes = changes, EndsEarly = true };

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

    /// <param name="mayTest">Whether its condition may have changed since it was last tested.</param>
    internal bool IsDue(bool mayTest)
    {
        // Frame times are floats, so sixty of them may fall just short of a second.
        const double slack = 1e-5;
        if (Clock.Frame < Frame)
            return false;
        var isTime = Clock.Time + slack >= Time && Clock.UnscaledTime + slack >= UnscaledTime;
        if (Condition == null)
            return isTime;
        return EndsEarly ? isTime || (mayTest && Condition()) : isTime && mayTest && Condition();
    }
}
