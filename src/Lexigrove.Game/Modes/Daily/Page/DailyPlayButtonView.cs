/*
 * Shows either the play button or the full-day panel for the calendar's selected day. Refresh runs
 * when the calendar's day changes, through EverySecond and when the page redraws; it asks
 * DailyManager for the day's state and passes it to ShowFull, which fades between the two only
 * when the answer has changed.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Daily.Calendar;
using Lexigrove.Game.Modes.Daily.Play;
using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Modes.Daily.Page;

/// <summary>What the selected day offers: the button that plays it, or word that it has all its stars.</summary>
public sealed class DailyPlayButtonView : Node
{
    private readonly DailyCalendarView _calendar;
    private readonly DailyManager _daily;
    private readonly FullDayView _fullDay;
    /// <summary>
    /// Null means that nothing has been shown since the view was last disabled, so the next state
    /// appears without a fade.
    /// </summary>
    private bool? _isFull;

    public DailyPlayButtonView(DailyCalendarView calendar, DailyManager daily, DialogsManager dialogs)
    {
        (_calendar, _daily) = (calendar, daily);
        // Takes a function, so the button works with whichever day is selected when it asks.
        Button = new DailyReplayButtonController(daily, dialogs, () => calendar.Day) { Name = "PlayDaily" };
        _fullDay = new FullDayView(daily) { Y = 10, Alpha = 0 };
        Children = [_fullDay, Button, Finger, new EverySecond(Refresh)];
        calendar.OnDayChange += Refresh;
        Button.Started += _ => Prefs.Daily.ClickedPlayDaily = true;
    }

    public DailyReplayButtonController Button { get; }
    public TutorialCursorView Finger { get; } = new() { Position = new(266, 50), Loops = Tween.Forever };

    public void Refresh()
    {
        // The days that fly past are not on offer.
        Button.Interactable = !_calendar.Moving;
        // Caption and panel keep their last state until the strip rests.
        if (_calendar.Moving)
            return;

        var state = _daily.GetState(_calendar.Day);
        Button.Caption.SetKey(
            state == DayState.Continue ? LocalizationKeys.DialogHowToPlayPveCloseKey : LocalizationKeys.PlayTitleKey);
        Button.Refresh();
        ShowFull(state == DayState.Full);
        _fullDay.Refresh();
    }

    protected override void OnDisabled()
    {
        Finger.StopAnimation();
        _isFull = null;
    }

    private void ShowFull(bool isFull)
    {
        // A null _isFull equals neither true nor false, so the first call always goes through.
        if (isFull == _isFull)
            return;
        // Stops a swap still under way, which would otherwise pull the same alphas the other way.
        this.KillTweens();
        var swap = new Sequence().SetTarget(this)
            .Join(Button.FadeTo(isFull ? 0 : 1, 0.3f))
            .Join(_fullDay.FadeTo(isFull ? 1 : 0, 0.3f));
        // Jumps to the end values at once. Outside the active tree _isFull stays null, so changes
        // made there never fade.
        if (_isFull == null)
            swap.Complete();
        (_isFull, Button.TakesInput, Finger.Alpha) = (IsActiveInTree ? isFull : null, !isFull, isFull ? 0 : 1);
    }
}
