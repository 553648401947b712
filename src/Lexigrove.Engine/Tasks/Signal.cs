namespace Lexigrove.Engine.Tasks;

/// <summary>
/// Tells the waits that watch it that what they wait for may have changed: they test their conditions in the next
/// frame, and only then, so that the loop can rest while nothing changes.
/// </summary>
public sealed class Signal
{
    private static long _raises;

    /// <summary>A count of every raise of every signal, in the order they came.</summary>
    internal static long Raises => Interlocked.Read(ref _raises);

    internal long RaisedAt { get; private set; } = -1;

    internal bool WasRaised => RaisedAt >= 0;

    /// <summary>On the main thread; work on another thread posts it.</summary>
    public void Raise() => RaisedAt = Interlocked.Increment(ref _raises);

    internal static bool AnyRaisedSince(Signal[] signals, long seen)
    {
        foreach (var signal in signals)
            if (signal.RaisedAt > seen)
                return true;
        return false;
    }
}
