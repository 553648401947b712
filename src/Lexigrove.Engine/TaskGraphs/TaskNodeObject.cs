namespace Lexigrove.Engine.TaskGraphs;

public enum TaskType { Common, Enter, GoToEnter, Any, Exit }

/// <summary>A node of a task graph, with its ways on in the order of their priority.</summary>
public sealed class TaskNodeObject
{
    private readonly List<(TaskNodeObject NextTask, Condition[] Conditions)> _transitions = [];

    /// <summary>A task, whose code is bound by its name.</summary>
    public TaskNodeObject(string taskName) => Name = taskName;

    internal TaskNodeObject(TaskType type) : this(type.ToString()) => TaskType = type;

    public string Name { get; }

    public TaskType TaskType { get; }

    /// <summary>Adds a transition that is taken when all its conditions hold, and no earlier transition's do.</summary>
    public TaskNodeObject To(TaskNodeObject nextTask, params Condition[] conditions)
    {
        _transitions.Add((nextTask, conditions));
        return this;
    }

    /// <summary>The node that comes next: this one again when no transition holds.</summary>
    public TaskNodeObject Transition(PropertyContainer properties) =>
        _transitions.Find(way => way.Conditions.All(condition => condition.Holds(properties))).NextTask ?? this;
}
