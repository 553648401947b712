/*
 * Maps items to GameAnalytics calls: events and attributes become design events without their
 * parameters or values, while resource changes keep all their details.
 */
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Analytics.Handlers;

/// <summary>Passes on currency flows, and only the names of everything else.</summary>
public sealed class GameAnalyticsHandler(IGameAnalytics service) : AnalyticHandler
{
    public override AnalyticTargets HandlerKey => AnalyticTargets.GameAnalytics;

    protected override void SendEvent(AnalyticEventContainer item) => service.NewDesignEvent(item.Key);

    protected override void SendProfile(AnalyticEventPlayer item) => service.NewDesignEvent(item.Key);

    /// <summary>
    /// The direction travels as the flow type, Sink for spending and Source for earning, next to
    /// the item's Delta.
    /// </summary>
    protected override void SendResource(AnalyticEventResource item) => service.NewResourceEvent(
        item.IsSpent ? ResourceFlow.Sink : ResourceFlow.Source, item.Currency, item.Delta, item.ItemType, item.ItemId);
}
