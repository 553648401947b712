/*
 * Checks tweens and sequences by their effect on a node and by the callbacks they make. Each test
 * builds its tweens on a HeadlessApp, moves time on with Advance, Step or Tick, and then compares
 * the node's values, the calls noted in a shared list and the number of tweens still held. The
 * expected values follow from where the time falls within a tween, so a changed duration or ease
 * changes them too.
 */
namespace Lexigrove.Tests.Engine.Tweens;

public sealed class TweenTests
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of data, so the list starts empty
    /// every time.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void TheStartValueIsReadWhenTheTweenStarts()
    {
        using var app = new HeadlessApp();
        var node = app.Stage.Root.Add(new Node());
        node.MoveXTo(200, 1);
        node.X = 100;
        app.Advance(0.5f);
        // The default ease has covered three quarters of the way at half time: 100 + 0.75 * 100 =
        // 175. Had the start been read when the tween was made, at 0, this would be 150.
        Assert.Equal(175, node.X, 2);
    }

    [Theory]
    [InlineData(false, 0, new string[0])]
    [InlineData(true, 30, new[] { "complete" })]
    public void CompletingASequenceJumpsToItsEndWhereKillingDoesNot(bool complete, float x, string[] calls)
    {
        using var app = new HeadlessApp();
        var node = app.Stage.Root.Add(new Node());
        var sequence = new Sequence()
            .Append(node.MoveXTo(10, 1).OnComplete(() => _calls.Add("inner")))
            .AppendCallback(() => _calls.Add("callback"))
            .Append(node.MoveXTo(30, 1))
            .OnComplete(() => _calls.Add("complete"));
        var awaited = sequence.AsTask();
        // Completing goes to the last value, 30, and calls only the sequence's own OnComplete, not
        // the inner one or the callback between. Killing leaves the node at 0 and calls nothing.
        // The awaiting task ends either way.
        sequence.Kill(complete);
        app.Advance(3);
        Assert.Equal(x, node.X);
        Assert.Equal(calls, _calls);
        Assert.True(awaited.IsCompleted);
    }

    [Fact]
    public void JoinsInsertsAndNegativeIntervalsSetTheLength()
    {
        using var app = new HeadlessApp();
        var node = app.Stage.Root.Add(new Node());
        // The joined tween starts with the one before it, at 1, and lasts 2, so the length is 3.
        // The fade inserted at 0 ends at 1 and adds nothing.
        var sequence = new Sequence().AppendInterval(1).Append(node.MoveXTo(1, 1)).Join(node.MoveYTo(1, 2))
            .Insert(0, node.FadeTo(0, 1));
        Assert.Equal(3, sequence.Duration);
        // A negative interval takes the end back to 3 - 1.5 = 1.5. The sequence is then over
        // halfway through the move along X, which stays there short of 1.
        sequence.AppendInterval(-1.5f);
        app.Advance(1.5f);
        Assert.False(sequence.IsActive);
        Assert.InRange(node.X, 0.5f, 0.9f);
    }

    [Theory]
    [InlineData(LoopType.Restart, 25, 2)]
    [InlineData(LoopType.Yoyo, 75, 1)]
    public void ALoopingSequenceReplaysOrReverses(LoopType type, float x, int callbacks)
    {
        using var app = new HeadlessApp();
        var node = app.Stage.Root.Add(new Node());
        new Sequence().AppendCallback(() => _calls.Add("")).Append(node.MoveXTo(100, 1).SetEase(Ease.Linear))
            .SetLoops(Tween.Forever, type);
        // A quarter into the second round, Restart is at 25 and has made its callback again. Yoyo
        // is on its way back at 75 and has not reached the callback at the start.
        app.Advance(1.25f);
        Assert.Equal(x, node.X, 2);
        Assert.Equal(callbacks, _calls.Count);
    }

    [Fact]
    public void ADestroyedTargetEndsItsTweensAndEndlessSequences()
    {
        using var app = new HeadlessApp();
        var node = app.Stage.Root.Add(new Node());
        node.FadeTo(0, 1).OnComplete(() => _calls.Add("complete"));
        new Sequence().Append(node.ScaleTo(2, 1)).AppendInterval(1).SetLoops(Tween.Forever);
        node.Destroy();
        app.Advance(2);
        Assert.Empty(_calls);
        Assert.Equal(0, app.App.Tweens.Count);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileGameTimeStands()
    {
        using var app = new HeadlessApp();
        var node = app.Stage.Root.Add(new Node());
        Clock.Scale = 0;
        node.MoveXTo(10, 0.5f);
        node.MoveYTo(10, 0.5f).Unscaled();
        app.Advance(1);
        Assert.Equal(new Vector2(0, 10), node.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADelayedCallComesAtItsTimeWhetherTheLoopRestsOrStepsEveryFrame(bool rests)
    {
        using var app = new HeadlessApp();
        var (calledAt, frames) = (double.NaN, 0);
        Tween.After(1.5f, () => calledAt = Clock.Time);
        app.Step();
        for (; frames < 200 && double.IsNaN(calledAt); frames++)
        {
            // As the window's loop does: a rest as long as nothing is due, then a frame.
            if (rests && app.App.SecondsAtRest > HeadlessApp.FrameTime)
                app.App.Tick((float)app.App.SecondsAtRest);
            app.Step();
        }
        // The call may come up to one frame late. The small margin below is for rounding.
        Assert.InRange(calledAt, 1.5 - 1e-4, 1.5 + HeadlessApp.FrameTime);
        Assert.True(!rests || frames < 10, $"The loop woke {frames} times for one delayed call.");
    }

    [Fact]
    public void ACallbackThatKillsTheOuterSequenceStopsTheInnerOneToo()
    {
        using var app = new HeadlessApp();
        var outer = new Sequence().OnUpdate(() => _calls.Add("update"));
        // Both callbacks are due at once, so the second would run in the same step if killing the
        // outer sequence did not reach the inner one.
        var inner = new Sequence().AppendCallback(() => outer.Kill()).AppendCallback(() => _calls.Add("too late"));
        var awaited = inner.AsTask();
        outer.Append(inner);
        app.Step();
        Assert.Empty(_calls);
        Assert.True(awaited.IsCompleted);
    }

    [Fact]
    public void ASequenceMayEndInAnEndlessLoop()
    {
        using var app = new HeadlessApp();
        var node = app.Stage.Root.Add(new Node());
        new Sequence().Append(node.MoveXTo(10, 1)).Append(node.MoveYTo(100, 1).SetEase(Ease.Linear).SetLoops(Tween.Forever));
        // X takes the first second, Y one full round, and the last half second brings Y to 50 in
        // its second round. An endless loop does not count as busy.
        app.Advance(2.5f);
        Assert.Equal((10, 50), (node.X, MathF.Round(node.Y)));
        Assert.False(app.App.Tweens.IsBusy);
        node.Destroy();
        app.Step();
        Assert.Equal(0, app.App.Tweens.Count);
    }
}
