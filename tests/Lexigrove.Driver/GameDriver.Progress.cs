using Lexigrove.Game.Shell.Common;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    public bool IsOnProgressScreen => CurrentScreen.Value == CurrentScreen.Screen.Progress;

    /// <summary>Finishes the common level, and returns in the frame in which the level-complete sequence begins.</summary>
    public void FinishLevelForProgress()
    {
        FinishLevel();
        GetThrough(() => IsOnProgressScreen, "the progress screen is up");
    }

    /// <summary>Waits until the progress screen has shown all its panels and buttons; it dismisses nothing.</summary>
    public void WaitForProgressButtons() => WaitUntil(() => Scene.GameProgressController.IsEnabled);
}
