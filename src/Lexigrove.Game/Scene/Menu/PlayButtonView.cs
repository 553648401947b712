using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Scene.Menu;

/// <summary>The button that goes on with the common levels.</summary>
public sealed class PlayButtonView : PushButton
{
    private const float PointerDelay = 1;
    private readonly TutorialCursorView _pointer = new() { Position = new(266, 50) };

    public PlayButtonView()
    {
        Name = "Play";
        Add(_pointer);
        Clicked += () => Prefs.Player.ClickedNextButton = true;
    }

    /// <summary>Raised whenever the button comes into view or its level may have changed.</summary>
    public event Action? Refreshed;

    private static int Level => Prefs.Player.LastLevel() + 1;

    public void Refresh()
    {
        Caption.SetKeyFormat(LocalizationKeys.GameProgressNextLevelButtonKey, Level);
        _pointer.KillTweens();
        if (Level > 1 && !Prefs.Player.ClickedNextButton)
            Tween.After(PointerDelay, _pointer.StartAnimation).Unscaled().SetTarget(_pointer);
        Refreshed?.Invoke();
    }

    protected override void OnDisabled()
    {
        _pointer.KillTweens();
        _pointer.StopAnimation();
    }
}
