using Lexigrove.Game.Analytics.Routing;

namespace Lexigrove.Game.Analytics;

/// <summary>The root of analytics: makes the sinks and lets each send one item a frame.</summary>
public sealed class AnalyticController
{
    public AnalyticController()
    {
        Analytics = new AnalyticManager([]);
        Routine.Start(Pump);
    }

    public IAnalyticsManager Analytics { get; }

    private async Task Pump(Routine routine)
    {
        while (true)
        {
            await routine.NextFrame();
            Analytics.MoveNext();
        }
    }
}
