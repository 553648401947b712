namespace Lexigrove.Services.Analytics;

/// <summary>Whether currency came to the player or went.</summary>
public enum ResourceFlow { Source = 1, Sink = 2 }

/// <summary>The service that follows the game's economy.</summary>
public interface IGameAnalytics
{
    void NewDesignEvent(string eventId);

    void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
}
