namespace Lexigrove.Engine.TaskGraphs;

/// <summary>The code of one task name.</summary>
/// <param name="TaskName">The name of the nodes that it serves.</param>
/// <param name="TaskEnter">Does the work, at once or later, and then calls <see cref="TaskTransfer.NextTask"/>.</param>
/// <param name="TaskDiscard">Drops the work of an interrupted task, and calls the same.</param>
public sealed record TaskCallback(string TaskName, Action<TaskTransfer> TaskEnter, Action TaskDiscard);

/// <summary>Walks a task graph. It has no clock: it moves only when a task ends or a property is set.</summary>
public sealed class BehaviourTreeComponent(BehaviourTreeObject tree, params TaskCallback[] taskCallbacks)
{
    private TaskNodeObject? _currentTask;
    private TaskTransfer? _currentTransfer;
    private TaskNodeObject? _nextTask;

    /// <summary>Those of the latest run. Setting one after the run has stopped moves nothing.</summary>
    public PropertyContainer Properties { get; private set; } = new();

    public bool IsRunning { get; private set; }

    /// <summary>Starts afresh. What the first task sets before this returns does not interrupt it.</summary>
    public void Enter()
    {
        Stop();
        (IsRunning, Properties) = (true, tree.TreeTaskProperties.Clone());
        GoFromEnter();
        if (IsRunning)
            Properties.OnAnySet += CheckAnyTransition;
    }

    /// <summary>Stops the run; the transfer of the task in hand then reports the exit node.</summary>
    public void Exit()
    {
        if (IsRunning)
        {
            _currentTask = tree.ExitNode;
            _currentTransfer?.Task = tree.ExitNode;
        }
        Stop();
    }

    internal void NextTask(TaskTransfer transfer)
    {
        if (transfer != _currentTransfer)
            return;
        var next = _nextTask ?? transfer.Task.Transition(Properties);
        _nextTask = null;
        EnterTo(next);
    }

    private void Stop()
    {
        (IsRunning, _currentTransfer, _nextTask) = (false, null, null);
        Properties.OnAnySet -= CheckAnyTransition;
    }

    private void GoFromEnter() => EnterTo(tree.EnterNode.Transition(Properties));

    private void EnterTo(TaskNodeObject node)
    {
        _currentTask = node;
        if (node.TaskType == TaskType.GoToEnter)
            GoFromEnter();
        else if (node.TaskType == TaskType.Exit)
            Exit();
        else
            CallbackOf(node).TaskEnter(_currentTransfer = new TaskTransfer(this, node));
    }

    // An interrupt while another is pending stands on the any node, whose own code is told, and the latest target wins.
    private void CheckAnyTransition()
    {
        if (_currentTask == null || tree.AnyNode.Transition(Properties) is not { TaskType: not TaskType.Any } target)
            return;
        var discard = CallbackOf(_currentTask).TaskDiscard;
        (_currentTask, _nextTask) = (tree.AnyNode, target);
        _currentTransfer?.Task = tree.AnyNode;
        discard();
    }

    private TaskCallback CallbackOf(TaskNodeObject node) => Array.Find(taskCallbacks, callback => callback.TaskName == node.Name)
        ?? throw new InvalidOperationException($"No code is bound to the task \"{node.Name}\".");
}
