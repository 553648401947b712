using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Modes.Daily.Calendar;

/// <summary>The month header over a strip of days, made of a few recycled cells. The middle day is selected.</summary>
public sealed class DailyCalendarView : Node
{
    private const int CellCount = 9, PointerDelay = 10, PointerPeriod = 15;
    private const float Pitch = DaysScrollRect.Pitch, RangeInset = 42;

    private readonly DaysScrollRect _scroll = new() { Size = new(Stage.CanvasSize.X, 290) };
    private readonly DailyCalendarCellView[] _cells =
        [.. Enumerable.Range(0, CellCount).Select(_ => new DailyCalendarCellView())];
    private readonly Panel _playableRange =
        new() { Name = "PlayableRange", Size = new(0, 236), Radius = 52, Color = Palette.Night.WithAlpha(0.25f) };
    private readonly TutorialCursorView _pointer = new() { X = -2 * Pitch };
    private readonly DailyMonthScrollView _month;
    private int _secondsToPointer;

    public DailyCalendarView()
    {
        _month = new DailyMonthScrollView(_scroll.SetDay) { Y = 200 };
        _scroll.Children = [_playableRange, .. _cells];
        Children = [_month, _scroll, _pointer, new EverySecond(SuggestEarlierDay)];
        _scroll.Changed += Arrange;
        foreach (var cell in _cells)
            cell.Clicked += () => MoveToCell(cell);
    }

    /// <summary><see cref="Day"/> or <see cref="Moving"/> has changed.</summary>
    public event Action? OnDayChange;

    /// <summary>A day before today was clicked; carries whether the hand was pointing at one.</summary>
    public event Action<bool>? ClickPrevDay;

    public DateTime Day { get; private set; } = DailyConfig.BeginDate;
    public bool Moving { get; private set; }

    /// <summary>Shows the saved stars anew, and goes to the latest day that has some left to win.</summary>
    public void UpdateView()
    {
        _scroll.SetDay(NearestDayToPlay());
        Refresh();
    }

    protected override void OnEnabled()
    {
        _secondsToPointer = PointerDelay;
        Refresh();
    }

    protected override void OnDisabled() => _pointer.StopAnimation();

    private static DateTime NearestDayToPlay()
    {
        var day = Clock.Today;
        while (day.IsPlayable && day.IsFull)
            day = day.AddDays(-1);
        return day.IsPlayable ? day : Clock.Today;
    }

    private void Refresh()
    {
        foreach (var cell in _cells)
            cell.Show(cell.Day);
        _month.Show(Day);
        Arrange();
    }

    private void Arrange()
    {
        var middle = (int)MathF.Round(_scroll.Place);
        for (var place = middle - CellCount / 2; place <= middle + CellCount / 2; place++)
        {
            // A day keeps its cell for as long as it is in view.
            var cell = _cells[(place + CellCount) % CellCount];
            // No cell stands past the last day that a date can hold.
            if (DailyConfig.BeginDate.Shifted(place) is not { } day)
            {
                cell.Active = false;
                continue;
            }
            if (cell.Day != day || !cell.Active)
                cell.Show(day);
            cell.UpdatePos(place * Pitch - _scroll.Offset);
        }
        ShowPlayableRange();
        Select(DailyConfig.BeginDate.AddDays(middle));
    }

    // The background spans the playable cells and draws in its ends under the middle card as it reaches them.
    private void ShowPlayableRange()
    {
        var playable = _cells.Where(cell => cell is { Active: true, Interactable: true }).ToList();
        if (!(_playableRange.Active = playable.Count > 0))
            return;
        var start = playable.Min(cell => cell.X - cell.Width * cell.Scale / 2);
        var end = playable.Max(cell => cell.X + cell.Width * cell.Scale / 2);
        var edge = DailyCalendarCellView.FocusedWidth / 2;
        var nearest = new[] { -edge - start, -edge - end, edge - start, edge - end }.Min(Math.Abs) / Stage.WorldToCanvas;
        var narrowing = Math.Clamp(1 - (nearest - 0.1f) * 2, 0, 1);
        (_playableRange.X, _playableRange.Width) = ((start + end) / 2, end - start - RangeInset * narrowing);
    }

    private void Select(DateTime day)
    {
        if ((day, _scroll.Moving) == (Day, Moving))
            return;
        (Day, Moving) = (day, _scroll.Moving);
        _pointer.StopAnimation();
        _month.Show(day);
        OnDayChange?.Invoke();
    }

    private void MoveToCell(DailyCalendarCellView cell)
    {
        if (cell.Day < Clock.Today)
        {
            Prefs.Player.IsClickPrevDaily = true;
            ClickPrevDay?.Invoke(_pointer.IsRunning);
        }
        _pointer.StopAnimation();
        if (cell.Day != Day || Moving)
            _scroll.MoveToDay(cell.Day);
    }

    // For a player who has never clicked an earlier day, and so may not know that it can be played.
    private void SuggestEarlierDay()
    {
        if (_secondsToPointer-- > 0 || Day != Clock.Today || Day.Day == 1 || Prefs.Player.IsClickPrevDaily
            || !Day.AddDays(-1).IsFull || Prefs.Daily.GetBestStars(Day.AddDays(-2)) > 0)
            return;
        _pointer.StartAnimation();
        _secondsToPointer = PointerPeriod - 1;
    }
}
