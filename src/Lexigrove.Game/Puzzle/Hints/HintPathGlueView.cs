using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Puzzle.Hints;

/// <summary>Joins the revealed letters of a word with arrows, so that they read as one piece.</summary>
public sealed class HintPathGlueView : Node
{
    private readonly Dictionary<CharacterCellController, GlueView> _glueBefore = [];
    private readonly BoardController _board;

    public HintPathGlueView(BoardController board)
    {
        _board = board;
        ParamValues.Current.LetterColors.OnUpdate += ChangeProperty;
        CharacterCellController.OnHinted += _ => Refresh();
        board.OnShownChanged += Refresh;
        board.CurrentWordPath.OnPathUpdated += _ => Refresh();
        board.OnWordLocked += (_, _) => Refresh();
    }

    private static bool Enabled => ParamValues.Current.LetterColors.Value.HintedConnections;

    // Turned on, the arrows wait for the next change of the board.
    private void ChangeProperty()
    {
        if (!Enabled)
            Clear();
    }

    private void Clear()
    {
        DestroyChildren();
        _glueBefore.Clear();
    }

    private void Refresh()
    {
        if (!_board.IsShown || !Enabled)
        {
            Clear();
            return;
        }
        foreach (var word in _board.Words)
        {
            for (var i = 1; i < word.Cells.Count; i++)
                Refresh(word.Cells[i - 1], word.Cells[i]);
        }

        // A word found in another order has a new first letter.
        foreach (var (cell, glue) in _glueBefore)
            glue.Active &= cell.IsHinted;
    }

    private void Refresh(CharacterCellController from, CharacterCellController to)
    {
        var isWanted = from is { IsHinted: true, IsSelected: false } && to is { IsHinted: true, IsSelected: false };
        if (_glueBefore.TryGetValue(to, out var glue))
            glue.Active = isWanted;
        else if (isWanted)
            _glueBefore[to] = Add(new GlueView(from, to));
    }
}
