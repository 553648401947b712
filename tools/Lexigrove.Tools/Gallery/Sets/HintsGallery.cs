/*
 * Shows the hint buttons, the bulb, a hint won by video, and the rockets from their unlocking to
 * the offer of more, in one game whose steps build on one another. Prepare holds the rockets back
 * with a start at level 100, and Play lowers it to 0 halfway.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Scene.Rockets;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class HintsGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        using var game = GameDriver.AtLevel(22, Prepare, run.Language);
        game.WaitUntil(() => game.Scene.GameRewardButtonController.Enable);
        run.Shot(game, "buttons");
        game.Click("Bulb");
        run.Film(game, "bulb", 0.25f, 0.55f);
        // The video button is offered in place of a hint when none are left.
        CurrencyManager.Hints.Count = 0;
        game.Click("HintVideo");
        game.WatchVideo();
        run.Film(game, "free-hint", 0.65f);

        // Has to change before the level is finished, because the rockets are handed over on the
        // way to the next one.
        game.SetRemote(ConfigKeys.BoosterRocketSettings, """{"lvl_start": 0}""");
        game.FinishLevel();
        game.ClickThrough("NextLevel");
        game.WaitUntil(() => game.IsRewardUp);
        run.Shot(game, "rockets-unlocked");
        game.TakeReward();
        game.WaitFor<RocketController>();
        run.Film(game, "rockets", 0.15f, 0.35f, 0.65f, 0.3f);

        game.FinishLevelForProgress();
        game.GetThrough(() => game.Scene.GameProgressController.IsEnabled, "the offer is shown");
        run.Shot(game, "rocket-offer");
        game.Click("RocketVideo");
        game.WatchVideo();
        run.Film(game, "rocket-won", 0.95f);
    }

    /// <summary>
    /// The bulb, the daily page and battles count as known, which keeps their introductions out of
    /// the way of the clicks in Play.
    /// </summary>
    private static void Prepare(GameDriver game)
    {
        (Prefs.Player.IsRocketEnable, Prefs.Player.IsUsedBulbHint) = (false, true);
        Prefs.Daily.WasInDailyMenu = Prefs.Pve.WasInPveMenu = true;
        game.SetRemote(ConfigKeys.BoosterRocketSettings, """{"lvl_start": 100}""");
    }
}
