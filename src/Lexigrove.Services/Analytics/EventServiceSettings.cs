using Lexigrove.Services.Configuration;

namespace Lexigrove.Services.Analytics;

/// <summary>Our own event service, until a remote configuration says otherwise. An empty address is never called.</summary>
public sealed record EventServiceSettings(string AppId, string RequestUrl, string LocationRequestUrl)
{
    public static EventServiceSettings Current => Settings.Section<EventServiceSettings>("eventService");
}
