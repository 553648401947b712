/*
 * Plays the album in three separate games: a picture earned through ordinary levels, a picture
 * level half solved and then finished, and the sets browsed from the menu. The parts start their
 * own games from prepared progress and dispose them on return, so none of them picks up a board or
 * a page from the one before.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class AlbumGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        Earn(run);
        Uncover(run);
        Browse(run);
    }

    private static void Earn(GalleryRun run)
    {
        using var game = GameDriver.AtLevel(8, language: run.Language);
        game.PlayLevels(2);
        game.FinishLevelForProgress();
        // Filming starts from this condition and not after a fixed delay, so the film's times
        // count from the moment the view offers the next level.
        game.WaitUntil(() => game.Scene.ProgressPictureView.IsActivateNextLevel);
        run.Film(game, "earned", 0.7f, 1.9f);
        run.Shot(game, "next-has-picture");
    }

    private static void Uncover(GalleryRun run)
    {
        using var game = GameDriver.AtPictureLevel(150, picture: 3, language: run.Language);
        // Half is rounded down and counted before solving starts: with 7 words left, 3 stay open
        // and 4 are solved.
        game.SolveLevel(leave: game.Board.WordsLeft / 2);
        run.Shot(game, "half-uncovered");
        game.FinishLevel();
        run.Film(game, "uncovered", 0.45f, 0.4f);
        run.Film(game, "new-picture", 1.2f);
        game.Click("AlbumContinue");
        run.Film(game, "into-set", 0.6f, 0.3f);
    }

    private static void Browse(GalleryRun run)
    {
        // The stored progress has to match the clicks below: the forest set is complete with a
        // gift still to open, the ocean set has no gift left, and the city set is under way.
        using var game = GameDriver.AtMenu(12, _ =>
        {
            GameDriver.CollectPictures(6, 6, 4, 1);
            Prefs.AlbumPrefs.SetAlbumWithRewarded(1, "1");
            Prefs.AlbumPrefs.SetIndexPictureAvailableAlbum(2, "3");
            Prefs.AlbumPrefs.SetCurrentIndexPackagePictureProgressAlbum(3);
            Prefs.AlbumPrefs.SetCurrentIndexPictureProgressAlbumKey(1);
            Prefs.Player.ClickedNextButton = true;
        }, run.Language);
        run.Film(game, "home", 1);
        game.OpenAlbum();
        run.Film(game, "sets", 0.6f);
        game.Click("HowToPlay");
        run.Shot(game, "how-to-play");
        game.Click("Close");

        game.Click("Set-forest");
        run.Film(game, "set-complete", 1.2f);
        run.Shot(game, "set-gift");
        // The picture of the whole set has to follow TakeReward, as the gift stands before it
        // until then.
        game.Click("OpenSetGift");
        run.Film(game, "gift-opens", 0.3f);
        game.TakeReward();
        run.Shot(game, "whole-set");
        game.Click("Picture-forest_2");
        run.Shot(game, "picture");
        game.Click("AlbumContinue");
        game.Click("Close");

        game.Click("Set-ocean");
        run.Shot(game, "set-without-gift");
        game.Click("AlbumContinue");
        game.Click("Close");
        game.Click("Set-city");
        run.Shot(game, "set-under-way");
        game.Click("Close");
        // The wheel is meant for the album panel itself, so the city set is closed and settled
        // first.
        game.Settle();
        game.Wheel(game.Scene.AlbumPanel, -7);
        run.Shot(game, "sets-to-come");
        run.Shot(game, "sets-tall", size: GalleryRun.Tall);
        run.Shot(game, "sets-wide", size: GalleryRun.Wide);
        run.Shot(game, "sets-full-hd", size: new(1920, 1080));
        run.Shot(game, "sets-square", size: new(800, 800));
    }
}
