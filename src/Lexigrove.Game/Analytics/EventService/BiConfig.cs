using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Analytics.EventService;

/// <summary>Where events go and which of them do. Read from JSON, where a missing member keeps its empty value.</summary>
internal sealed record BiConfig
{
    public string? RequestUrl { get; init; }

    /// <summary>The longest break in focus, in seconds, that still continues a session.</summary>
    public int SessionTimeout { get; init; }

    public string? LocationRequestUrl { get; init; }

    public int LocationRequestTimeout { get; init; }

    /// <summary>Events that are sent under their own name.</summary>
    public IReadOnlyList<string?>? EventList { get; init; }

    /// <summary>Events that are sent under another name.</summary>
    public IReadOnlyDictionary<string, string?>? EventMap { get; init; }

    public static BiConfig GetDefault() => new()
    {
        RequestUrl = BiSettings.Current.RequestUrl,
        SessionTimeout = 600,
        LocationRequestUrl = BiSettings.Current.LocationRequestUrl,
        LocationRequestTimeout = 10,
        EventList =
        [
            "ad_available", "ad_loaded", "ad_started", "ad_finished", "first_launch", "new_session", "end_session",
            "currency_income", "currency_outcome", "shop_opened", "iap_started", "iap_purchase_failed", "iap_purchase_completed",
            "ad_freezed", "level_started", "level_completed", "battle_of_wits_started", "battle_of_wits_finished",
        ],
    };

    /// <summary>The name under which an event goes out; null when the service does not want it.</summary>
    public string? NameToSend(string eventName) =>
        EventList?.Contains(eventName) == true ? eventName : EventMap?.GetValueOrDefault(eventName);

    public bool IsSessionEnd(DateTime breakStart) => (long)(Clock.UtcNow - breakStart).TotalSeconds > SessionTimeout;
}
