using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Analytics;

/// <summary>The remote analytics settings as they stand now, so that a newly fetched value counts at once.</summary>
public sealed class AnalyticSettings(AnalyticsSettingsParamValue remote)
{
    /// <summary>Milestones of play time, in seconds.</summary>
    public IReadOnlyList<int> LifeTimes => remote.Value.TotalLifeTimeEvents;

    public IReadOnlyList<AnalyticsSettingsParamValue.RevenueEvent> RevenueEvents => remote.Value.RevenueEvents;

    /// <summary>Name prefixes of the events that the attribution service gets.</summary>
    public IReadOnlyList<string> AppsFlyerEvents => remote.Value.AppsFlyerEvents;
}
