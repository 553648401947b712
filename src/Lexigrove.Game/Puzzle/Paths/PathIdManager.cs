using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Puzzle.Paths;

/// <summary>Hands out the ids that choose the paths' colours, so that a word differs from the found words beside it.</summary>
public sealed class PathIdManager(BoardController board)
{
    private readonly Dictionary<Word, int> _wordIds = [];
    private readonly List<int> _tempUse = [];
    private Color[] _currColors = [];
    private Color[]? _colors;

    /// <summary>Takes the remote palette, once as the scene wakes; a value fetched later waits for the next start.</summary>
    public void TakePalette() => _colors = ParamValues.Current.Colors.Value;

    /// <summary>The id that a new path from the cell should take. Nothing is recorded.</summary>
    public int GetFirstNotUsedId(CharacterCellController cell)
    {
        var word = board.WordAt(cell);
        var candidate = 0;
        for (var id = 0; id < BoardRules.MaxWordCount; id++)
        {
            if (_tempUse.Contains(id) || _wordIds.ContainsValue(id))
                continue;
            candidate = id;
            if (!Clashes(word, id))
                break;
        }
        return candidate;
    }

    /// <summary>Keeps an id from other paths while one is being drawn with it.</summary>
    public void AddTempUse(int id) => _tempUse.Add(id);

    public void RemoveTempUse(int id) => _tempUse.Remove(id);

    public Color GetColor(bool isPlayer, int id) => !board.IsPveMode ? _currColors.GetByModAt(id)
        : isPlayer ? BoardPathManager.PlayerPveColor
        : BoardPathManager.EnemyPveColor;

    internal void Reset()
    {
        _wordIds.Clear();
        _tempUse.Clear();
        _currColors = [.. _colors ??= ParamValues.Current.Colors.Value];
        if (ParamValues.Current.LetterColors.Value.RandomOrderColors)
            _currColors.RandomShuffle(Dice.Generator);
    }

    /// <summary>A new path for the player. On a revealed letter it takes the colour of that letter's word.</summary>
    internal WordPath GetWordPath(CharacterCellController cell) => new(board.BoardWidth,
        cell.IsHinted && _wordIds.TryGetValue(board.WordAt(cell), out var id) ? id : GetFirstNotUsedId(cell));

    /// <summary>Records the id of a hinted or found word, unless it has one, and gives the recorded id.</summary>
    internal int SetWordId(Word word, int id) => _wordIds.TryAdd(word, id) ? id : _wordIds[word];

    private static bool AreNeighbours(Word first, Word second) =>
        first != second && first.Cells.Any(a => second.Cells.Any(b => IntVector2.Distance(a.Position, b.Position) == 1));

    private bool Clashes(Word word, int id) =>
        _wordIds.Any(record => (record.Value - id) % _currColors.Length == 0 && AreNeighbours(word, record.Key));
}
