using Lexigrove.Game.Puzzle.Boards;
using static Lexigrove.Game.Shell.Remote.Values.BotsSettingsParamValue;

namespace Lexigrove.Game.Modes.Battles.Opponent;

/// <summary>The words that the opponent sees on a board. It follows the dictionary, as a player does.</summary>
public sealed class BotWordFinder(Board board, Func<int, bool> isLocked, int minWordLen, int maxWordLen)
{
    private readonly List<List<(int[] Cells, bool IsRight)>> _wordsByStart = [];

    /// <summary>Searches from one cell a frame, so that the screen keeps moving.</summary>
    public async Task FindAllBonusAndRightWords()
    {
        for (var start = 0; start < board.Size; start++)
        {
            await Wait.NextFrame();
            List<(int[], bool)> found = [];
            Walk(start, [], "", isBlocked: _ => false, (path, word) =>
            {
                if (path.Count >= minWordLen
                    && board.CheckFoundWordPath(path, word, out _) is var type and (WordTypes.Valid or WordTypes.Bonus))
                    found.Add(([.. path], type == WordTypes.Valid));
            });
            _wordsByStart.Add(found);
        }
    }

    public int[]? FindRight(SelectLength lengthPreference)
    {
        var words = FreeWordsByStart(isRight: true).Select(fromCell => fromCell[0]).OrderBy(cells => cells.Length).ToList();
        return words.ElementAtOrDefault(lengthPreference switch
        {
            SelectLength.Short => 0,
            SelectLength.Long => words.Count - 1,
            _ => words.Count / 2,
        });
    }

    /// <summary>A word that is no target. Every cell that starts one is as likely as the next.</summary>
    public int[]? FindBonus() => FreeWordsByStart(isRight: false) is { Count: > 0 } starts ? starts.Random().Random() : null;

    /// <summary>A false start: it begins where a word does, and reads like the beginning of one.</summary>
    public int[]? FindWrong()
    {
        List<int[]> candidates = [];
        foreach (var (start, words) in _wordsByStart.Index().Where(entry => entry.Item.Count > 0))
        {
            Walk(start, [], "", isLocked, (path, letters) =>
            {
                if (path.Count >= minWordLen - 1 && Board.AllWords.ContainsPrefix(letters)
                    && !words.Exists(word => word.Cells.IsEqualItems(path)))
                    candidates.Add([.. path]);
            });
        }
        return candidates.Count > 0 ? candidates.Random() : null;
    }

    private List<List<int[]>> FreeWordsByStart(bool isRight) => _wordsByStart
        .ConvertAll(words => words.Where(word => word.IsRight == isRight && !word.Cells.Any(isLocked))
            .Select(word => word.Cells).ToList())
        .FindAll(words => words.Count > 0);

    // Visits every path that is at most one letter past the beginning of a word, and one letter past the longest length.
    private void Walk(int cell, List<int> path, string letters, Func<int, bool> isBlocked, Action<List<int>, string> visit)
    {
        if (path.Contains(cell) || isBlocked(cell))
            return;
        path.Add(cell);
        letters += board.GetCharAt(cell);
        visit(path, letters);
        if (path.Count <= maxWordLen && Board.AllWords.ContainsPrefix(letters))
        {
            foreach (var next in Neighbours(cell))
                Walk(next, path, letters, isBlocked, visit);
        }
        path.RemoveAt(path.Count - 1);
    }

    private IEnumerable<int> Neighbours(int cell)
    {
        var (row, column) = Math.DivRem(cell, board.Width);
        if (row > 0)
            yield return cell - board.Width;
        if (column > 0)
            yield return cell - 1;
        if (column < board.Width - 1)
            yield return cell + 1;
        if (row < board.Height - 1)
            yield return cell + board.Width;
    }
}
