/*
 * Produces the boards of a series one at a time, in level order. Generate takes a fixed tutorial
 * board where there is one and otherwise has Make build a board to the difficulty drawn for that
 * level. Make carves the grid into paths, asks the picker for words of each length, and lets a
 * BoardFiller accept or refuse them. One Random drives all of this, so an extra draw anywhere
 * changes the boards that follow.
 */
using System.Buffers;
using System.Text;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Tools.Levels;

/// <summary>Makes the boards of one language. The same word lists always give the same boards.</summary>
public sealed class LevelGenerator(WordSources sources)
{
    private const int TriesPerWord = 25, TriesPerBoard = 1000;

    private readonly SearchValues<string> _blocked = SearchValues.Create(sources.Blocked, StringComparison.Ordinal);
    /// <summary>
    /// Word sets already built, shared by all series of this instance, so the order in which the
    /// series are generated affects the result.
    /// </summary>
    private readonly HashSet<string> _made = [];

    public IEnumerable<BoardData> Generate(LevelType type)
    {
        var random = new Random(HashUtils.ToHash(Encoding.UTF8.GetBytes($"{sources.Lang} {type}")));
        var picker = new WordPicker(sources.Nouns, random);
        if (type == LevelType.Common)
        {
            // Marked ahead of time, which also keeps a tutorial's words out of the levels before it.
            foreach (var level in TutorialBoards.Levels)
                picker.MarkUsed(TutorialBoards.Find(sources.Lang, level)!.Words.Keys, level);
        }

        // Runs to the sum of the file sizes, so that Pack finds exactly as many boards as it
        // splits up.
        for (var level = 0; level < ArchiveLayout.FileSizes(type).Sum(); level++)
        {
            var board = (type == LevelType.Common ? TutorialBoards.Find(sources.Lang, level) : null)
                ?? Make(level, DifficultyCurve.For(type, level, random), picker, random);
            picker.MarkUsed(board.Words.Keys, level);
            yield return board;
        }
    }

    private BoardData Make(int level, Difficulty difficulty, WordPicker picker, Random random)
    {
        var grid = new Grid(difficulty.Height, difficulty.Width);
        var carver = new PathCarver(grid, difficulty, random);
        for (var i = 0; i < TriesPerBoard; i++)
        {
            // A new filler for each try, because a failed one still holds the words it accepted.
            var filler = new BoardFiller(grid, _blocked);

            // Short words are the scarcest, so they choose first.
            var isFull = carver.Carve().OrderBy(path => path.Count).All(path => picker
                .Suggest(path.Count, level, difficulty.Vocabulary)
                .Take(TriesPerWord)
                .Any(word => filler.TryPlace(word, path)));
            // The order of the tests matters: only a full board may enter its words in the set. A
            // full board whose words were used before costs another try.
            if (isFull && _made.Add(string.Join(' ', filler.Board.Words.Keys.Order(StringComparer.Ordinal))))
                return filler.Board;
        }
        throw new InvalidDataException($"The nouns of \"{sources.Lang}\" are too few for level {level}: {difficulty}");
    }
}
