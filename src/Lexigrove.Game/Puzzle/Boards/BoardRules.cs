namespace Lexigrove.Game.Puzzle.Boards;

/// <summary>What a record must be for its level to be shown and won.</summary>
public static class BoardRules
{
    /// <summary>Each found word keeps a path id, and there are this many.</summary>
    public const int MaxWordCount = 64;

    /// <summary>Beyond this the letters are too small to read.</summary>
    public const int MaxSide = 16;

    /// <summary>Why the record cannot be played, or null if it can.</summary>
    public static string? FindFault(BoardData board)
    {
        if (board.Height is < 1 or > MaxSide || board.Width is < 1 or > MaxSide)
            return $"a board of {board.Height} x {board.Width} cells";
        if (board.Words.Count > MaxWordCount)
            return $"a board of {board.Words.Count} words";

        var isCovered = new bool[board.Height * board.Width];
        foreach (var (word, cells) in board.Words)
        {
            if (word.Length == 0 || cells?.Count != word.Length)
                return $"{OutsideText.Quote(word)} does not have one cell for each letter";
            if (!word.All(char.IsLetter))
                return $"{OutsideText.Quote(word)} is not all letters";
            for (var i = 0; i < cells.Count; i++)
            {
                if (cells[i] < 0 || cells[i] >= isCovered.Length || isCovered[cells[i]])
                    return $"{OutsideText.Quote(word)} leaves the grid or crosses a word";
                if (i > 0 && IntVector2.Distance(Position(cells[i - 1]), Position(cells[i])) != 1)
                    return $"{OutsideText.Quote(word)} is not a chain of neighbours";
                isCovered[cells[i]] = true;
            }
        }
        return isCovered.Contains(false) ? "a cell belongs to no word" : null;

        IntVector2 Position(int cell) => IntVector2.MatrixPosition(cell, board.Width);
    }
}
