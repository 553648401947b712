using System.Collections.Concurrent;

namespace Lexigrove.Engine.Tasks;

/// <summary>Resumes waiting tasks on the main thread, in the order in which they began to wait.</summary>
public sealed class Scheduler(bool isStepped) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly List<(FrameWait Wait, Action Continuation)> _waiting = [];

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

    /// <summary>Runs work on another thread and gives its result in a later frame. The work must not touch the app.</summary>
    public async Task<T> RunInBackground<T>(Func<T> work)
    {
        var task = Task.Run(work);
        await Tasks.Wait.NextFrame();
        if (isStepped)
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        return await task;
    }

    /// <summary>Real seconds until a wait may be due; <paramref name="polls"/> tells whether one tests a condition.</summary>
    internal double SecondsToNextDue(out bool polls)
    {
        polls = false;
        if (HasPosted)
            return 0;
        var soonest = double.PositiveInfinity;
        foreach (var (wait, _) in _waiting)
        {
            if (wait.IsAbandoned)
                continue;
            // A condition is tested once its time has come, and whenever it may have turned.
            var seconds = wait.SecondsToDue();
            if (wait.Condition != null && seconds == 0)
                polls = true;
            else
                soonest = Math.Min(soonest, seconds);
        }
        return soonest;
    }

    internal void Add(in FrameWait wait, Action continuation) => _waiting.Add((wait, continuation));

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
                if (entry.Wait.IsDue())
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
}
