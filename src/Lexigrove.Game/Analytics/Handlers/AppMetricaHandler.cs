/*
 * Translates the three kinds of analytics item into AppMetrica calls. Events keep their container,
 * attributes are sent by a call chosen from their declared type, and resource changes are reduced
 * to their name.
 */
using System.Globalization;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Analytics.Handlers;

/// <summary>Passes events on with their parameters unchanged, and attributes with their types.</summary>
public sealed class AppMetricaHandler(IAppMetrica service) : AnalyticHandler
{
    public override AnalyticTargets HandlerKey => AnalyticTargets.AppMetrica;

    /// <summary>
    /// An event without parameters is reported with null instead of an empty container.
    /// </summary>
    protected override void SendEvent(AnalyticEventContainer item) =>
        service.ReportEvent(item.Key, item.Container.Count > 0 ? item.Container : null);

    protected override void SendProfile(AnalyticEventPlayer item)
    {
        switch (item.Type)
        {
            case AnalyticEventPlayer.AttributeType.Boolean:
                // A direct unboxing cast: an attribute declared Boolean has to hold a bool, or
                // this throws InvalidCastException.
                service.SetAttribute(item.Key, (bool)item.Value);
                break;
            case AnalyticEventPlayer.AttributeType.Counter:
                // Adds to the stored counter instead of replacing it. The invariant culture keeps
                // a numeric text from being read by the device's own separators.
                service.AddToCounter(item.Key, Convert.ToDouble(item.Value, CultureInfo.InvariantCulture));
                break;
            case AnalyticEventPlayer.AttributeType.Number:
                service.SetAttribute(item.Key, Convert.ToDouble(item.Value, CultureInfo.InvariantCulture));
                break;
            default:
                service.SetAttribute(item.Key, EventJson.TextOf(item.Value));
                break;
        }
    }

    protected override void SendResource(AnalyticEventResource item) => service.ReportEvent(item.Key);
}
