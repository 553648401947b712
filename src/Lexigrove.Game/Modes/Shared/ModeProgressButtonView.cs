/*
 * Combines an icon button, a badge hung on its lower edge and a tutorial finger, and wires the
 * click that goes from the progress screen to the mode's page. Badge and finger are property
 * initializers, so they exist before the constructor body places them.
 */
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Navigation;
using Lexigrove.Game.Scene.Progress;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Modes.Shared;

/// <summary>The button that leaves the progress screen for the page of a mode. It can show while the mode is unlocked.</summary>
public abstract class ModeProgressButtonView : ProgressButtonView
{
    protected ModeProgressButtonView(LevelType mode, string sprite, GameProgressController progress, RouterController router)
    {
        (Mode, Size) = (mode, new Vector2(190));
        Button = new IconButton(sprite, 190) { Name = $"Progress{mode}", GreysWhenDisabled = false };
        Button.Icon.Size = new Vector2(124);
        Button.Face.Add(Badge.At(Anchor.Bottom, 0, -34));
        // Subscribers hear of the click and the level animation is switched before the router
        // changes the view.
        Button.Clicked += () =>
        {
            SoundController.PlaySound(Sounds.ButtonCommon);
            InvokeOnClick();
            progress.SilentlySwitchLevelAnimation();
            router.ShowMainMenuView(mode);
        };
        Children = [Button, Finger];
    }

    public LevelType Mode { get; }
    public IconButton Button { get; }
    public TutorialCursorView Finger { get; } = new();

    public ModeBadge Badge { get; } = new();
}
