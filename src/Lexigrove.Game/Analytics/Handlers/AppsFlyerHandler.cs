/*
 * Listens to a wide set of targets, then narrows the events by name and drops attributes and
 * resource changes.
 */
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Analytics.Handlers;

/// <summary>Sees the events of all the outside services, and forwards those whose name has a configured prefix.</summary>
public sealed class AppsFlyerHandler(IAppsFlyer service, AnalyticSettings settings) : AnalyticHandler
{
    public override AnalyticTargets HandlerKey =>
        AnalyticTargets.Dashboards | AnalyticTargets.GameAnalytics | AnalyticTargets.AppsFlyer;

    protected override void SendEvent(AnalyticEventContainer item)
    {
        // Ordinal comparison makes the prefixes case-sensitive. With no configured prefixes
        // nothing matches, so no event goes out.
        if (!settings.AppsFlyerEvents.Any(prefix => item.Key.StartsWith(prefix, StringComparison.Ordinal)))
            return;
        // The service receives texts only, so each value, nested ones included, goes through
        // EventJson.TextOf.
        service.SendEvent(item.Key, item.Container.ToDictionary(pair => pair.Key, pair => EventJson.TextOf(pair.Value)));
    }

    protected override void SendProfile(AnalyticEventPlayer item) { }

    protected override void SendResource(AnalyticEventResource item) { }
}
