/*
 * Tests one property of a task graph for a transition: Holds looks the property up, then lets its
 * type and the operation together pick the comparison.
 */
namespace Lexigrove.Engine.TaskGraphs;

/// <summary>
/// Is, the default, has no comparison of its own: triggers and chances ignore the operation, while
/// an integer, boolean or string tested with it throws.
/// </summary>
public enum Operation { Is, More, NotMore, Less, NotLess, Equal, NotEqual, True, False }

/// <summary>A test of one property. Chances and triggers need neither an operation nor a value to compare with.</summary>
public sealed record Condition(string Key, Operation Operation = Operation.Is, int IntValue = 0, string StrValue = "")
{
    public bool Holds(PropertyContainer properties)
    {
        var property = properties[Key];
        // A pair with no arm, such as a string with More, throws rather than fails. A chance of 30
        // holds on a draw of 29 but not of 30, and two tests in a row may differ.
        return (property.Type, Operation) switch
        {
            (PropertyType.Integer, Operation.More) => property.IntValue > IntValue,
            (PropertyType.Integer, Operation.NotMore) => property.IntValue <= IntValue,
            (PropertyType.Integer, Operation.Less) => property.IntValue < IntValue,
            (PropertyType.Integer, Operation.NotLess) => property.IntValue >= IntValue,
            (PropertyType.Integer, Operation.Equal) => property.IntValue == IntValue,
            (PropertyType.Integer, Operation.NotEqual) => property.IntValue != IntValue,
            (PropertyType.Boolean, Operation.True) or (PropertyType.Trigger, _) => property.BoolValue,
            (PropertyType.Boolean, Operation.False) => !property.BoolValue,
            (PropertyType.String, Operation.Equal) => property.StrValue == StrValue,
            (PropertyType.String, Operation.NotEqual) => property.StrValue != StrValue,
            (PropertyType.Chance, _) => Dice.Range(0, 100) < property.IntValue,
            _ => throw new ArgumentOutOfRangeException(Key, $"{Operation} cannot test a {property.Type}."),
        };
    }
}
