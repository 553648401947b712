using Lexigrove.Driver;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>A click or a drag through pixels of the window, which came so many seconds after the one before.</summary>
internal sealed record Gesture(double Pause, List<Vector2> Pixels)
{
    /// <summary>What the driver's pointer does during <paramref name="moves"/>.</summary>
    public static List<Gesture> Record(HeadlessApp game, Action moves)
    {
        var (gestures, heldAt) = (new List<Gesture>(), Clock.UnscaledTime);
        game.Ticked += Note;
        moves();
        game.Ticked -= Note;
        return gestures;

        void Note()
        {
            var pointer = game.Stage.Pointer;
            if (pointer.WentDown)
                gestures.Add(new Gesture(Clock.UnscaledTime - heldAt, []));
            if (!pointer.IsDown)
                return;
            gestures[^1].Pixels.Add(game.Stage.Viewport.ToPixels(pointer.Position));
            heldAt = Clock.UnscaledTime;
        }
    }
}
