/*
 * Shows boards of growing size in one game, with words being drawn, hinted, carrying a gem and
 * solved in a row. Open swaps the level inside the running game, while Hold and Hint act on the
 * words of the current board. The board is fetched once at the start, so the code relies on that
 * object carrying the new words after a swap.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class BoardGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using var game = GameDriver.AtLevel(1, language: run.Language);
        var board = game.Board;

        game.DrawNextWord();
        run.Shot(game, "small");

        Open(pack: 5, level: 10);
        // The argument is the number of words to leave, so a board of 9 gets 7 and two words are
        // solved. The steps below need the last two words to be among those still open.
        game.SolveLevel(leave: board.Words.Length - 2);
        Hold(board.Words[^1], 4);
        run.Shot(game, "drawing");
        game.Release();
        Hint(board.Words[^1], 3);
        Hint(board.Words[^2], 1);
        board.Words[^1].SetGem(3, withAnim: false);
        run.Shot(game, "hinted-gem");
        board.IgnoreNotSuccess = true;
        Hold(board.Words[^1], 4);
        run.Shot(game, "gem-drawn");
        game.Release();

        Open(pack: 17, level: 20);
        run.Shot(game, "largest");
        run.Shot(game, "largest-wide", size: GalleryRun.Wide);
        run.Shot(game, "largest-tall", size: GalleryRun.Tall);
        game.SolveLevel(leave: board.Words.Length - 3);
        game.Advance(0.3f);
        run.Shot(game, "combo-first", settle: false);
        // Leaves a single word open for the picture taken 15.1 seconds later; the last SolveLevel
        // then finishes the board for the wave.
        game.SolveLevel(leave: 1);
        game.Advance(0.5f);
        run.Shot(game, "combo", settle: false);
        game.Advance(15.1f);
        run.Shot(game, "last-word", settle: false);
        game.SolveLevel();
        game.Advance(0.9f);
        run.Shot(game, "wave", settle: false);

        // Clears the saved board of the current pack before the swap, so that progress from the
        // level being left isn't carried into the new one.
        void Open(int pack, int level)
        {
            Prefs.Player.ClearBoardData(LevelType.Common, game.Flow.CurrentPack);
            var levels = new LevelLoader(PacksInfo.Instance, (_, _) => null);
            game.SwapBoard(levels.GetLevelBoardData(run.Language, level, pack, level));
        }

        // Draws through the first cells of the word without letting go, so the line stays up for
        // the picture until the caller calls Release. A count beyond the word's length gives the
        // whole word, as Take stops at the end.
        void Hold(Word word, int letters) =>
            game.Drag([.. word.Cells.Take(letters).Select(cell => cell.CanvasPosition)], release: false);

        // One call hints one letter, so the loop runs once per letter; a count of zero does
        // nothing.
        void Hint(Word word, int letters)
        {
            for (var i = 0; i < letters; i++)
                board.HintsManager.HintLock(word, HintType.Rocket, saveBoard: false);
        }
    }
}
