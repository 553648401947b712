using System.Globalization;

namespace Lexigrove.Game.Shell.Common;

/// <summary>Small helpers that every feature shares.</summary>
public static partial class Utils
{
    private static readonly NumberFormatInfo NumberFormat = new() { NumberGroupSeparator = " ", NumberDecimalDigits = 0 };

    /// <summary>Groups thousands with a space, from 10 000 on.</summary>
    public static string ToSpacedStr(this int number) => number.ToString(number < 10000 ? "D" : "N", NumberFormat);

    /// <summary>Hours and minutes, or minutes and seconds in the last hour, each followed by its unit.</summary>
    public static string FormatToXY(this TimeSpan span, string hours, string minutes, string seconds) => span.TotalHours >= 1
        ? $"{(int)span.TotalHours}{hours} {span.Minutes}{minutes}"
        : $"{span.Minutes}{minutes} {span.Seconds}{seconds}";

    public static T GetByModAt<T>(this IReadOnlyList<T> list, int index) => list[index % list.Count];

    /// <summary>Whether both lists hold the same items equally often, in whatever order.</summary>
    public static bool IsEqualItems<T>(this IReadOnlyCollection<T> first, IReadOnlyCollection<T> second)
    {
        if (first.Count != second.Count)
            return false;
        var unmatched = second.ToList();
        return first.All(unmatched.Remove);
    }
}
