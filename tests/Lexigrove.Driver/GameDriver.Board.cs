using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    public BoardController Board => Scene.BoardController;

    /// <summary>Waits until the board takes input and a letter still to be found is within the pointer's reach.</summary>
    public void WaitForBoard() => WaitPastTutorial(
        () => Board is { IsInteractive: true, IsShown: true } && Board.Cells.Any(cell => !cell.IsLocked && CanClick(cell)),
        what: "the board can be played");

    /// <summary>Puts a board of one's own in place of the one on the game screen.</summary>
    public void SwapBoard(BoardData record, LevelType type = LevelType.Common)
    {
        Await(Board.SetupAsync(new Board(record), type, Flow.CurrentPack));
        Await(Board.ShowBoardCellsAsync());
        Board.SetInteractive(true);
    }

    /// <summary>Drags through cells, given as row × width + column.</summary>
    public void DrawPath(IEnumerable<int> cells, bool release = true)
    {
        WaitForBoard();
        Drag([.. cells.Select(index => Board.GetCell(index).CanvasPosition)], release);
    }

    /// <summary>Finds a target word by dragging through it, once nothing covers it.</summary>
    public void DrawWord(Word word)
    {
        WaitPastTutorial(() => word.IsLocked || CanDraw(word), what: $"\"{word.Value}\" can be drawn");
        Drag([.. word.Cells.Select(cell => cell.CanvasPosition)]);
    }

    public void DrawWord(string word) => DrawWord(Board.Words.Single(target => target.Value == word));

    /// <summary>Finds the first word that is within reach: under a tutorial, the one that it points at.</summary>
    public Word DrawNextWord()
    {
        WaitPastTutorial(() => Board.Words.Any(CanDraw), what: "some word can be drawn");
        var word = Board.Words.First(CanDraw);
        DrawWord(word);
        return word;
    }

    /// <summary>Finds all words but <paramref name="leave"/> of them, and returns right after the last release.</summary>
    public void SolveLevel(int leave = 0)
    {
        WaitForBoard();
        var words = Board.Words;
        for (var tries = words.Length * 3; Board.Words == words && Board.WordsLeft > leave; tries--)
        {
            if (tries == 0)
                throw new TimeoutException($"The board does not accept its words; {Board.WordsLeft} are left.");
            DrawNextWord();
        }
    }

    public bool CanDraw(Word word) =>
        Board is { IsInteractive: true, IsShown: true } && !word.IsLocked && word.Cells.All(CanClick);
}
