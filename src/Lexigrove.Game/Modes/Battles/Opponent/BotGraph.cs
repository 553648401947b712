/*
 * Builds the graph of tasks that steers the opponent; tasks and the properties they are judged by
 * are known by the string names held here. The main loop runs from the enter node through Wait and
 * UseHint to SelectRight or SelectWrong, and back to the enter node. Edges from the any-node cut
 * across that loop to end it, to fall silent or to go for an evident word.
 */
using Lexigrove.Engine.TaskGraphs;

namespace Lexigrove.Game.Modes.Battles.Opponent;

/// <summary>The opponent's plan: think, perhaps take a hint, draw a word or err, and think again.</summary>
internal static class BotGraph
{
    public const string Wait = nameof(Wait), WaitMinDelayTask = nameof(WaitMinDelayTask), UseHint = nameof(UseHint);
    public const string SelectRight = nameof(SelectRight), SelectWrong = nameof(SelectWrong), PlaySilence = nameof(PlaySilence);

    public const string SelectRightChance = "selectRightChance", LevelProgress = "levelProgress", WordsLeft = "wordsLeft";
    public const string IsPlayerWining = "isPlayerWining", RightSelecting = "rightSelecting";
    public const string EvidentWord = "evidentWord", ConnectionLost = "connectionLost";

    // Every way round passes a wait; without one, tasks that end at once would call each other without end.
    public static BehaviourTreeObject Build()
    {
        var tree = new BehaviourTreeObject(
            new(PropertyType.Chance, SelectRightChance),
            new(PropertyType.Integer, LevelProgress), new(PropertyType.Integer, WordsLeft),
            new(PropertyType.Boolean, IsPlayerWining), new(PropertyType.Boolean, RightSelecting),
            new(PropertyType.Trigger, EvidentWord), new(PropertyType.Trigger, ConnectionLost));

        var right = new TaskNodeObject(SelectRight).To(tree.GoToEnterNode);
        var wrong = new TaskNodeObject(SelectWrong).To(tree.GoToEnterNode);
        // SelectWrong has no condition, so it is what remains when the chance of a right word
        // fails.
        var hint = new TaskNodeObject(UseHint).To(right, new Condition(SelectRightChance)).To(wrong);
        tree.EnterNode.To(new TaskNodeObject(Wait).To(hint));

        // Progress of 99 still plays on, and 100 leaves the graph. An evident word skips UseHint
        // and its chance, but only while RightSelecting is false, so a right word in hand is not
        // begun again.
        tree.AnyNode
            .To(tree.ExitNode, new Condition(LevelProgress, Operation.NotLess, 100))
            .To(new TaskNodeObject(PlaySilence).To(tree.GoToEnterNode), new Condition(ConnectionLost))
            .To(new TaskNodeObject(WaitMinDelayTask).To(right),
                new Condition(EvidentWord), new Condition(RightSelecting, Operation.False));
        return tree;
    }
}
