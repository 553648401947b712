/*
 * Drives task graphs through BehaviourTreeComponent and checks the order in which tasks start and
 * are discarded. A test wires transitions between the nodes of _tree, enters the graph, then
 * changes properties or ends tasks. The callbacks made by Bind note each start and discard in _log
 * and keep each task's TaskTransfer in _transfers, through which Finish ends the latest task.
 * Transitions from the any node are tested when a property changes, those from a task when it
 * ends.
 */
using Lexigrove.Engine.TaskGraphs;

namespace Lexigrove.Tests.Engine.TaskGraphs;

public sealed class TaskGraphTests
{
    private readonly BehaviourTreeObject _tree = new(
        new(PropertyType.Integer, "count", 5), new(PropertyType.Boolean, "flag"), new(PropertyType.Trigger, "alarm"),
        new(PropertyType.String, "mood", StrValue: "calm"));

    private readonly TaskNodeObject _a = new("a"), _b = new("b"), _c = new("c");
    private readonly List<TaskTransfer> _transfers = [];
    private readonly List<string> _log = [];
    // Tasks whose discard leaves the graph waiting for a later end.
    private readonly HashSet<string> _waiting = [];
    private readonly BehaviourTreeComponent _runner;

    /// <summary>
    /// Callbacks are matched to nodes by name. The any node gets none here, which one test relies
    /// on.
    /// </summary>
    public TaskGraphTests() => _runner = new(_tree, Bind("a"), Bind("b"), Bind("c"));

    private string Trace => string.Join(' ', _log);

    [Fact]
    public void TakesTheFirstTransitionThatHoldsAndRepeatsATaskThatHasNone()
    {
        // To returns the node it is called on, so the chain gives the enter node two transitions,
        // tried in this order.
        _tree.EnterNode.To(_c, new Condition("flag", Operation.True)).To(_a);
        // Both conditions must hold, so the first Finish, with flag set but the mood still calm,
        // starts a again.
        _a.To(_b, new("flag", Operation.True), new("mood", Operation.Equal, StrValue: "keen"));
        _b.To(_tree.GoToEnterNode);
        _c.To(_tree.ExitNode);

        _runner.Enter();
        _runner.Properties.SetBool("flag", true);
        Finish();
        _runner.Properties.SetStr("mood", "keen");
        Finish();
        Finish();
        Finish();
        Assert.False(_runner.IsRunning);
        // Entering again starts with a and not c, so the flag set in the first run is back at its
        // default.
        _runner.Enter();

        Assert.Equal("a a b c a", Trace);
    }

    [Fact]
    public void ATriggerInterruptsOnceAndTheDiscardedTaskCannotMoveTheGraphAgain()
    {
        _tree.EnterNode.To(_a.To(_c));
        // Both transitions wait for the same trigger. The first uses it up, or c would interrupt b
        // at once.
        _tree.AnyNode.To(_b, new Condition("alarm")).To(_c, new Condition("alarm"));

        _runner.Enter();
        _runner.Properties.SetTrigger("alarm");
        // The transfer of a was already used when its discard called Finish, so this second call
        // must do nothing.
        _transfers[0].NextTask();

        Assert.Equal("a drop-a b", Trace);
        Assert.Same(_tree.AnyNode, _transfers[0].Task);
    }

    [Fact]
    public void ASecondInterruptWhileTheFirstIsPendingTellsTheAnyNodeAndTheLatestTargetWins()
    {
        _tree.EnterNode.To(_a);
        // With count at 5, More 5 fails and setting the flag picks b. Raising count to 6 makes the
        // earlier transition to c hold while a is still being discarded.
        _tree.AnyNode.To(_c, new Condition("count", Operation.More, 5)).To(_b, new Condition("flag", Operation.True));
        _waiting.UnionWith(["a", "Any"]);

        var withAny = new BehaviourTreeComponent(_tree, Bind("a"), Bind("Any"), Bind("b"), Bind("c"));
        withAny.Enter();
        withAny.Properties.SetBool("flag", true);
        withAny.Properties.SetInt("count", 6);
        Assert.Same(_tree.AnyNode, _transfers[0].Task);
        // The end of a, put off until now, lets the graph move, and it goes straight to c without
        // starting b.
        _transfers[0].NextTask();
        Assert.Equal("a drop-a drop-Any c", Trace);

        // Like any node it stands on, the any node needs code of its own.
        _runner.Enter();
        _runner.Properties.SetBool("flag", true);
        Assert.Throws<InvalidOperationException>(() => _runner.Properties.SetInt("count", 6));
    }

    [Fact]
    public void NothingMovesAStoppedGraph()
    {
        _tree.EnterNode.To(_a.To(_b));
        _tree.AnyNode.To(_c, new Condition("alarm"));

        _runner.Enter();
        _runner.Exit();
        _runner.Properties.SetTrigger("alarm");
        Finish();

        // Stopping the graph does not call the discard callback, so there is no drop-a.
        Assert.Equal("a", Trace);
        Assert.Same(_tree.ExitNode, _transfers[0].Task);
    }

    /// <summary>
    /// The signs stand for 4, 5 and 6 in turn, with count, which is 5, on the left: 5 is more than
    /// 4 but not more than 5 or 6, hence "+--".
    /// </summary>
    [Theory]
    [InlineData(Operation.More, "+--")]
    [InlineData(Operation.NotMore, "-++")]
    [InlineData(Operation.Less, "--+")]
    [InlineData(Operation.NotLess, "++-")]
    [InlineData(Operation.Equal, "-+-")]
    [InlineData(Operation.NotEqual, "+-+")]
    public void ComparesFiveWithFourFiveAndSix(Operation operation, string expected) => Assert.Equal(expected, string.Concat(
        Enumerable.Range(4, 3)
            .Select(value => new Condition("count", operation, value).Holds(_tree.TreeTaskProperties) ? '+' : '-')));

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 250, 350)]
    [InlineData(100, 1000, 1000)]
    public void DrawsAChanceAnewAtEveryTest(int percent, int least, int most)
    {
        using var app = new HeadlessApp();
        var properties = new PropertyContainer(new Property(PropertyType.Chance, "luck", percent));

        // One container serves all 1000 tests, so a chance drawn just once would count 0 or 1000.
        // At 30 percent the expected count is 300 with a standard deviation of about 14.5, so the
        // limits lie some 3.4 deviations away.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => new Condition("luck").Holds(properties)), least, most);
    }

    private void Finish() => _transfers[^1].NextTask();

    /// <summary>
    /// The first callback runs when the task starts, the second when it is discarded. Unless the
    /// name is in _waiting, the discard ends the task at once, which lets the graph go on to its
    /// new target.
    /// </summary>
    private TaskCallback Bind(string name) => new(name, transfer =>
    {
        _transfers.Add(transfer);
        _log.Add(name);
    }, () =>
    {
        _log.Add($"drop-{name}");
        if (!_waiting.Contains(name))
            Finish();
    });
}
