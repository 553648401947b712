using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Scene.Hints;

/// <summary>The bulb button as its tutorial handles it: set <see cref="Node.Layer"/> to lift it above the veil.</summary>
public sealed class BulbHintView : Node
{
    private readonly TutorialCursorView _tutorialCursor = new() { FromAbove = true };

    public BulbHintView(HintButtonView button)
    {
        (Button, Anchor, Order) = (button, Anchor.Fill, 1);
        Children = [button, _tutorialCursor];
    }

    public HintButtonView Button { get; }

    public bool IsPointedAt => Button.Cursor.IsRunning || _tutorialCursor.IsRunning;

    public void StartTutorial(bool infinityLoop)
    {
        _tutorialCursor.Loops = infinityLoop ? Tween.Forever : null;
        _tutorialCursor.StartAnimation();
    }

    public void StopTutorial() => _tutorialCursor.StopAnimation();
}
