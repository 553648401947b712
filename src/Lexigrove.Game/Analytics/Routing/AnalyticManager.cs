namespace Lexigrove.Game.Analytics.Routing;

/// <summary>Hands each item to the sinks that it is meant for.</summary>
public sealed class AnalyticManager(IEnumerable<IAnalyticHandler> handlers) : IAnalyticsManager
{
    private readonly List<IAnalyticHandler> _handlers = [.. handlers];

    public IList<IAnalyticHandler> AnalyticHandlers => _handlers;

    public void TrackEvent(AnalyticEventContainer item, bool force = false) => Route(item, force);

    public void TrackProfile(AnalyticEventPlayer item, bool force = false) => Route(item, force);

    public void TrackResource(AnalyticEventResource item, bool force = false) => Route(item, force);

    public bool MoveNext()
    {
        var hasSent = false;
        foreach (var handler in _handlers)
            hasSent |= handler.IsActive && handler.MoveNext();
        return hasSent;
    }

    private void Route(AnalyticEvent item, bool force)
    {
        foreach (var handler in _handlers)
        {
            if (item.IsHandler(handler.HandlerKey))
                handler.Track(item, force);
        }
    }
}
