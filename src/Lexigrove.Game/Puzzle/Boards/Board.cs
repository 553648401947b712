namespace Lexigrove.Game.Puzzle.Boards;

/// <summary>The letter grid of a level.</summary>
public sealed class Board
{
    private readonly BoardData _boardData;
    private readonly char[] _boardChars;
    private readonly Action? _saveToFileAction, _removeFileAction;

    public Board(BoardData boardData, Action? saveToFileAction = null, Action? removeFileAction = null)
    {
        _boardData = boardData;
        _saveToFileAction = saveToFileAction;
        _removeFileAction = removeFileAction;
        _boardChars = new char[Size];
        foreach (var (word, cells) in boardData.Words)
        {
            for (var i = 0; i < word.Length; i++)
                _boardChars[cells[i]] = word[i];
        }
    }

    public int Width => _boardData.Width;

    public int Height => _boardData.Height;

    public int Size => Height * Width;

    public int WordsCount => WordAndPaths.Count;

    /// <summary>The live targets: a word accepted in place of one changes them.</summary>
    public OrderedDictionary<string, List<int>> WordAndPaths => _boardData.Words;

    public char GetCharAt(int row, int column) => _boardChars[row * Width + column];

    public char GetCharAt(int index) => _boardChars[index];

    public void SaveToFile() => _saveToFileAction?.Invoke();

    public void RemoveFile() => _removeFileAction?.Invoke();
}
