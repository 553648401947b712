/*
 * Fills and runs the album's page. When the panel is enabled, OnEnabled counts the collected
 * pictures, builds the list through GenerateElements and starts Welcome, which plays the tour if
 * one is due and then starts the hand on the first set's button. OnDisabled empties the list
 * again, and GenerateElements counts on that. The blocker ties the steps together: while it is
 * active, IsBlock is true and the way back to the menu is shut.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Modes.Album.Dialogs;
using Lexigrove.Game.Modes.Album.Model;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Navigation;
using static Lexigrove.Game.Shell.Localisation.LocalizationKeys;

namespace Lexigrove.Game.Modes.Album.Screens;

/// <summary>The album's screen: two totals over the list of sets. The first opening scrolls past all that is to come.</summary>
public sealed class AlbumPanel : Node
{
    /// <summary>
    /// TourPerUnit is in seconds for one unit of list height: a list 8000 high is toured in 4
    /// seconds, one twice as high in 8.
    /// </summary>
    private const float Gap = 40, ListTop = 650, TourPerUnit = 0.0005f;

    private readonly AlbumController _album;
    private readonly RouterController _router;
    private readonly DialogsManager _dialogs;
    private readonly IAnalyticsManager _analytics;
    private readonly CounterView _pictures, _sets;
    private readonly ScrollView _scroll;
    private readonly Grid _list =
        new() { Columns = 2, CellSize = ElementLayout.Size, Spacing = Gap, Padding = new(0, 70, 0, 30) };
    private readonly Veil _blocker = new() { Color = Color.Clear, Active = false };

    public AlbumPanel(AlbumController album, RouterController router, DialogsManager dialogs, IAnalyticsManager analytics)
    {
        (_album, _router, _dialogs, _analytics, Anchor) = (album, router, dialogs, analytics, Anchor.Fill);
        _pictures = new("emoji/framed-picture", AlbumPicturesKey, AlbumMessagePicturesKey, "picture_counter", dialogs);
        _sets = new("emoji/books", AlbumSetsKey, AlbumMessageSetsKey, "set_counter", dialogs);
        _scroll = new ScrollView(_list) { Margins = new Insets(0, 0, 0, ListTop) };
        // The hand is told whether the centre of its button lies within the visible part of the
        // list. When FirstTake is null the right side is not evaluated at all.
        _scroll.Scrolled += () => FirstTake?.IsInView = _scroll.CanvasRect.Contains(FirstTake.CanvasRect.Centre);
        var help = new BaseButtonBehaviour { Name = "HowToPlay", Size = new(400, 110), OnClick = ShowHowPlay };
        var pill = help.Face.Add(new ScalableTextView(AlbumHowPlayKey, 96) { Color = Palette.Well, MaxWidth = 400 });
        (pill.Anchor, pill.Label.FontSize) = (Anchor.Right, TextSize.Small);
        Children =
        [
            Labels.PageTitle(AlbumKey),
            help.At(Anchor.TopRight, -60, -54),
            new Row { Spacing = Gap, Children = [_pictures, _sets] }.At(Anchor.Top, 0, -470),
            _scroll,
            IconButton.Back(OnMainMenuClick),
            _blocker,
        ];
    }

    public bool IsBlock => _blocker.Active;

    /// <summary>
    /// Null while the list is empty or starts with a locked entry.
    /// </summary>
    private TakeButton? FirstTake => _list.Children is [ElementView first, ..] ? first.TakeButton : null;

    public void OnMainMenuClick()
    {
        if (IsBlock)
            return;
        // Stays on after the click, so that a second one neither tracks nor routes again; the next
        // OnEnabled sets it afresh.
        _blocker.Active = true;
        _analytics.TrackEvent(new ClickAlbumScreenButtonAnalyticEvent("back"));
        SoundController.PlaySound(Sounds.ButtonBack);
        _router.ShowMainMenuView(LevelType.Common);
    }

    protected override void OnEnabled()
    {
        var (saved, album) = (Prefs.AlbumPrefs, _album.AlbumHelper);
        var sets = album.AlbumSetsConfig.SetItems;
        // What the album holds as it stands now: a list of sets made shorter would otherwise show more than its total.
        var collected = sets.Select(album.AmountCollected).ToList();
        _pictures.Setup(collected.Sum(), sets.Length * SetItem.AmountPictures);
        _sets.Setup(collected.Count(count => count == SetItem.AmountPictures), sets.Length);
        GenerateElements(sets);
        _blocker.Active = saved.GetAutoScrollFromFinishToStart();
        // Cleared before the tour has run, so that a tour broken off is not played again at the
        // next opening.
        saved.SetAutoScrollFromFinishToStart(false);
        _scroll.Offset = IsBlock ? _scroll.MaxOffset : 0;
        StartRoutine(Welcome);
    }

    // The entries let their pictures go with them.
    protected override void OnDisabled() => _list.DestroyChildren();

    private void GenerateElements(SetItem[] sets)
    {
        var album = _album.AlbumHelper;
        foreach (var set in album.OpenedSets)
        {
            // Comes before the entry is built, because the entry's progress bar reads WithRewarded
            // in its constructor.
            set.RememberGiftIfNeed(album.MechanicsAlbumConfig.RewardedEnabled);
            _list.Add(new ElementView(set, _album, _dialogs, _analytics));
        }
        // The opened sets are taken to be the first of the configured ones, in the same order:
        // with 2 opened of 5, the last 3 are added as locked. The count is read once, before the
        // loop starts, so the entries added here do not shift it.
        foreach (var set in sets.Skip(_list.Children.Count))
            _list.Add(ElementLayout.Closed(set, () => ExplainLock(set)));
        // Adds at least one entry and then fills the row: after 5 sets comes one, after 4 come
        // two, and both lists end at 6.
        do
            _list.Add(ElementLayout.Soon());
        while (_list.Children.Count % _list.Columns != 0);
        _list.Rebuild();
    }

    private async Task Welcome(Routine routine)
    {
        if (IsBlock)
        {
            await routine.Seconds(0.5f);
            await this.Animate(() => _scroll.Offset, offset => _scroll.Offset = offset, 0, _list.Height * TourPerUnit)
                .SetEase(Ease.InOutQuad);
            _blocker.Active = false;
        }
        // The entries are enabled only after this panel.
        await routine.NextFrame();
        FirstTake?.StartTutorial();
    }

    private void ExplainLock(SetItem set)
    {
        // The two flags stand for the badge and the pointing hand, as in ElementView.Open; a
        // locked entry has neither.
        _analytics.TrackEvent(new ClickAlbumScreenButtonAnalyticEvent(set.Name, false, false, "locked"));
        _dialogs.ShowMessage(
            LocalizationLocator.Controller.Get(AlbumMessageNeedMoreLvlsKey), "need_more_lvls", MessageType.Neutral);
    }

    private void ShowHowPlay()
    {
        SoundController.PlaySound(Sounds.ButtonCommon);
        _analytics.TrackEvent(new ClickAlbumScreenButtonAnalyticEvent("how_to_play"));
        _dialogs.ShowHowPlayAlbumDialog();
    }
}
