using Lexigrove.Game.Puzzle.Cells;

namespace Lexigrove.Game.Puzzle.Paths;

/// <summary>Shows the path that a battle's opponent is tracing.</summary>
public interface IOpponentLine
{
    void SetCurrentBoardData(float cellSize);

    void AddCharAt(CharacterCellController cell);

    bool ContainsAny(IReadOnlyList<CharacterCellController> cells);

    void Clear();
}
