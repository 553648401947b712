using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Modes.Album.Screens;

/// <summary>Claims a completed set. A hand points at the first one, until any set has been claimed.</summary>
public sealed class TakeButton : PushButton
{
    private readonly TutorialCursorView _hand = new() { X = 150 };
    private Routine? _tutorial;

    public TakeButton() : base(LocalizationKeys.AlbumTakeKey)
    {
        (Name, Size, Caption.FontSize) = ("TakeSet", new(480, 116), 54);
        Add(_hand);
    }

    public bool HasPointer => _tutorial is { IsRunning: true };

    /// <summary>The hand is drawn above the list's mask, so it has to be told when the button is scrolled away.</summary>
    public bool IsInView { set => _hand.Alpha = value ? 1 : 0; }

    private static bool IsTaught => Prefs.AlbumPrefs.GetIsTutorialTakeSet();

    public void StartTutorial() => _tutorial = StartRoutine(async routine =>
    {
        while (!IsTaught)
        {
            _hand.StartAnimation();
            var delay = TutorialFingersController.Delay;
            var taught = Prefs.AlbumPrefs.TutorialTakeSetChanged;
            if (delay > 0)
                await routine.Seconds(delay).Or(() => IsTaught, taught);
            else
            {
                await routine.NextFrame();
                await routine.Until(() => IsTaught || !_hand.IsRunning, taught, _hand.Stopped);
            }
        }
        _hand.StopAnimation();
    });
}
