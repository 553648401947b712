namespace Lexigrove.Game.Analytics.Routing;

/// <summary>Where the game reports to. Items are queued for each service; a forced one overtakes the queues at once.</summary>
public interface IAnalyticsManager
{
    /// <summary>The live list of sinks; one added later gets only what is tracked from then on.</summary>
    IList<IAnalyticHandler> AnalyticHandlers { get; }

    void TrackEvent(AnalyticEventContainer item, bool force = false);

    void TrackProfile(AnalyticEventPlayer item, bool force = false);

    void TrackResource(AnalyticEventResource item, bool force = false);

    /// <summary>Lets each active sink send one item; true when any did.</summary>
    bool MoveNext();
}
