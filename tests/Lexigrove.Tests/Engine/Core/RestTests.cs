/*
 * Checks how long the frame loop may sleep when nothing needs a frame. Each row of Situations
 * arranges one kind of pending work in a HeadlessApp and gives the least and most seconds that
 * SecondsAtRest may then report. Zero means that the next frame is due at once, a bounded time
 * that a timer is running, and infinity that only an outside event can end the rest. The small
 * helpers at the end build waits, signals and views for the rows.
 */
namespace Lexigrove.Tests.Engine.Core;

public sealed class RestTests
{
    /// <summary>
    /// The bounds allow for the frame stepped after the arrangement, so a delay of 2 s leaves 1.95
    /// to 2. Scaled waits are turned into real time: 2 game seconds at half speed leave 3.95 to 4,
    /// and held game time leaves no end in sight. What must be polled, such as a bare condition,
    /// rests 0.05 to 0.1 s; given a Signal that tells of its changes, the same condition lets the
    /// loop rest without limit. The nested Post leaves its inner action still queued after the
    /// step, hence zero.
    /// </summary>
    public static TheoryData<string, Action<HeadlessApp>, double, double> Situations => new()
    {
        { "nothing", _ => { }, 1e9, double.PositiveInfinity },
        { "a tween", _ => Tween.Over(1, _ => { }), 0, 0 },
        { "a tween in its delay", _ => Tween.Over(1, _ => { }).SetDelay(2), 1.95, 2 },
        { "a loop in its interval", _ => Looped(), 0.95, 1 },
        { "a loop in its interval at half speed", _ => { Looped(); Clock.Scale = 0.5f; }, 1.95, 2.05 },
        { "a loop in its interval that checks each frame", _ => Looped().OnUpdate(() => { }), 0.05, 0.1 },
        { "a loop past its interval", _ => Looped(1 / 60f), 0, 0 },
        { "a delayed call", _ => Tween.After(2, () => { }), 1.95, 2 },
        { "a delayed call in a sequence", _ => new Sequence().Append(Tween.After(2, () => { })), 1.95, 2 },
        { "an unscaled delayed call while game time stands", _ => { Tween.After(2, () => { }).Unscaled(); Clock.IsHeld = true; }, 1.95, 2 },
        { "a tween on stopped game time", _ => { Tween.Over(1, _ => { }); Clock.IsHeld = true; }, 1e9, double.PositiveInfinity },
        { "game seconds", _ => Wait.Seconds(2).Forget(), 1.95, 2 },
        { "game seconds at half speed", _ => { Wait.Seconds(2).Forget(); Clock.Scale = 0.5f; }, 3.95, 4 },
        { "game seconds while it stands", _ => { Wait.Seconds(2).Forget(); Clock.IsHeld = true; }, 1e9, double.PositiveInfinity },
        { "real seconds while game time stands", _ => { Wait.RealSeconds(2).Forget(); Clock.IsHeld = true; }, 1.95, 2 },
        { "frames", _ => Wait.Frames(5).Forget(), 0, 0 },
        { "a condition", _ => Wait.Until(() => false).Forget(), 0.05, 0.1 },
        { "a condition told of its changes", _ => Wait.Until(() => false, new Signal()).Forget(), 1e9, double.PositiveInfinity },
        { "a condition told of a change after its test", app => app.App.FrameEnded += Told().Raise, 0, 0 },
        { "a routine's condition told of its changes", _ => Routine.Start(r => Awaited(r.While(() => true, new Signal()))), 1e9, double.PositiveInfinity },
        { "game seconds that a change may cut short", _ => Wait.Seconds(2).Or(() => false, new Signal()).Forget(), 1.95, 2 },
        { "real seconds that a change may cut short", _ => Wait.RealSeconds(2).Or(() => false, new Signal()).Forget(), 1.95, 2 },
        { "a task under way", _ => Wait.Until(new TaskCompletionSource().Task).Forget(), 1e9, double.PositiveInfinity },
        { "a routine under way", _ => Wait.Until(Routine.Start(r => Awaited(r.Until(() => false, new Signal())))).Forget(), 1e9, double.PositiveInfinity },
        { "a node's end", app => Wait.UntilDestroyed(app.Stage.Root.Add(new Node())).Forget(), 1e9, double.PositiveInfinity },
        { "game time held", _ => { Clock.IsHeld = true; Wait.While(() => Clock.IsHeld, Clock.HeldChanged).Forget(); }, 1e9, double.PositiveInfinity },
        { "a node that checks each frame", app => app.Stage.Root.Add(new Checking()), 0.05, 0.1 },
        { "sparks let out", app => app.Stage.Root.Add(new Particles { Rate = 5, IsEmitting = true }), 0.05, 0.1 },
        { "a view gliding after the wheel", app => app.Stage.Root.Add(Scrolled()).OnWheel(-1), 0.05, 0.1 },
        { "a view thrown", app => app.Stage.Root.Add(Scrolled()).Velocity = 800, 0.05, 0.1 },
        { "a view at rest", app => app.Stage.Root.Add(Scrolled()), 1e9, double.PositiveInfinity },
        { "sparks with none to let out", app => app.Stage.Root.Add(new Particles()), 1e9, double.PositiveInfinity },
        { "a held button", app => app.Stage.Pointer.Down(default), 0, 0 },
        { "work from another thread", app => app.App.Scheduler.Post(() => app.App.Scheduler.Post(() => { })), 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void TheLoopRestsUntilSomethingIsDue(string situation, Action<HeadlessApp> arrange, double least, double most)
    {
        using var app = new HeadlessApp();
        // A first frame gets the start of the app out of the way, so that the rest measured below
        // comes from the arrangement alone.
        app.Step();
        arrange(app);
        // This frame takes up the new work; without it, a loop would still have its first frame of
        // time to come.
        app.Step();
        var rest = app.App.SecondsAtRest;
        Assert.True(rest >= least && rest <= most, $"With {situation}, the loop may rest {rest} s.");
    }

    /// <summary>
    /// The content is 5000 high in a view of 100, so a wheel turn or a throw has room to move it.
    /// </summary>
    private static ScrollView Scrolled() => new(new Node { Size = new Vector2(100, 5000) }) { Size = new Vector2(100, 100) };

    /// <summary>
    /// Gives a signal that a condition is already waiting on. The row raises it as a frame ends,
    /// after that frame's test of the condition, so the loop has to run again instead of sleeping
    /// through the change.
    /// </summary>
    private static Signal Told()
    {
        var signal = new Signal();
        Wait.Until(() => false, signal).Forget();
        return signal;
    }

    /// <summary>
    /// Turns a FrameWait into the Task that a routine's body has to return.
    /// </summary>
    private static async Task Awaited(FrameWait wait) => await wait;

    // A hand that waits a second between taps, for ever; the first frame after it starts is its first frame of time.
    private static Sequence Looped(float interval = 1 + 1 / 60f) =>
        new Sequence().SetLoops(Tween.Forever).AppendInterval(interval).Append(Tween.Over(0.5f, _ => { }));
}

/// <summary>
/// The empty override is the point: a plain Node lets the loop rest without limit, as the row "a
/// node's end" shows, while one that overrides Update keeps it waking.
/// </summary>
file sealed class Checking : Node
{
    protected override void Update() { }
}

file static class Waiting
{
    /// <summary>
    /// No recursion: Awaited returns a Task, so the call at the end binds to the Forget for tasks,
    /// not to this one for a FrameWait.
    /// </summary>
    public static void Forget(this FrameWait wait) => Awaited(wait).Forget();

    private static async Task Awaited(FrameWait wait) => await wait;
}
