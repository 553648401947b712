namespace Lexigrove.Game.Scene.Menu;

/// <summary>The button that goes on with the common levels.</summary>
public sealed class PlayButtonView : PushButton
{
    public PlayButtonView()
    {
        Name = "Play";
        Clicked += () => Prefs.Player.ClickedNextButton = true;
    }

    /// <summary>Raised whenever the button comes into view or its level may have changed.</summary>
    public event Action? Refreshed;

    private static int Level => Prefs.Player.LastLevel() + 1;

    public void Refresh()
    {
        Caption.SetKeyFormat("Game.Progress.NextLevelButton", Level);
        Refreshed?.Invoke();
    }
}
