using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Cells;

namespace Lexigrove.Game.Puzzle.Paths;

/// <summary>The chain of cells that the player or the opponent is tracing.</summary>
public sealed class WordPath(int boardWidth, int id)
{
    private readonly List<CharacterCellController> _cells = [];

    /// <summary>Chooses the path's colour.</summary>
    public int Id => id;

    /// <summary>Its word was accepted in place of the target on the same cells.</summary>
    public bool IsFromBonus { get; internal set; }

    public IReadOnlyList<CharacterCellController> Path => _cells;
    public string Word { get; private set; } = "";

    /// <summary>The cells as row × width + column.</summary>
    public List<int> GetPath() => _cells.ConvertAll(cell => cell.Position.X * boardWidth + cell.Position.Y);

    /// <summary>Steps onto a new neighbour, or back onto the cell before the last. False when the cell is neither.</summary>
    public bool AddCharacterCell(CharacterCellController cell)
    {
        if (_cells is [.., var previous, _] && previous == cell)
        {
            _cells.RemoveAt(_cells.Count - 1);
            Word = Word[..^1];
            return true;
        }
        if (_cells is [.., var last] && (IntVector2.Distance(last.Position, cell.Position) != 1 || _cells.Contains(cell)))
            return false;
        _cells.Add(cell);
        Word += cell.Character;
        return true;
    }
}
