using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Paths;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Modes.Battles.Opponent;

/// <summary>The opponent's hand: draws a path letter by letter, and gives it to the board as a player would.</summary>
public sealed class BotWordPathView
{
    private readonly BoardController _board;
    private readonly IOpponentLine _line;
    private readonly BotSettings _settings;
    private Routine? _selectRoutine;
    private WordPath? _currentPath;
    private Action? _onDone;

    public BotWordPathView(BoardController board, IOpponentLine line, BotSettings settings)
    {
        (_board, _line, _settings) = (board, line, settings);
        board.OnWordLock += OnWordLock;
    }

    private PathIdManager PathIds => _board.PathManager.PathIdManager;

    /// <summary>Calls <paramref name="onDone"/> when the path is drawn, cut by the player, or null.</summary>
    public void SelectPath(int[]? cells, Action onDone)
    {
        _onDone = onDone;
        if (cells == null)
            Finish();
        else
            _selectRoutine = Routine.Start(routine => Draw(routine, cells));
    }

    public void SelectRightFast(int[] cells)
    {
        var path = Begin(cells);
        foreach (var cell in cells)
            AddCell(path, cell);
        _board.OnWordSelected(path, isPlayer: false);
        Discard();
    }

    /// <summary>Takes the drawing off the board, and tells nobody.</summary>
    public void Discard()
    {
        _selectRoutine?.Stop();
        _line.Clear();
        if (_currentPath != null)
            PathIds.RemoveTempUse(_currentPath.Id);
        (_currentPath, _onDone) = (null, null);
    }

    private async Task Draw(Routine routine, int[] cells)
    {
        var path = Begin(cells);
        // Only a word of the player's on a letter already drawn cuts the drawing short.
        foreach (var cell in cells)
        {
            AddCell(path, cell);
            await routine.Seconds(GetSelectDelay());
        }
        _board.OnWordSelected(path, isPlayer: false);
        Finish();
    }

    private float GetSelectDelay() => _settings.Param.DefaultSelectLetterSec * Dice.Range(0.8f, 1.2f);

    private WordPath Begin(int[] cells)
    {
        _currentPath = new WordPath(_board.BoardWidth, PathIds.GetFirstNotUsedId(_board.GetCell(cells[0])));
        PathIds.AddTempUse(_currentPath.Id);
        return _currentPath;
    }

    private void AddCell(WordPath path, int index)
    {
        var cell = _board.GetCell(index);
        path.AddCharacterCell(cell);
        _line.AddCharAt(cell);
    }

    private void OnWordLock(Word word, bool isPlayer)
    {
        if (isPlayer && _currentPath != null && _currentPath.Path.Any(word.Cells.Contains))
            Finish();
    }

    private void Finish()
    {
        var onDone = _onDone;
        Discard();
        onDone?.Invoke();
    }
}
