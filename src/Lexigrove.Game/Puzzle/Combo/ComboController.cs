/*
 * Turns the board's events into a combo number for the ComboView. A locked word raises one
 * counter, while a real miss or a change of screen sets it back to 0. Both ways lead through
 * Count, which alone writes the counter and passes the result on.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Puzzle.Combo;

/// <summary>Counts the words found in a row, which only a real miss of three letters or more interrupts.</summary>
public sealed class ComboController
{
    public const int MaxCombo = 6;

    private readonly BoardController _board;
    private readonly ComboView _view;
    private int _wordsInRow;

    public ComboController(BoardController board, ComboView view)
    {
        (_board, _view) = (board, view);
        CurrentScreen.OnChanged += _ => ResetCombo();
        board.CurrentWordPath.OnPathUpdated += adding =>
        {
            if (adding)
                view.HideRibbon();
        };
        board.OnWordLocked += (_, _) =>
        {
            if (Enabled)
                Count(_wordsInRow + 1);
        };
        board.OnWordSelect += (result, path) =>
        {
            if (Enabled && result == WordTypes.WordIsMissing && path.Path.Count >= 3)
                ResetCombo();
        };
    }

    private static CheerSettingsParamValue.Data Cheers => ParamValues.Current.CheerSettings.Value;

    private bool Enabled => Cheers.Enabled && !_board.IsPveMode;

    public void ResetCombo() => Count(0);

    private void Count(int wordsInRow)
    {
        _wordsInRow = wordsInRow;
        // With WordsToStart at 3, the third word gives 1, the eighth gives 6 and later ones stay
        // at 6; a reset gives -2, which ends the glow.
        _view.SetCombo(Math.Min(wordsInRow - Cheers.WordsToStart + 1, MaxCombo));
    }
}
