/*
 * Photographs the shop in three separate sessions: the tab with a purchase, the offers around a
 * finished level, and the game service with a restored save. Each helper opens its own game and
 * disposes it on return. Inside a helper the order matters, because each shot shows the state that
 * the clicks and waits before it have left.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Monetisation.Social.Cloud;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class ShopGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        PlayTab(run);
        PlayLevel(run);
        PlayGameService(run);
    }

    private static void PlayTab(GalleryRun run)
    {
        using var game = GameDriver.AtMenu(9, language: run.Language);
        game.WaitForVideo();
        game.Click("ShopTab");
        run.Shot(game, "tab");
        run.Shot(game, "tab-tall", size: GalleryRun.Tall);
        run.Shot(game, "tab-wide", size: GalleryRun.Wide);
        game.Click(game.Catalogue.SaleHandful.ItemId);
        game.Step(2);
        run.Shot(game, "store-sheet");
        game.AnswerStore();
        game.Advance(3);
        run.Shot(game, "purchase", settle: false);
        game.TakeReward();
        // Set by hand once the reward is taken, so the last shot works from a fixed span of 24
        // hours.
        Prefs.Player.NoAdsSpan = TimeSpan.FromHours(24);
        game.Advance(1.5f);
        run.Shot(game, "after");
    }

    private static void PlayLevel(GalleryRun run)
    {
        using var game = GameDriver.AtLevel(9, _ => Prefs.Provider.SetBool("_IsShownInterstitialKey", true), run.Language);
        game.FinishLevelForProgress();
        game.WaitForProgressButtons();
        game.Advance(1);
        run.Shot(game, "no-ads-videos", settle: false);
        game.SellNoAds();
        game.Click("CoinCounter");
        run.Shot(game, "dialog");
        game.Click("Close");
        run.Shot(game, "offer");
        game.Click("Close");
        game.Advance(0.6f);
        run.Shot(game, "no-ads-purchase", settle: false);
    }

    private static void PlayGameService(GalleryRun run)
    {
        using var game = GameDriver.AtMenu(13, language: run.Language);
        game.SignIn();
        game.Advance(0.5f);
        run.Shot(game, "signed-in", settle: false);
        game.Click("Achievements");
        run.Shot(game, "achievements");
        game.Click("Close");
        game.Click("Leaderboard");
        run.Shot(game, "leaderboard-empty");
        game.Click("Close");
        // Reported between two openings of the leaderboard, so that the first shot is taken before
        // this score and the second after it.
        AppServices.Current.GameService.ReportScore(13, GPGSIds.LeaderboardLexigrove);
        game.Click("Leaderboard");
        run.Shot(game, "leaderboard");
        game.Click("Close");

        // Must differ from the run's own language, or the progress calls below would all write to
        // the same one: a Pt run gets Fr, any other run gets Pt.
        var other = run.Language == Locales.Pt ? Locales.Fr : Locales.Pt;
        Prefs.Player.UpdateProgress(119, other);
        // Taken after the 119 is entered and before the two calls below, so the save that is
        // restored differs from the progress that they enter.
        var saved = PrefsHelper.GetPrefsJson();
        Prefs.Player.UpdateProgress(3, run.Language);
        Prefs.Player.UpdateProgress(0, other);
        PlayerDataManager.Update(SavedGame.Read(saved)!);
        run.Shot(game, "restore");
    }
}
