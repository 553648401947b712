/*
 * Opens the album on a click and reports that click to analytics. Visibility and badge are worked
 * out in OnEnabled only, from the saved progress, so a change made while the button stays enabled
 * shows at the next enabling. AlbumTutorialController builds on IsAvailable and on the Clicked
 * event.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Modes.Album.Widgets;
using Lexigrove.Game.Scene.Menu;
using Lexigrove.Game.Scene.Navigation;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Modes.Album.Menu;

/// <summary>The home page's way into the album, there from the first collected picture on. Its badge tells what is new.</summary>
public sealed class AlbumButton : IconButton
{
    private readonly AlbumHelper _album;

    public AlbumButton(
        AlbumHelper album, MainMenuController menu, RouterController router, TutorialFingersController fingers,
        IAnalyticsManager analytics) : base("emoji/framed-picture")
    {
        (_album, Name, Position, Icon.Y) = (album, "Album", new(480, LevelsPanelController.ButtonsY), 22);
        Face.Add(new LocalizedRichText(LocalizationKeys.AlbumKey) { FontSize = Label.SmallestFontSize, Y = -54 });
        Face.Add(Indicator);
        Clicked += () =>
        {
            if (!menu.Interactable)
                return;
            // Turned off before the album opens, so that a second click ends at the check above.
            menu.Interactable = false;
            SoundController.PlaySound(Sounds.ButtonCommon);
            router.ShowAlbumView();
            Prefs.AlbumPrefs.SetIsTutorialShowed(true);
            // Read while the pointer is still registered: this handler was subscribed first, and
            // the tutorial's HideFinger, which removes the finger, runs after it.
            var isPointedAt = fingers.IsProcessingFinger(FingerKey.ButtonAlbum);
            analytics.TrackEvent(new ClickMainScreenButtonAnalyticEvent("album", Indicator.Active, isPointedAt));
        };
    }

    public IndicatorView Indicator { get; } = new();

    public bool IsAvailable => _album.Enabled && Prefs.AlbumPrefs.GetAlbumPictureFinish() > 0;

    protected override void OnEnabled()
    {
        Alpha = IsAvailable ? 1 : 0;
        UpdateIndicator();
    }

    private void UpdateIndicator()
    {
        var unseen = _album.OpenedSets.Sum(set => set.AmountNeedViewed);
        // A set ready to be claimed outranks the count: with one such set and 2 unseen pictures,
        // the badge is shown without the 2.
        if (_album.OpenedSets.Any(_album.CanTake))
            Indicator.Setup(isVisible: true);
        else
            Indicator.Setup(unseen > 0, unseen);
    }
}
