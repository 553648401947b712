/*
 * Shows levels at three points of the game: the very first, a later one with a word in flight, and
 * the largest board near level 2000.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class FlowGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using (var first = GameDriver.AtLevel(0, language: run.Language))
            run.Shot(first, "first-level");

        using (var middle = GameDriver.AtLevel(26, language: run.Language))
        {
            middle.DrawNextWord();
            middle.Advance(0.15f);
            run.Shot(middle, "word-in-flight", settle: false);
        }

        using var game = GameDriver.AtLevel(1998, g => g.LiftAdPacing(), run.Language);
        // Answers the score request at once with a fixed number, so the picture is the same from
        // run to run.
        game.Scene.LevelStatisticView.RequestScoreCount = (_, answer) => answer(1234);
        // The widest number that the coins show at their normal size, beside the longest level number.
        CurrencyManager.Coins.Count = 99999;
        game.PlayLevels();
        game.SolveLevel(leave: 4);
        // Four words were left open above, so First finds one; the line is held for the picture.
        game.Drag([.. game.Board.Words.First(word => !word.IsLocked).Cells.Select(cell => cell.CanvasPosition)], release: false);
        run.Shot(game, "largest-board");
    }
}
