using System.Text.Json.Nodes;

namespace Lexigrove.Driver;

/// <summary>One line of an analytics service's local record.</summary>
/// <param name="Kind">"event", "attribute", "counter", "resource" or "revenue".</param>
/// <param name="Name">The event's or attribute's name.</param>
/// <param name="Value">An event's parameters or an attribute's value; for the event service, the whole document.</param>
public sealed record TrackedItem(string Kind, string Name, JsonNode? Value)
{
    /// <summary>The parameters or the value as compact JSON, to compare in one go.</summary>
    public string Json => Content?.ToJsonString() ?? "null";

    /// <summary>One parameter as text; null when it is absent or null.</summary>
    public string? this[string parameter] => Content?[parameter]?.ToString();

    private JsonNode? Content => Value is JsonObject document && document.ContainsKey("main_data")
        ? document["event_data"]!["event_data"]
        : Value;

    public override string ToString() => $"{Name} {Json}";
}
