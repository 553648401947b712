/*
 * Shows what follows a finished level in three games: an ordinary level with its buttons, one that
 * brings a gift and then a countdown, and one that completes a pack. The ordinary one starts while
 * a word is still being drawn and ends on the finished board.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class ProgressGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using (var game = GameDriver.AtLevel(3, language: run.Language))
        {
            game.DrawNextWord();
            game.Advance(0.5f);
            run.Shot(game, "word-pulse", settle: false);
            game.FinishLevelForProgress();
            run.Film(game, "level-done", 0.25f, 1.8f, 0.35f, 1.4f);
            // The film ends at a fixed time, so the buttons are awaited before the pictures in
            // three sizes.
            game.WaitForProgressButtons();
            run.Shot(game, "buttons");
            run.Shot(game, "buttons-tall", size: GalleryRun.Tall);
            run.Shot(game, "buttons-wide", size: GalleryRun.Wide);
            game.Click("FullBoard");
            run.Shot(game, "finished-board");
        }
        using (var game = GameDriver.AtLevel(12, GiftAndCountdown, run.Language))
        {
            game.FinishLevelForProgress();
            run.Film(game, "gift", 3.3f, 0.9f);
            game.TakeReward();
            run.Film(game, "countdown", 4);
        }
        using (var game = GameDriver.AtLevel(1999, language: run.Language))
        {
            game.FinishLevelForProgress();
            run.Film(game, "pack-done", 2.1f, 0.7f, 0.85f, 0.7f);
        }
    }

    /// <summary>
    /// Sets up the second game. Five seconds until the change leave the countdown still running
    /// when the film above, given 4, takes its picture.
    /// </summary>
    private static void GiftAndCountdown(GameDriver game)
    {
        Prefs.Player.ShownGiftForLevel = true;
        game.SetRemote(ConfigKeys.FinalScreenSettings, """{"sec_to_autochange": 5}""");
    }
}
