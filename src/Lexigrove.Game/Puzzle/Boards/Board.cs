using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Puzzle.Boards;

/// <summary>The letter grid of a level, and the rule that decides what a drawn path is.</summary>
public sealed partial class Board
{
    private readonly BoardData _boardData;
    private readonly char[] _boardChars;
    private readonly Action? _saveToFileAction, _removeFileAction;
    private readonly bool _useFromCorrectLetters = ParamValues.Current.CountFromCorrectLetters.Value;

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
        SetWords(LanguageSettings.Instance.Language);
    }

    public int Width => _boardData.Width;

    public int Height => _boardData.Height;

    public int Size => Height * Width;

    public int WordsCount => WordAndPaths.Count;

    /// <summary>The live targets: a word accepted in place of one changes them.</summary>
    public OrderedDictionary<string, List<int>> WordAndPaths => _boardData.Words;

    public char GetCharAt(int index) => _boardChars[index];

    /// <summary>Judges a path without changing the board.</summary>
    /// <param name="path">The cells in drawing order.</param>
    /// <param name="word">Their letters.</param>
    /// <param name="isOverrideWord">The word is valid in place of a target: see <see cref="OverrideWord"/>.</param>
    public WordTypes CheckFoundWordPath(IReadOnlyList<int> path, string word, out bool isOverrideWord)
    {
        isOverrideWord = false;
        var isTarget = WordAndPaths.ContainsKey(word);
        var covered = IndexOfTargetOn(path);
        if (covered < 0)
            return isTarget ? WordTypes.InvalidPath : SearchWordInCachedDictionary(word);
        if (WordAndPaths.GetAt(covered).Key == word)
            return WordTypes.Valid;
        if (!_useFromCorrectLetters || !AllWords.Contains(word))
            return SearchWordInCachedDictionary(word);

        // Two targets cannot share a word: the level would be left one short.
        isOverrideWord = !isTarget;
        return isTarget ? WordTypes.InvalidPath : WordTypes.Valid;
    }

    /// <summary>Makes a word the target in place of the one on the same cells, and saves the board.</summary>
    public void OverrideWord(IReadOnlyList<int> path, string word)
    {
        WordAndPaths.SetAt(IndexOfTargetOn(path), word, [.. path]);
        SaveToFile();
    }

    public void SaveToFile() => _saveToFileAction?.Invoke();

    public void RemoveFile() => _removeFileAction?.Invoke();

    private int IndexOfTargetOn(IReadOnlyList<int> path)
    {
        for (var i = 0; i < WordsCount; i++)
        {
            if (WordAndPaths.GetAt(i).Value.IsEqualItems(path))
                return i;
        }
        return -1;
    }
}
