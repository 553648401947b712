using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Menu;
using Lexigrove.Game.Scene.Navigation;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Modes.Album.Menu;

/// <summary>Leads from the home page into the album: answers its button, and points at it until it has been used once.</summary>
public sealed class AlbumTutorialController : IMenuStartListener, IMenuExitListener
{
    private readonly TutorialFingersController _fingers;
    private readonly TutorialCursorView _albumCursor;

    public AlbumTutorialController(
        AlbumButton button, TutorialFingersController fingers, MainMenuController menu, RouterController router, IAnalyticsManager analytics)
    {
        (_fingers, _albumCursor) = (fingers, button.Add(new TutorialCursorView()));
        fingers.SetCondition(FingerKey.ButtonAlbum, () =>
            CurrentScreen.Value == CurrentScreen.Screen.MainCommon && button.IsAvailable && !Prefs.AlbumPrefs.GetIsTutorialShowed());
        button.Clicked += () =>
        {
            if (!menu.Interactable)
                return;
            menu.Interactable = false;
            SoundController.PlaySound(Sounds.ButtonCommon);
            router.ShowAlbumView();
            Prefs.AlbumPrefs.SetIsTutorialShowed(true);
            analytics.TrackEvent(
                new ClickMainScreenButtonAnalyticEvent("album", button.Indicator.Active, fingers.IsProcessingFinger(FingerKey.ButtonAlbum)));
            HideFinger();
        };
    }

    public Task<bool> MenuStart(bool hadAction, LevelType? type)
    {
        HideFinger();
        var isShown = !hadAction && _fingers.CanShow(FingerKey.ButtonAlbum);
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
