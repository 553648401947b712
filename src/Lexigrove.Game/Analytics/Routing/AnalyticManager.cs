namespace Lexigrove.Game.Analytics.Routing;

/// <summary>Hands each item to the sinks that it is meant for.</summary>
public sealed class AnalyticManager(IEnumerable<IAnalyticHandler> handlers) : IAnalyticsManager
{
    private readonly List<IAnalyticHandler> _handlers = [.. handlers];
    private TaskCompletionSource? _tracked;

    public IList<IAnalyticHandler> AnalyticHandlers => _handlers;

    public void TrackEvent(AnalyticEventContainer item, bool force = false) => Route(item, force);

    public void TrackProfile(AnalyticEventPlayer item, bool force = false) => Route(item, force);

    public void TrackResource(AnalyticEventResource item, bool force = false) => Route(item, force);

    /// <summary>Completes in a later frame, once an item is tracked or <see cref="Wake"/> is called.</summary>
    public Task Woken() => (_tracked ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

    public bool MoveNext()
    {
        var hasSent = false;
        foreach (var handler in _handlers)
            hasSent |= handler.IsActive && handler.MoveNext();
        return hasSent;
    }

    /// <summary>A sink may have turned active, and has items to send.</summary>
    public void Wake()
    {
        if (_tracked is not { } tracked)
            return;
        _tracked = null;
        tracked.SetResult();
    }

    private void Route(AnalyticEvent item, bool force)
    {
        foreach (var handler in _handlers)
        {
            if (item.IsHandler(handler.HandlerKey))
                handler.Track(item, force);
        }
        Wake();
    }
}
