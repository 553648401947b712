using System.Collections.Concurrent;

namespace Lexigrove.Engine.Tasks;

/// <summary>Resumes waiting tasks on the main thread, in the order in which they began to wait.</summary>
public sealed class Scheduler(bool isStepped) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly List<Waiting> _waiting = [];

    /// <summary>
    /// Whether waits told of their changes are also tested in every frame, as a wait without them is, so that one whose
    /// condition turns with none of its signals raised fails rather than waits on: the tests' check of those signals.
    /// </summary>
    public bool ChecksWatchedWaits { get; set; }

    /// <summary>Web requests under way; a stepped host keeps to real time while there are any.</summary>
    public int PendingRequests { get; internal set; }

    public int WaitCount => _waiting.Count;

    public bool HasPosted => !_posted.IsEmpty;

    /// <summary>Raised on the posting thread, so that a host that sleeps between frames can wake.</summary>
    public event Action? Posted;

    /// <summary>Runs <paramref name="action"/> on the main thread at the start of the next frame. Safe on any thread.</summary>
    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state)
    {
        _posted.Enqueue((d, state));
        Posted?.Invoke();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Runs work on another thread and gives its result in a later frame, with what it logged written to the app's log
    /// just before. The work must not touch the app.
    /// </summary>
    public async Task<T> RunInBackground<T>(Func<T> work)
    {
        var held = new List<LogEntry>();
        var task = Task.Run(() => Log.Holding(held, work));
        await Tasks.Wait.NextFrame();
        if (isStepped)
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        try
        {
            return await task;
        }
        finally
        {
            Log.Write(held);
        }
    }

    /// <summary>Real seconds until a wait may be due; <paramref name="polls"/> tells whether one tests in every frame.</summary>
    internal double SecondsToNextDue(out bool polls)
    {
        polls = false;
        if (HasPosted)
            return 0;
        var soonest = double.PositiveInfinity;
        foreach (var entry in _waiting)
        {
            var wait = entry.Wait;
            if (wait.IsAbandoned)
                continue;
            // A condition is tested once its time has come, and whenever it may have turned: in every frame, unless the wait
            // is told of its changes; then after each, and otherwise at its latest time, if it has one.
            var seconds = !wait.IsWatched ? wait.SecondsToDue()
                : entry.MayChange ? 0
                : wait.EndsEarly ? wait.SecondsToDue()
                : double.PositiveInfinity;
            if (wait.Condition != null && !wait.IsWatched && seconds == 0)
                polls = true;
            else
                soonest = Math.Min(soonest, seconds);
        }
        return soonest;
    }

    // A wait that was tested as it began is tested again only after a change; one whose frame had not come, at that frame.
    internal void Add(in FrameWait wait, Action continuation) =>
        _waiting.Add(new Waiting(wait, continuation, wait.Frame <= Clock.Frame ? Signal.Raises : -1));

    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
            Log.Guard(static p => p.Callback(p.State), posted);
    }

    internal void Resume()
    {
        // Continuations add waits behind the ones being visited; those belong to a later frame.
        var count = _waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = _waiting[i];
            if (entry.Wait.IsAbandoned)
                continue;
            try
            {
                var mayChange = entry.MayChange;
                if (entry.Wait.IsWatched && mayChange && Clock.Frame >= entry.Wait.Frame)
                    entry = entry with { Seen = Signal.Raises };
                else if (ChecksWatchedWaits && entry.Wait.IsWatched && Clock.Frame >= entry.Wait.Frame && entry.Wait.Condition!())
                    throw new InvalidOperationException(
                        $"A wait in {Waiter(entry.Continuation)} found its condition turned with none of its signals raised.");
                if (entry.Wait.IsDue(mayChange))
                    entry.Continuation();
                else
                    _waiting[kept++] = entry;
            }
            catch (Exception exception)
            {
                Log.Failure(exception);
            }
        }
        _waiting.RemoveRange(kept, count - kept);
    }

    // An awaiting method's continuation belongs to the state machine that the compiler made of it.
    private static string Waiter(Action continuation) =>
        continuation.Target?.GetType().GetGenericArguments().LastOrDefault() is { } machine
            ? $"{machine.DeclaringType?.Name}.{machine.Name}" : continuation.Method.Name;

    /// <param name="Seen">The count of raises when its condition was last tested; -1 before the first test.</param>
    private readonly record struct Waiting(FrameWait Wait, Action Continuation, long Seen)
    {
        public bool MayChange => Wait.Changes == null || Seen < 0 || Signal.AnyRaisedSince(Wait.Changes, Seen);
    }
}
