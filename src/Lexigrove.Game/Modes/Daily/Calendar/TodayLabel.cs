/*
 * Builds a label, sized in proportion to its sheet, that rewrites itself with the day of the month
 * through EverySecond, so the number follows the date past midnight without outside calls.
 */
using System.Globalization;
using Lexigrove.Game.Modes.Shared;

namespace Lexigrove.Game.Modes.Daily.Calendar;

/// <summary>Today's number, written on the picture of a calendar sheet.</summary>
public sealed class TodayLabel : Label
{
    public const string SheetSprite = "daily/sheet";

    public TodayLabel(float sheetSize)
    {
        (FontSize, Y, Color) = (sheetSize * 0.48f, sheetSize * -0.11f, Palette.Ink);
        Add(new EverySecond(() => Text = Clock.Today.Day.ToString(CultureInfo.InvariantCulture)));
    }

    public static Image OnSheet(float size) => new(SheetSprite, size) { Children = [new TodayLabel(size)] };
}
