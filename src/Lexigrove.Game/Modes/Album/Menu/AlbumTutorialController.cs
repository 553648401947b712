using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Modes.Album.Menu;

/// <summary>Points at the home page's album button until it has been used once.</summary>
public sealed class AlbumTutorialController : IMenuStartListener, IMenuExitListener
{
    private readonly TutorialFingersController _fingers;
    private readonly TutorialCursorView _albumCursor;

    public AlbumTutorialController(AlbumButton button, TutorialFingersController fingers)
    {
        (_fingers, _albumCursor) = (fingers, button.Add(new TutorialCursorView()));
        // Pending wherever the player is, so that it holds back the pointers below it in levels too.
        fingers.SetCondition(FingerKey.ButtonAlbum, () => button.IsAvailable && !Prefs.AlbumPrefs.GetIsTutorialShowed());
        button.Clicked += HideFinger;
    }

    public Task<bool> MenuStart(bool hadAction, LevelType? type)
    {
        HideFinger();
        var isShown = !hadAction && CurrentScreen.Value == CurrentScreen.Screen.MainCommon
            && _fingers.CanShow(FingerKey.ButtonAlbum);
        if (isShown)
            _fingers.Show(FingerKey.ButtonAlbum, _albumCursor.StartAnimation);
        return Task.FromResult(isShown);
    }

    public Task MenuExit(LevelType type)
    {
        HideFinger();
        return Task.CompletedTask;
    }

    private void HideFinger()
    {
        _fingers.Remove(FingerKey.ButtonAlbum);
        _albumCursor.StopAnimation();
    }
}
