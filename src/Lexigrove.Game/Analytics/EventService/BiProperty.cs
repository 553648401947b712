namespace Lexigrove.Game.Analytics.EventService;

/// <summary>A member of every document, read at the moment the document is put together.</summary>
public sealed record BiProperty(string Key, Func<object?> Value)
{
    /// <summary>A property that has no value, or fails to give it, is left out and the rest still go.</summary>
    internal static OrderedDictionary<string, object?> Aggregate(IEnumerable<BiProperty> properties)
    {
        var section = new OrderedDictionary<string, object?>();
        foreach (var property in properties)
            Log.Guard(property.Fill, section);
        return section;
    }

    private void Fill(OrderedDictionary<string, object?> section)
    {
        if (Value() is { } value)
            section[Key] = value;
    }
}
