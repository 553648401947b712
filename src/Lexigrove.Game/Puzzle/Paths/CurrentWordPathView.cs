/*
 * Pointer events of the cells given to Listen drive one stroke: a press starts the path, entering
 * cells lengthens or shortens it, and a release hands it to the board. The stroke lives in _path,
 * which is null between strokes and is reset only by ClearPath, whether after a release or because
 * of a hint, a focus change, a level exit or an opponent's find.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Puzzle.Paths;

/// <summary>Turns the touches on the cells into the player's path, and shows its letters on a label above the board.</summary>
public sealed class CurrentWordPathView : Node, ILevelExitListener
{
    private const int MaxLetterSound = 12;

    private readonly BoardController _board;
    private readonly ScalableTextView _label = new(height: 124) { MinWidth = 170, Alpha = 0, Label = { Color = Palette.Ink } };
    private WordPath? _path;
    private Vector2 _leftAt;

    internal CurrentWordPathView(BoardController board)
    {
        (_board, Order) = (board, WordBand.LiftedOrder);
        Add(_label);
        board.HintsManager.OnAnyHint += ClearPath;
        board.OnWordLock += OnAnyWordLock;
    }

    /// <summary>True when the path has grown or shrunk, false when it has ended.</summary>
    public event Action<bool>? OnPathUpdated;

    /// <summary>Null while no path is drawn.</summary>
    public IReadOnlyList<CharacterCellController>? CurrentCharacters => _path?.Path;

    private PathIdManager PathIds => _board.PathManager.PathIdManager;

    public Task ExitLevel()
    {
        ClearPath();
        return Task.CompletedTask;
    }

    internal void Listen(CharacterCellController cell)
    {
        cell.OnDownPointer += AddCharacterToCurrentWord;
        cell.OnEnterPointer += TryAddCharacterToCurrentWord;
        cell.OnExitPointer += _ => _leftAt = Stage.Current.Pointer.Position;
        cell.OnUpPointer += _ => SelectWord();
    }

    /// <summary>Ends the path. Cells that have meanwhile been found keep their look.</summary>
    internal void ClearPath()
    {
        if (_path is not { } path)
            return;
        // Reset first, so that the label text below comes out empty and OnPathUpdated handlers
        // already see CurrentCharacters as null.
        _path = null;
        foreach (var cell in path.Path)
            cell.UnselectCharacterCell();
        _board.PathManager.ErasePath();
        PathIds.RemoveTempUse(path.Id);
        UpdateCurrentWordText(adding: false);
    }

    protected override void OnFocusChanged(bool hasFocus) => ClearPath();

    private void TryAddCharacterToCurrentWord(CharacterCellController cell)
    {
        // Only a press starts a path, so a stroke begun on a locked cell draws nothing.
        if (_path == null)
            return;
        // The midpoint between where the pointer last left a cell and where it is now settles
        // which corner a diagonal jump went through.
        foreach (var skipped in PathAssist.Skipped(_board, _path.Path, cell, (_leftAt + Stage.Current.Pointer.Position) / 2))
            AddCharacterToCurrentWord(skipped);
        AddCharacterToCurrentWord(cell);
    }

    private void AddCharacterToCurrentWord(CharacterCellController cell)
    {
        if (cell.IsLocked)
            return;
        if (_path == null)
        {
            _path = PathIds.GetWordPath(cell);
            // Paired with RemoveTempUse in ClearPath.
            PathIds.AddTempUse(_path.Id);
        }
        // Taken before the call below, which may shorten the path: going from 4 cells back to 3,
        // last is the fourth cell, the one to unselect.
        var (count, last) = (_path.Path.Count, _path.Path is [.., var end] ? end : cell);
        if (!_path.AddCharacterCell(cell))
            return;
        var color = PathIds.GetColor(true, _path.Id);
        SoundController.PlaySound(Sounds.SelectCharacter, Math.Min(_path.Path.Count, MaxLetterSound));
        if (_path.Path.Count < count)
            last.UnselectCharacterCell();
        else
            cell.SelectCharacterCell(color);
        _board.PathManager.DrawPath(_path);
        _label.Color = color;
        UpdateCurrentWordText(adding: true);
    }

    private void UpdateCurrentWordText(bool adding)
    {
        (_label.Text, _label.Alpha) = (_path?.Word.ToCapitals() ?? "", adding ? 1 : 0);
        OnPathUpdated?.Invoke(adding);
    }

    private void SelectWord()
    {
        // The path stays set while the board judges it; on a board that is not interactive it is
        // dropped unjudged.
        if (_path != null && _board.IsInteractive)
            _board.OnWordSelected(_path, isPlayer: true);
        ClearPath();
    }

    private void OnAnyWordLock(Word word, bool isPlayer)
    {
        // An opponent's word that shares no cell with the path leaves the stroke going; the
        // player's own ends in SelectWord.
        if (!isPlayer && _path != null && word.Cells.Any(_path.Path.Contains))
            ClearPath();
    }
}
