/*
 * Carries one change of a currency to the sinks, where AnalyticHandler passes it to SendResource;
 * IsSpent tells spending from income.
 */
namespace Lexigrove.Game.Analytics.Routing;

/// <summary>Income or spending of an in-game currency.</summary>
public class AnalyticEventResource(
    string key, AnalyticTargets handlers, string currency, float delta, bool isSpent, string itemType, string itemId)
    : AnalyticEvent(key, handlers)
{
    public string Currency { get; } = currency;

    public float Delta { get; } = delta;

    public bool IsSpent { get; } = isSpent;

    public string ItemType { get; } = itemType;

    public string ItemId { get; } = itemId;
}
