using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Puzzle.Cells;

/// <summary>The remote letter colours in force. A text that is no colour gives the plain ink.</summary>
internal static class LetterColors
{
    private const string AsSelection = "as_selection";

    public static Color Plain => Palette.Ink;
    public static Color Clicked => Parse(Remote.Clicked) ?? Plain;
    public static Color Completed => Parse(Remote.Completed) ?? Plain;

    private static LetterColorsParamValue.Data Remote => ParamValues.Current.LetterColors.Value;

    public static Color Hinted(Color wordColor) => Remote.Hinted == AsSelection ? wordColor : Parse(Remote.Hinted) ?? Plain;

    public static Color HintedBackground(Color wordColor) => Parse(Remote.HintedBackground) ?? wordColor;

    private static Color? Parse(string? text) => Color.TryParseHtml(text, out var color) ? color : null;
}
