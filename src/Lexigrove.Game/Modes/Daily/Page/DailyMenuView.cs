/*
 * Lays out the daily page and redraws it from Prefs.Daily. SceneStart draws everything once and
 * again on each language change, while CheckDay runs through EverySecond and fades the calendar
 * over when the date turns. The other part of the class settles won stars and awards artifacts,
 * sharing the strip, the next artifact, the counter and the blocking veil with this one.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Modes.Daily.Artifacts;
using Lexigrove.Game.Modes.Daily.Calendar;
using Lexigrove.Game.Modes.Shared;

namespace Lexigrove.Game.Modes.Daily.Page;

/// <summary>The daily tab. This file lays it out and keeps it in step with the saved stars and the date.</summary>
public sealed partial class DailyMenuView : Node, ISceneStartListener
{
    private const float DayFadeTime = 0.25f, ButtonsY = -650;

    private readonly ManagerSingletons _scene;
    private readonly DailyManager _daily;
    private readonly DialogsManager _dialogs;
    private readonly ArtifactStripView _strip = new() { Y = 590 };
    private readonly DailyMenuNextArtifactView _next = new() { Y = 235 };
    private readonly StarCounterView _counter = new() { Position = new(20, -22) };
    /// <summary>
    /// Inactive until Settle switches it on, and off again in its finally block.
    /// </summary>
    private readonly Veil _blockScreen =
        new() { Color = Color.Clear, Layer = Engine.Nodes.Layer.Dialog, Order = -1, Active = false };
    /// <summary>
    /// The day and month last shown. CheckDay compares both with the clock to decide whether to
    /// redraw.
    /// </summary>
    private DateTime _day = Clock.Today;
    private int _month = Prefs.Daily.LastMonth;

    public DailyMenuView(ManagerSingletons scene)
    {
        (_scene, _daily, _dialogs, Anchor) = (scene, scene.DailyManager, scene.DialogsManager, Anchor.Fill);
        // Built here because it needs the constructor's managers; Calendar already exists, as
        // property initialisers run before the constructor body.
        PlayButton = new DailyPlayButtonView(Calendar, _daily, _dialogs) { Y = ButtonsY };
        Children =
        [
            Labels.PageTitle(LocalizationKeys.MainFooterDailyLevelKey),
            HowToPlayButton,
            _strip,
            _next,
            _counter,
            Calendar,
            PlayButton,
            _blockScreen,
            new EverySecond(CheckDay),
        ];
        HowToPlayButton.Clicked += () => _dialogs.ShowDailyHowToPlayDialog();
        _next.Clicked += ArtifactNotReached;
        _strip.Clicked += OnArtifactClick;
        // The counter drives the next artifact's progress, so the two move together while stars
        // are counted in.
        _counter.Moved += share => _next.Progress = share;
    }

    /// <summary>An earned artifact was clicked.</summary>
    public event Action? OnClickArtifact;

    public DailyCalendarView Calendar { get; } = new() { Y = -375 };
    public DailyPlayButtonView PlayButton { get; }

    public IconButton HowToPlayButton { get; } =
        new("icon/question-mark-bold") { Name = "DailyHowToPlay", Position = new(480, ButtonsY) };

    public Task SceneStart()
    {
        UpdateView();
        LanguageSettings.Instance.OnLanguageChange += UpdateView;
        return Task.CompletedTask;
    }

    /// <summary>Shows the saved state anew, as after it was replaced.</summary>
    public void UpdateView()
    {
        _strip.Show(Prefs.Daily.LastArtifact);
        ShowBalance();
        ShowToday();
    }

    private void ShowBalance()
    {
        // The count of earned artifacts is also the index of the next one: with 3 earned, those
        // are 0 to 2 and the next is 3.
        _next.Show(Prefs.Daily.LastArtifact);
        _counter.Show(Prefs.Daily.StarsCount, _daily.GetStarsForArtifact());
    }

    private void ShowToday()
    {
        _day = Clock.Today;
        ShowMonth();
    }

    private void ShowMonth()
    {
        Prefs.Daily.CheckMonth();
        // Read after CheckMonth, so that the field holds the month as that call leaves it.
        _month = Prefs.Daily.LastMonth;
        Calendar.UpdateView();
        PlayButton.Refresh();
    }

    // A new month is shown first and the new day a second later, so the turn of a month fades twice.
    private void CheckDay()
    {
        var isNextMonth = _month != Clock.Today.Month;
        if (!isNextMonth && _day == Clock.Today)
            return;
        (_month, Calendar.TakesInput) = (Clock.Today.Month, false);
        // Set before the fade begins, so the next tick finds nothing new and starts no second
        // fade. On a new month _day stays old on purpose: from 31 January to 1 February, the first
        // tick updates only _month, and the next one sees the new day.
        if (!isNextMonth)
            _day = Clock.Today;
        // The swap happens while the calendar is invisible. The whole sequence takes 0.75 seconds,
        // less than the second between two checks.
        new Sequence()
            .Append(Calendar.FadeTo(0, DayFadeTime))
            .AppendCallback(isNextMonth ? ShowMonth : ShowToday)
            .AppendInterval(DayFadeTime)
            .Append(Calendar.FadeTo(1, DayFadeTime))
            .OnComplete(() => Calendar.TakesInput = true);
    }

    private void OnArtifactClick(int index)
    {
        OnClickArtifact?.Invoke();
        _dialogs.ShowDailyArtifactDialog(index, PlayButton.Y);
    }

    private void ArtifactNotReached() => _dialogs.ShowMessage(
        LocalizationLocator.Controller.Get(LocalizationKeys.MessageArtifactNotReachedKey),
        "need_more_stars", MessageType.Neutral);
}
