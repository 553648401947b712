/*
 * Checks finished boards against the word lists, the dictionary and each other, and describes each
 * fault as text. CheckAll runs Check over every series, and Check runs FaultsOf on each board,
 * which rebuilds the rows of letters and hands them to the grid and word rules. The sets of used
 * words, grids and word sets grow as boards are checked and span all series. Check is lazy, so
 * these sets fill only while its result is enumerated.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Dictionary;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Tools.Levels;

/// <summary>Judges the boards of one language. It shares no logic with the generator, so a slip there shows up here.</summary>
public sealed class LevelChecker(WordSources sources, BorHibrid dictionary)
{
    private const int NoRepeatWithin = 20, FewestNouns = 2500;

    /// <summary>
    /// Never emptied, so checking the same boards twice with one instance reports them as repeats.
    /// </summary>
    private readonly HashSet<string> _nouns = [.. sources.Nouns], _blocked = [.. sources.Blocked], _used = [];
    private readonly HashSet<string> _grids = [], _wordSets = [];

    /// <summary>Every fault of a language's three series.</summary>
    public List<string> CheckAll(Func<LevelType, List<BoardData>> boardsOf)
    {
        // ToList runs the lazy checks to their end; without it _used would still be empty when it
        // is counted below.
        var faults = Enum.GetValues<LevelType>().SelectMany(type => Check(type, boardsOf(type))).ToList();
        if (_used.Count < FewestNouns)
            faults.Add($"{sources.Lang}: only {_used.Count} different nouns");
        return faults;
    }

    public IEnumerable<string> Check(LevelType type, List<BoardData> boards) =>
        boards.SelectMany((_, level) => FaultsOf(type, boards, level).Select(fault => $"{sources.Lang} {type} {level}: {fault}"));

    private static string[] Rows(BoardData board)
    {
        // Pairs each cell number with its letter, sorts by cell and cuts the result into rows. A
        // cell without a letter would shift all later ones, so this runs only after BoardRules has
        // found no fault.
        var letters = board.Words.SelectMany(word => word.Value.Zip(word.Key)).OrderBy(cell => cell.First);
        return [.. letters.Select(cell => cell.Second).Chunk(board.Width).Select(row => new string(row))];
    }

    private IEnumerable<string> FaultsOf(LevelType type, List<BoardData> boards, int level)
    {
        var board = boards[level];
        // The remaining rules are skipped for such a board, and its words do not count as used.
        if (BoardRules.FindFault(board) is { } unplayable)
            return [unplayable];

        _used.UnionWith(board.Words.Keys);
        // The end of the range is exclusive, so a board is not compared with itself: level 30
        // looks at levels 10 to 29, level 5 at 0 to 4.
        var repeats = boards[Math.Max(level - NoRepeatWithin, 0)..level].SelectMany(earlier => earlier.Words.Keys)
            .Where(board.Words.ContainsKey).Select(word => $"\"{word}\" comes again too soon");
        // A tutorial board must match its fixed text and is then held only to the repeat rule. Its
        // grid and word set are not recorded either.
        if (type == LevelType.Common && TutorialBoards.Find(sources.Lang, level) is { } tutorial)
            return board.ToString() == tutorial.ToString() ? repeats : ["not the tutorial board"];

        var rows = Rows(board);
        return repeats.Concat(GridFaults(type, rows))
            .Concat(RepeatedWordSet(board))
            .Concat(board.Words.Keys.SelectMany(word => WordFaults(type, rows, word)));
    }

    private IEnumerable<string> GridFaults(LevelType type, string[] rows)
    {
        var (fewest, most) = type == LevelType.Daily ? (5, 7) : (3, 8);
        if (Math.Min(rows.Length, rows[0].Length) < fewest || Math.Max(rows.Length, rows[0].Length) > most)
            yield return $"a side is outside {fewest} to {most} cells";
        // The separator keeps the shape in the key, so the same letters in rows of another width
        // count as a different grid.
        if (!_grids.Add(string.Join('/', rows)))
            yield return "the same as an earlier board";

        // Blocked words are sought from left to right and from top to bottom. Every substring is
        // tried, which makes 4 + 3 + 2 + 1 = 10 pieces for a line of four letters.
        var columns = rows[0].Select((_, column) => string.Concat(rows.Select(row => row[column])));
        var pieces =
            from line in rows.Concat(columns)
            from start in Enumerable.Range(0, line.Length)
            from length in Enumerable.Range(1, line.Length - start)
            select line.Substring(start, length);
        foreach (var piece in pieces.Where(_blocked.Contains))
            yield return $"shows the blocked word \"{piece}\"";
    }

    /// <summary>The same words in another layout make a board that the player has already solved.</summary>
    private IEnumerable<string> RepeatedWordSet(BoardData board)
    {
        // Sorted first, so that the order in which a board lists its words makes no difference.
        if (!_wordSets.Add(string.Join(' ', board.Words.Keys.Order(StringComparer.Ordinal))))
            yield return "the same words as an earlier board";
    }

    private IEnumerable<string> WordFaults(LevelType type, string[] rows, string word)
    {
        if (!_nouns.Contains(word))
            yield return $"\"{word}\" is not a noun of the list";
        if (!dictionary.Contains(word))
            yield return $"\"{word}\" is not in the dictionary";
        if (type == LevelType.Pve && word.Length is < 5 or > 7)
            yield return $"\"{word}\" is too short or too long for a battle";
        // Also catches a count of 0, a word that cannot be traced at all.
        if (Tracings(rows, word) is not 1 and var count)
            yield return $"\"{word}\" can be traced in {count} ways";
    }

    /// <summary>Extends every trail by one letter at a time.</summary>
    private static int Tracings(string[] rows, string word)
    {
        // Starts from one empty trail, which the first letter may extend to any matching cell. For
        // "aa" on two neighbouring cells, two trails remain after each letter, so the count is 2.
        List<IntVector2[]> trails = [[]];
        foreach (var letter in word)
        {
            var cells = new List<IntVector2>();
            for (var row = 0; row < rows.Length; row++)
            {
                // The search resumes behind the last hit. After a hit in the last column the start
                // equals the row's length, which IndexOf allows and answers with -1.
                for (var column = -1; (column = rows[row].IndexOf(letter, column + 1)) >= 0;)
                    cells.Add(new IntVector2(row, column));
            }
            // A distance of exactly 1 admits only cells that share a side, since a diagonal step
            // is longer.
            trails =
            [
                .. from trail in trails
                   from cell in cells
                   where trail.Length == 0 || (IntVector2.Distance(trail[^1], cell) == 1 && !trail.Contains(cell))
                   select (IntVector2[])[.. trail, cell],
            ];
        }
        return trails.Count;
    }
}
