/*
 * A panel with the completion text and a second line below it, which Refresh fills with either a
 * countdown to the next level or a fixed message.
 */
namespace Lexigrove.Game.Modes.Daily.Page;

/// <summary>Stands in for the play button of a day that has all its stars.</summary>
public sealed class FullDayView : Panel
{
    private readonly DailyManager _daily;

    private readonly LocalizedRichText _line =
        new() { FontSize = 46, Font = Font.Regular, Size = new(Labels.ContentWidth, 0), Y = -135 };

    public FullDayView(DailyManager daily)
    {
        (_daily, Size, Radius, Color) = (daily, new Vector2(680, 170), 60, Palette.Well);
        Children =
        [
            new LocalizedRichText(LocalizationKeys.MainDailyCompleteKey)
            {
                Margins = 24,
                FontSize = TextSize.Button,
                Color = Palette.Gold,
                Decorate = text => $"<sprite=icon/seal-check-fill> {text}",
            },
            _line,
        ];
    }

    /// <summary>
    /// DailyPlayButtonView calls this at each of its own refreshes while the calendar rests, which
    /// keeps the countdown running.
    /// </summary>
    public void Refresh()
    {
        // The countdown appears only when no day of this month so far has stars left to win.
        if (_daily.IsAllFull())
            _line.SetKeyFormat(LocalizationKeys.MainDailyCompleteAllToFullKey, _daily.NextLevelSpan.FormatToXY());
        else
            _line.SetKeyFormat(LocalizationKeys.MainDailyCompleteInfoKey);
    }
}
