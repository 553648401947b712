using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Puzzle.Cells;

/// <summary>The remote letter colours in force. A text that is no colour gives the plain ink.</summary>
internal static class LetterColors
{
    private const string AsSelectionKey = "as_selection";

    public static Color DefaultTextColor => Palette.Ink;
    public static Color ClickedTextColor => Parse(Remote.Clicked) ?? DefaultTextColor;
    public static Color CompletedTextColor => Parse(Remote.Completed) ?? DefaultTextColor;

    private static LetterColorsParamValue.Data Remote => ParamValues.Current.LetterColors.Value;

    public static Color HintedTextColor(Color wordColor) =>
        Remote.Hinted == AsSelectionKey ? wordColor : Parse(Remote.Hinted) ?? DefaultTextColor;

    public static Color HintedBackground(Color wordColor) => Parse(Remote.HintedBackground) ?? wordColor;

    /// <summary>A remote colour stands behind hinted letters, which then show in a heavier face.</summary>
    public static bool HasHintedBackground => Parse(Remote.HintedBackground) != null;

    private static Color? Parse(string? text) => Color.TryParseHtml(text, out var color) ? color : null;
}
