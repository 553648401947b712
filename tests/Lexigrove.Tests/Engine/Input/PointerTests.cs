/*
 * Drives the pointer through a HeadlessApp and checks what is hit, which node gets enter, down and
 * up, and when a press counts as a click or as a drag of a list. Coordinates are canvas units with
 * the origin in the middle and y pointing up; direct calls to the Pointer take pixels and go
 * through Viewport.ToPixels. Cell and the click handlers write to a shared list of events, which
 * the tests then read.
 */
namespace Lexigrove.Tests.Engine.Input;

public sealed class PointerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> _events = [];

    [Fact]
    public void AFastDragEntersEveryCellAndIsReleasedWhereItBegan()
    {
        using var app = new HeadlessApp();
        // Four cells of 100 centred on the origin: "a" spans -200 to -100, so the press at -150
        // lands on it.
        app.Stage.Root.Add(new Row { Children = [.. "abcd".Select(letter => new Cell($"{letter}", _events))] });
        // One move jumps far past the row, yet b, c and d must each be entered, and the release
        // goes to the cell that was pressed.
        app.Drag([new(-150, 0), new(5000, 0)]);
        Assert.Equal(["enter a", "down a", "enter b", "enter c", "enter d", "up a"], _events);
    }

    [Fact]
    public void LayersMasksAndGroupsDecideWhatIsHit()
    {
        using var app = new HeadlessApp();
        var lifted = new Button { Size = new(100), Layer = Layer.Dialog };
        var group = app.Stage.Root.Add(new Node { Mask = true, Size = new(10), Children = [lifted] });
        var veil = app.Stage.Root.Add(new Veil());
        // The mask reaches 5 units from the middle and the button 50, so this point is on the
        // button but outside the mask.
        var outsideMask = new Vector2(40, 0);
        // A layer of its own lifts the button out of the group's mask and above the veil added
        // later.
        Assert.Same(lifted, app.Stage.HitTest(outsideMask));

        group.TakesInput = false;
        // Switching off the group's input takes the lifted button with it, which leaves the veil.
        Assert.Same(veil, app.Stage.HitTest(outsideMask));

        (group.TakesInput, lifted.Layer, veil.Alpha) = (true, null, 0);
        // Back in the group's layer the button is cut off by the mask here, and a fully
        // transparent veil is not hit.
        Assert.Null(app.Stage.HitTest(outsideMask));
        Assert.Same(lifted, app.Stage.HitTest(default));
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndStopsAtItsEnd()
    {
        using var app = new HeadlessApp();
        var button = new Button { Size = new(400, 1000), OnClick = () => _events.Add("click") };
        // Content of 1000 in a view of 400 leaves 600 to scroll, the offset expected below.
        var list = app.Stage.Root.Add(new ScrollView(new Column { Children = [button] }) { Size = new(400) });
        app.Drag([new(0, -100), new(0, 0), new(0, 100)]);
        Assert.Empty(_events);
        // Lets the throw after the release run out, so that the offset has settled at the end.
        app.Advance(2);
        Assert.Equal(600, list.Offset);

        app.Wheel(list, 1);
        Assert.Equal(600 - list.WheelStep, list.Offset, 0);
        app.ClickAt(default);
        // A press and release on the spot still clicks, so it was the movement that kept the drag
        // from being one.
        Assert.Single(_events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressWhoseReleaseWentToAnotherWindowIsNoClick(bool losesFocus)
    {
        using var app = new HeadlessApp();
        var button = app.Stage.Root.Add(new Button { Size = new(400), OnClick = () => _events.Add("click") });
        app.Drag([default], release: false);
        app.App.SetFocus(!losesFocus);
        // Losing the focus drops the press at once; with the focus kept, the button stays pressed.
        Assert.Equal(losesFocus, button.State != ButtonState.Pressed);
        app.App.SetFocus(true);
        app.ClickAt(default);
        // Exactly one click: the abandoned press adds none, and it does not swallow the next one.
        Assert.Single(_events);
    }

    [Fact]
    public void AListThatGoesAwayInMidDragIsLetGo()
    {
        using var app = new HeadlessApp();
        var list = app.Stage.Root.Add(new ScrollView(new Node { Size = new(400, 2000) }) { Size = new(400) });
        app.Drag([new(0, -100), new(0, 0)], release: false);
        list.Active = false;
        // This move would scroll 300 further if the hidden list still followed the pointer; the
        // offset must stay at the 100 already dragged.
        app.Stage.Pointer.Move(app.Stage.Viewport.ToPixels(new(0, 300)));
        Assert.Equal((100, false), (MathF.Round(list.Offset), list.IsDragging));
    }

    [Fact]
    public void TheWheelWorksRightAfterADragAndAFlickIsNotCarriedIntoTheNext()
    {
        using var app = new HeadlessApp();
        var list = app.Stage.Root.Add(new ScrollView(new Node { Size = new(400, 9000) }) { Size = new(400, 2000) });
        var (pointer, viewport) = (app.Stage.Pointer, app.Stage.Viewport);
        app.Step();
        pointer.Down(viewport.ToPixels(new(0, -900)));
        pointer.Up(viewport.ToPixels(new(0, 900)));
        // No frame has run since the release, so what is hovered must be brought up to date by the
        // release itself, or the wheel would have no target.
        Assert.Same(list, pointer.Hovered);
        app.Drag([new(0, 0), new(0, -50)]);
        // The first drag went 1800 up and this one 50 down; any speed left over from the first
        // would make the velocity positive.
        Assert.True(list.Velocity < 0);
    }

    private sealed class Cell : Node
    {
        private readonly List<string> _events;

        /// <summary>
        /// CatchesPointer makes a plain node a target for the pointer.
        /// </summary>
        public Cell(string name, List<string> events) =>
            (Name, _events, Size, CatchesPointer) = (name, events, new Vector2(100), true);

        protected override void OnPointerEnter() => _events.Add($"enter {Name}");

        protected override void OnPointerDown() => _events.Add($"down {Name}");

        protected override void OnPointerUp() => _events.Add($"up {Name}");
    }
}
