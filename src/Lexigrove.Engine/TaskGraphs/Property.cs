namespace Lexigrove.Engine.TaskGraphs;

/// <summary>A chance is a percentage that is drawn anew at every test; a trigger is true only while it is being fired.</summary>
public enum PropertyType { Integer, Boolean, String, Chance, Trigger }

/// <summary>A named value of a task graph. Its type says which of the three values is meant.</summary>
public sealed record Property(PropertyType Type, string Key, int IntValue = 0, bool BoolValue = false, string StrValue = "");
