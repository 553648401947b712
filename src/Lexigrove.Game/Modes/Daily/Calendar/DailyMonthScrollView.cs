/*
 * Shows one month's name and year between two arrows. Show stores the first of the month, and each
 * arrow steps one month from that stored date and hands the result to the moveTo callback; the
 * label changes only on the next call of Show.
 */
namespace Lexigrove.Game.Modes.Daily.Calendar;

/// <summary>The selected day's month, between arrows that lead to the first day of its neighbours.</summary>
public sealed class DailyMonthScrollView : Node
{
    private readonly Label _text = new() { FontSize = TextSize.Large };
    private readonly IconButton _left, _right;
    private DateTime _month;

    public DailyMonthScrollView(Action<DateTime> moveTo)
    {
        (_left, _right) = (Arrow("PreviousMonth", "icon/caret-left-bold", -1), Arrow("NextMonth", "icon/caret-right-bold", 1));
        Children = [_left, _text, _right];

        IconButton Arrow(string name, string sprite, int step) => new(sprite, 104)
        {
            Name = name,
            X = step * 372,
            Plate = { Radius = Panel.Round },
            ClickSound = Sounds.ButtonCommon,
            OnClick = () =>
            {
                // A step past the dates that DateTime can hold gives null, and the click then does
                // nothing.
                if (_month.ShiftedMonths(step) is { } month)
                    moveTo(month);
            },
        };
    }

    public void Show(DateTime day)
    {
        var culture = LanguageSettings.Instance.Culture;
        var name = culture.DateTimeFormat.GetMonthName(day.Month);
        _month = day.FirstOfMonth();
        // Some cultures write month names in lower case, so the first letter is raised by the same
        // culture's rules.
        _text.Text = $"{char.ToUpper(name[0], culture)}{name[1..]} {day.Year}";
        _left.Active = _month.ShiftedMonths(-1) is { } previous && DailyConfig.InRange(previous);
        _right.Active = _month.ShiftedMonths(1) is { } next && DailyConfig.InRange(next);
    }
}
