namespace Lexigrove.Engine.TaskGraphs;

/// <summary>The values that a run of a task graph shares. Using a key that was not declared throws.</summary>
public sealed class PropertyContainer(params IEnumerable<Property> properties)
{
    private readonly Dictionary<string, Property> _properties = properties.DistinctBy(p => p.Key).ToDictionary(p => p.Key);

    /// <summary>Raised by every set, also of the value already held.</summary>
    public event Action? OnAnySet;

    public Property this[string key] => _properties[key];

    public void SetInt(string key, int value) => Set(this[key] with { IntValue = value });

    public void SetBool(string key, bool value) => Set(this[key] with { BoolValue = value });

    public void SetStr(string key, string value) => Set(this[key] with { StrValue = value });

    /// <summary>Notifies twice: with the trigger on, and with it off again.</summary>
    public void SetTrigger(string key)
    {
        SetBool(key, true);
        SetBool(key, false);
    }

    /// <summary>The same values, without the listeners.</summary>
    public PropertyContainer Clone() => new(_properties.Values);

    private void Set(Property property)
    {
        _properties[property.Key] = property;
        OnAnySet?.Invoke();
    }
}
