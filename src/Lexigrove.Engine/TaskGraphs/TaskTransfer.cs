namespace Lexigrove.Engine.TaskGraphs;

/// <summary>What a task's code is handed when its node is entered, and keeps until it is done.</summary>
public sealed class TaskTransfer(BehaviourTreeComponent runner, TaskNodeObject task)
{
    /// <summary>The node entered; the any node once the task is interrupted, and the exit node once the run stops.</summary>
    public TaskNodeObject Task { get; internal set; } = task;

    /// <summary>Ends the task. It does nothing once the graph has moved on or stopped.</summary>
    public void NextTask() => runner.NextTask(this);
}
