using Lexigrove.Engine.Net;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Analytics.EventService;

/// <summary>
/// Turns an event into a document, keeps it in the local record and, when an address is configured, posts it.
/// Nothing waits for the answer, and a request that fails is not repeated.
/// </summary>
internal sealed class RequestService(BiConfigService config, BiProperty[] mainData, BiProperty[] state)
{
    private const string ProtocolVersion = "1";
    private const float TimeoutSeconds = 10;

    private readonly RecordFile _record = new("eventservice");

    public void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? eventData = null)
    {
        var document = GetEvent(eventName, eventData);
        BiLog.Write($"Send event {eventName}");
        SendDocument(eventName, document);
    }

    /// <summary>The JSON text of an event's whole document, as of now.</summary>
    public string GetEvent(string eventName, IReadOnlyDictionary<string, object?>? eventData) =>
        EventJson.Write(new OrderedDictionary<string, object?>
        {
            ["main_data"] = BiProperty.Aggregate(mainData),
            ["state"] = BiProperty.Aggregate(state),
            ["event_data"] = BiProperty.Aggregate([new("event_name", () => eventName), new("event_data", () => eventData)]),
        });

    public void SendDocument(string eventName, string document)
    {
        BiLog.Write(document);
        _record.AddJson("event", eventName, document);
        if (config.Config.RequestUrl is { Length: > 0 } url)
            Post(url, document).Forget();
    }

    private static async Task Post(string url, string document)
    {
        var form = new FormUrlEncodedContent([new("version", ProtocolVersion), new("event", document)]);
        var reply = await Http.Post(url, form, TimeoutSeconds);
        BiLog.Write($"Event response code  = {reply.Status}");
        if (!reply.IsSuccess)
            Log.Warning($"The event service did not take an event: {reply.Error}");
    }
}
