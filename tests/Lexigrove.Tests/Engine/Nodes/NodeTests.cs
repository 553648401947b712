/*
 * Checks the node tree: the order of lifecycle calls, routines, layout by anchors and columns, the
 * wrapping and fitting of labels, and moves between parents. Nodes are mostly put under the
 * Stage's Root of a HeadlessApp, and Step runs the frames in which updates and layout happen.
 * Witness records its lifecycle calls in a list given by the test, and Mayfly destroys itself as
 * soon as it is created.
 */
namespace Lexigrove.Tests.Engine.Nodes;

public sealed class NodeTests
{
    [Fact]
    public void LifecycleRunsInOrderAndAHiddenNodeIsOnlyCreated()
    {
        using var app = new HeadlessApp();
        List<string> calls = [];
        // Made inactive before it is added, so that adding it creates it without enabling it.
        var node = app.Stage.Root.Add(new Witness(calls) { Active = false });
        app.Step();
        Assert.Equal(["created"], calls);

        node.Active = true;
        app.Step();
        node.Destroy();
        app.Step();
        // Enabling, starting and the first two updates fit into one frame. Destroying an active
        // node disables it first, and no update follows.
        Assert.Equal(["created", "enabled", "started", "update", "late", "disabled", "destroyed"], calls);
    }

