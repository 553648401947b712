/*
 * Fills one board word by word, keeping its letters in _letters and the accepted words in Board.
 * TryPlace writes a candidate on its path, checks the whole board, and either keeps the word or
 * blanks its cells again. That undo is only right if the path is as long as the word and shares no
 * cell with an earlier one.
 */
using System.Buffers;
using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Tools.Levels;

/// <summary>Writes words on the paths of one board, turning down each that would make the board unfair or rude.</summary>
public sealed class BoardFiller(Grid grid, SearchValues<string> blocked)
{
    /// <summary>
    /// "cardinal" is refused beside "cards" because both start with "card", while "cart" and "card"
    /// share only three letters and may meet.
    /// </summary>
    private const int SameStem = 4;

    private readonly char[] _letters = new char[grid.Cells];

    public BoardData Board { get; } = new() { Height = grid.Height, Width = grid.Width };

    public bool TryPlace(string word, List<int> path)
    {
        if (Board.Words.Keys.Any(other => other == word || other.AsSpan().CommonPrefixLength(word) >= SameStem))
            return false;

        for (var i = 0; i < word.Length; i++)
            _letters[path[i]] = word[i];
        // Earlier words are counted again too, since the new letters may give one of them a second
        // path.
        if (Board.Words.Keys.Prepend(word).All(HasOnePath) && !ShowsBlockedWord())
        {
            Board.Words.Add(word, path);
            return true;
        }
        path.ForEach(cell => _letters[cell] = default);
        return false;
    }

    private bool HasOnePath(string word)
    {
        var paths = 0;
        for (var cell = 0; cell < grid.Cells; cell++)
            paths += CountPaths(word, cell);
        return paths == 1;
    }

    private int CountPaths(ReadOnlySpan<char> rest, int cell)
    {
        if (_letters[cell] != rest[0])
            return 0;
        if (rest.Length == 1)
            return 1;

        var paths = 0;
        // Blanked during the search so that no path uses the cell twice, and restored before
        // returning.
        _letters[cell] = default;
        foreach (var neighbour in grid.Neighbours[cell])
            paths += CountPaths(rest[1..], neighbour);
        _letters[cell] = rest[0];
        return paths;
    }

    private bool ShowsBlockedWord()
    {
        for (var row = 0; row < grid.Height; row++)
        {
            if (_letters.AsSpan(row * grid.Width, grid.Width).ContainsAny(blocked))
                return true;
        }

        Span<char> line = stackalloc char[grid.Height];
        for (var column = 0; column < grid.Width; column++)
        {
            // Cells of a column lie Width apart, so they are copied into one line first: at width
            // 4, row 2 of column 1 is cell 9.
            for (var row = 0; row < grid.Height; row++)
                line[row] = _letters[row * grid.Width + column];
            if (line.ContainsAny(blocked))
                return true;
        }
        return false;
    }
}
