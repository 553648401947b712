/*
 * Presents an opened set and decides what a click on it does. The card and its button both end in
 * Open, which shows the set or, when it can be claimed, the gift dialog first. UpdateState derives
 * the progress, the button and the badge from the model, and has to run after anything that
 * changes the set.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Album.Dialogs;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Modes.Album.Widgets;

namespace Lexigrove.Game.Modes.Album.Screens;

/// <summary>An opened set in the list: its first picture, and its progress or the button that claims it.</summary>
public sealed class ElementView : BaseButtonBehaviour
{
    private const float Rim = 26;

    private readonly SetItem _set;
    private readonly AlbumHelper _album;
    private readonly DialogsManager _dialogs;
    private readonly IAnalyticsManager _analytics;
    private readonly IndicatorView _indicator = new();
    private readonly Node _status = new() { Anchor = Anchor.Bottom, Y = 92 };

    public ElementView(SetItem set, AlbumController album, DialogsManager dialogs, IAnalyticsManager analytics)
    {
        (_set, _album, _dialogs, _analytics) = (set, album.AlbumHelper, dialogs, analytics);
        (Name, Size, ClickSound, OnClick) = ($"Set-{set.Name}", ElementLayout.Size, Sounds.ButtonCommon, Open);
        // Width comes from the Size set just above: 560 less a rim of 26 on both sides leaves a
        // cover of 508.
        var cover = new FramedPictureView(Width - 2 * Rim).Setup(set.PictureItems[0], album.CachePicturesHelper, false);
        Face.Children =
        [
            new Panel { Anchor = Anchor.Fill, Radius = ElementLayout.Radius, Lip = 12, LipColor = Palette.CardLip },
            cover.At(Anchor.Top, 0, -Rim),
            ElementLayout.Title(set.Title, Palette.Ink),
            _status,
            TakeButton.At(Anchor.Bottom, 0, 36),
            _indicator,
        ];
        // The button presses the card itself, so claiming has no path of its own.
        TakeButton.Clicked += Press;
        UpdateState();
    }

    public TakeButton TakeButton { get; } = new();

    private void UpdateState()
    {
        // A ProgressView is laid out once, in its constructor, so new figures need a new view in
        // place of the old.
        _status.DestroyChildren();
        _status.Add(new ProgressView(_set, _album.AmountCollected(_set), Width - 3 * Rim));
        TakeButton.Active = _album.CanTake(_set);
        _indicator.Setup(_set.AmountNeedViewed > 0, _set.AmountNeedViewed);
    }

    private void Open()
    {
        // Tracked before anything else, while the badge and the hand are still as the player saw
        // them.
        _analytics.TrackEvent(new ClickAlbumScreenButtonAnalyticEvent(
            _set.Name, _indicator.Active, TakeButton.HasPointer, TakeButton.Active ? "collect" : "unlocked"));
        if (!TakeButton.Active)
        {
            ShowSet();
            return;
        }
        _set.DeactivateNeedViewed();
        // Ends the loop in TakeButton.StartTutorial, which runs until this preference is set.
        Prefs.AlbumPrefs.SetIsTutorialTakeSet(true);
        _dialogs.ShowGetSetDialog(_set, afterClose: ShowSet).Closed += UpdateState;
    }

    private void ShowSet() => _dialogs.ShowSetDialog(_set, closeStart: () =>
    {
        _set.DeactivateNeedViewed();
        UpdateState();
    });
}
