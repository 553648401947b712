/*
 * Writes events and revenue to a RecordFile, and answers Start with the conversion data given to
 * the constructor. The answer depends only on whether the developer key is empty.
 */
namespace Lexigrove.Services.Analytics;

/// <summary>Keeps events and ad revenue in a local record, and attributes the installation as it is told to.</summary>
public sealed class LocalAppsFlyer(IReadOnlyDictionary<string, string> conversionData) : IAppsFlyer
{
    private const string Name = "appsflyer";

    private readonly RecordFile _record = new(Name);

    /// <summary>
    /// Read from its file, or made and stored there, while the object is constructed, so it is
    /// available before Start.
    /// </summary>
    public string Id { get; } = InstallId.Of(Name);

    /// <summary>
    /// Posted to the scheduler rather than called here, so the caller can finish its own set-up
    /// before either callback runs.
    /// </summary>
    public void Start(string developerKey, string storeAppId,
        Action<IReadOnlyDictionary<string, string>> onConversionData, Action<string> onFailure) =>
        App.Current.Scheduler.Post(() =>
        {
            if (developerKey == "")
                onFailure("no developer key is set");
            else
                onConversionData(conversionData);
        });

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => _record.Add("event", name, values);

    /// <summary>
    /// The network takes the place of the name in the record, and the rest becomes one nested
    /// value.
    /// </summary>
    public void LogAdRevenue(string network, double revenue, string currency, IReadOnlyDictionary<string, string> details) =>
        _record.Add("revenue", network, new Dictionary<string, object?>
        {
            ["revenue"] = revenue,
            ["currency"] = currency,
            ["details"] = details,
        });
}
