namespace Lexigrove.Game.Analytics.Routing;

/// <summary>A sink with one queue for all three kinds of item, so that they leave in the order they came.</summary>
public abstract class AnalyticHandler : IAnalyticHandler
{
    private readonly Queue<AnalyticEvent> _queue = new();

    public abstract AnalyticTargets HandlerKey { get; }

    public virtual bool IsActive => true;

    public void Track(AnalyticEvent item, bool force)
    {
        if (force)
            Send(item);
        else
            _queue.Enqueue(item);
    }

    public bool MoveNext()
    {
        if (!_queue.TryDequeue(out var item))
            return false;
        Send(item);
        return true;
    }

    protected abstract void SendEvent(AnalyticEventContainer item);

    protected abstract void SendProfile(AnalyticEventPlayer item);

    protected abstract void SendResource(AnalyticEventResource item);

    // A failing service loses this one item, and stops neither the other sinks nor the sender.
    private void Send(AnalyticEvent item) => Log.Guard(Dispatch, item);

    private void Dispatch(AnalyticEvent item)
    {
        switch (item)
        {
            case AnalyticEventContainer container:
                SendEvent(container);
                break;
            case AnalyticEventPlayer attribute:
                SendProfile(attribute);
                break;
            case AnalyticEventResource resource:
                SendResource(resource);
                break;
        }
    }
}
