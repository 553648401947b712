namespace Lexigrove.Game.Analytics.Routing;

/// <summary>An attribute of the player's profile.</summary>
public class AnalyticEventPlayer(string key, AnalyticTargets handlers, object value, AnalyticEventPlayer.AttributeType type)
    : AnalyticEvent(key, handlers)
{
    /// <summary>A <see cref="Counter"/> is added to the attribute; the others replace it.</summary>
    public enum AttributeType { String, Number, Counter, Boolean }

    public object Value { get; } = value;

    public AttributeType Type { get; } = type;
}
