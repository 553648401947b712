using Lexigrove.Driver;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>
/// A click or a drag through pixels of the window, or the back key when <paramref name="IsBack"/>, which came so many
/// seconds after the one before.
/// </summary>
internal sealed record Gesture(double Pause, List<Vector2> Pixels, bool IsBack = false)
{
    /// <summary>What the driver's pointer and back key do during <paramref name="moves"/>.</summary>
    public static List<Gesture> Record(HeadlessApp game, Action moves)
    {
        var (gestures, heldAt) = (new List<Gesture>(), Clock.UnscaledTime);
        game.Ticked += Note;
        game.Stage.Keyboard.BackPressed += Back;
        moves();
        game.Stage.Keyboard.BackPressed -= Back;
        game.Ticked -= Note;
        return gestures;

        void Back()
        {
            gestures.Add(new Gesture(Clock.UnscaledTime - heldAt, [], IsBack: true));
            heldAt = Clock.UnscaledTime;
        }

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
