namespace Lexigrove.Engine.TaskGraphs;

/// <summary>A task graph: its properties' first values, and the special nodes between which its tasks are strung.</summary>
public sealed class BehaviourTreeObject(params Property[] properties)
{
    public PropertyContainer TreeTaskProperties { get; } = new(properties);

    /// <summary>Needs a transition that always holds.</summary>
    public TaskNodeObject EnterNode { get; } = new(TaskType.Enter);

    /// <summary>Leads back to the start; the properties keep their values.</summary>
    public TaskNodeObject GoToEnterNode { get; } = new(TaskType.GoToEnter);

    /// <summary>Its transitions are tested whenever a property is set, and interrupt the running task.</summary>
    public TaskNodeObject AnyNode { get; } = new(TaskType.Any);

    public TaskNodeObject ExitNode { get; } = new(TaskType.Exit);
}
