/*
 * Writes design events, which have no value, and currency flows, which have a map of details, to
 * one RecordFile.
 */
namespace Lexigrove.Services.Analytics;

/// <summary>Keeps design events and currency flows in a local record.</summary>
public sealed class LocalGameAnalytics : IGameAnalytics
{
    private readonly RecordFile _record = new("gameanalytics");

    public void NewDesignEvent(string eventId) => _record.Add("event", eventId);

    /// <summary>
    /// The currency is the record's name. The flow is written as the text "Source" or "Sink", not
    /// as 1 or 2, because EventJson has no number case for an enumeration.
    /// </summary>
    public void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        _record.Add("resource", currency, new Dictionary<string, object?>
        {
            ["flow"] = flow,
            ["amount"] = amount,
            ["item_type"] = itemType,
            ["item_id"] = itemId,
        });
}
