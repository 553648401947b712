/*
 * Sends events, user properties and resource names to Firebase, converting values on the way.
 * IsActive asks the supplied function on every read, so the handler turns active without being
 * told.
 */
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Analytics.Handlers;

/// <summary>Flattens parameters to numbers and texts, and holds items back until the remote services are available.</summary>
public sealed class FirebaseHandler(IFirebaseAnalytics service, Func<bool> isAvailable) : AnalyticHandler
{
    public override AnalyticTargets HandlerKey => AnalyticTargets.Firebase;

    public override bool IsActive => isAvailable();

    protected override void SendEvent(AnalyticEventContainer item) =>
        service.LogEvent(item.Key, item.Container.ToDictionary(pair => pair.Key, pair => Flatten(pair.Value)));

    protected override void SendProfile(AnalyticEventPlayer item) =>
        service.SetUserProperty(item.Key, EventJson.TextOf(item.Value));

    /// <summary>
    /// Only the name is logged; currency and amount are left out.
    /// </summary>
    protected override void SendResource(AnalyticEventResource item) => service.LogEvent(item.Key);

    /// <summary>
    /// Widens int to long and float to double, so numbers leave in two types only. Others, such as
    /// bool, null or a nested map, become text.
    /// </summary>
    private static object Flatten(object? value) => value switch
    {
        int number => (long)number,
        float number => (double)number,
        long or double => value,
        _ => EventJson.TextOf(value),
    };
}