    [Fact]
    public void ARoutineEndsForGoodWhenAnAncestorIsHidden()
    {
        using var app = new HeadlessApp();
        var parent = app.Stage.Root.Add(new Node());
        var ticks = 0;
        parent.Add(new Node()).StartRoutine(async routine =>
        {
            // The body runs up to its first wait when it is started; each frame then adds one, so
            // three steps make three ticks.
            for (; ; ticks++)
                await routine.NextFrame();
        });
        app.Step(3);
        parent.Active = false;
        // Shown again with no frame in between, so a routine that was merely paused would go on
        // and count to six.
        parent.Active = true;
        app.Step(3);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void AnchorsPlaceANodeAndReparentingKeepsItsPlace()
    {
        using var app = new HeadlessApp();
        app.Stage.Resize(1280, 2272);
        var corner = app.Stage.Root.Add(new Node { Anchor = Anchor.TopRight, Position = new(-40, -36), Size = new(200, 100) });
        var inner = corner.Add(new Node { Margins = new Insets(10, 0, 30, 20) });
        // The canvas reaches 640 right and 1136 up from its middle. The corner node's right edge
        // is at 640 - 40 = 600 and its top at 1136 - 36 = 1100, so it starts at (400, 1000). The
        // margins then take 10 on the left, 30 on the right and 20 at the top, which leaves 160 by
        // 80 from (410, 1000).
        var expected = new Rect(new(410, 1000), new(160, 80));
        Assert.Equal(expected, inner.CanvasRect);

        // The new parent has another place and twice the scale, both of which have to be made up
        // for.
        inner.SetParent(app.Stage.Root.Add(new Node { Scale = 2, Position = new(100, 50), Size = new(64) }), keepPlace: true);
        Assert.Equal(expected, inner.CanvasRect);
        Assert.Equal(5, app.Stage.Root.WorldRect.Top, 3);
    }

    [Fact]
    public void AColumnFollowsItsTextsAndSkipsHiddenChildren()
    {
        using var app = new HeadlessApp();
        var text = new Label("one", 40) { Wrap = true, Size = new(200, 0) };
        var last = new Node { Size = new(100) };
        var hidden = new Node { Size = new(500), Active = false };
        var column = app.Stage.Root.Add(new Column { Spacing = 10, Children = [text, hidden, last] });
        app.Step();
        // A text line of 50, a gap of 10 and the last node's 100 make 160. The hidden child adds
        // neither its 500 nor a second gap.
        Assert.Equal(new Vector2(200, 160), column.Rect.Size);

        text.Text = "one two three four";
        app.Step();
        // The longer text wraps to two lines, 50 more than before, and the column follows within
        // one step.
        Assert.Equal(210, column.Height);
        Assert.Equal(column.CanvasRect.Bottom, last.CanvasRect.Bottom, 3);
    }

    [Fact]
    public void CentredProseEvensOutItsLinesWithoutAddingOne()
    {
        using var app = new HeadlessApp();
        // Room for three words and one unit to spare, so the fourth word must wrap.
        var size = new Vector2(Label.Measure("one one one", 40, Font.Bold) + 1, 0);
        var ragged = new Label("one one one one", 40) { Wrap = true, Size = size, Align = Anchor.Left };
        var centred = new Label(ragged.Text, 40) { Wrap = true, Size = size };

        Assert.Equal(size.X - 1, ragged.TextBounds.Size.X, 1);
        // The ragged label breaks three and one, the centred one two and two, so its widest line
        // is "one one".
        Assert.Equal(Label.Measure("one one", 40, Font.Bold), centred.TextBounds.Size.X, 1);
        // Evening out may move words between lines but must not make the text taller.
        Assert.Equal(ragged.Height, centred.Height);
    }

    [Fact]
    public void ALabelShrinksToFitAndShowsUnknownTagsAsWritten()
    {
        using var app = new HeadlessApp();
        var label = new Label("<color=#f00>Donaudampfschifffahrt</color> <3 <i>", 80) { Size = new(400, 0) };
        // The colour tag is taken as markup and disappears, while "<3" and "<i>" stay in the text.
        Assert.Equal("Donaudampfschifffahrt <3 <i>", label.PlainText);
        Assert.True(label.PreferredWidth > 800);
        // Unshrunk, the text would need more than twice the width of 400. It must fit, but also
        // fill most of the width, so shrinking too far fails as well.
        Assert.InRange(label.TextBounds.Size.X, 380, 400.1f);
    }

    [Fact]
    public void ReparentingInPlaceKeepsAMirrorImageAndLetsALabelGoOnGrowing()
    {
        using var app = new HeadlessApp();
        var label = app.Stage.Root.Add(new Label("9", 40) { ScaleXY = new(-1, 1) });
        label.SetParent(app.Stage.Root.Add(new Node { Scale = 2 }), keepPlace: true);
        label.Text = "1000";
        // Under a parent of scale 2, half the scale keeps the size, and the minus sign keeps the
        // mirroring. A font size still at 40 shows that the longer text was not squeezed into the
        // width of "9".
        Assert.Equal((new Vector2(-0.5f, 0.5f), 40), (label.ScaleXY, label.FittedFontSize));
    }

    [Fact]
    public void ANodeThatLeavesAsItIsCreatedDoesNotKeepItsSiblingOffTheStage()
    {
        using var app = new HeadlessApp();
        var sibling = new Node();
        // Mayfly leaves the list of children while the parent is still bringing them onto the
        // stage, which must not make it skip the sibling.
        app.Stage.Root.Add(new Node { Children = [new Mayfly(), sibling] });
        Assert.True(sibling.IsActiveInTree);
    }

    [Fact]
    public void WhatComesTooLateForADestroyedNodeEndsAtOnce()
    {
        using var app = new HeadlessApp();
        List<string> calls = [];
        var gone = app.Stage.Root.Add(new Node());
        gone.Destroy();
        // The node is already gone, so the callback runs now instead of waiting for an event that
        // has passed.
        gone.WhenDestroyed(() => calls.Add("cleaned up"));
        Assert.True(gone.Add(new Witness(calls)).IsDestroyed);
        // The late child is destroyed without one lifecycle call, not even "created" or
        // "destroyed".
        Assert.Equal(["cleaned up"], calls);
    }

    private sealed class Mayfly : Node
    {
        protected override void OnCreated() => Destroy();
    }

    private sealed class Witness(List<string> calls) : Node
    {
        protected override void OnCreated() => calls.Add("created");

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnStarted() => calls.Add("started");

        protected override void Update() => calls.Add("update");

        protected override void LateUpdate() => calls.Add("late");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }
}
