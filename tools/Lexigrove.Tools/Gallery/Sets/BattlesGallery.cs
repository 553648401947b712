/*
 * Follows battles from their announcement to a finished match. Introduction runs in a game of its
 * own; after it, one game passes through Search, Race and Victory, which must run in that order
 * because each begins where the one before stopped. Play then changes preferences and remote
 * settings by hand to reach further states of the page, and ends with a draw. Pictures of things
 * in motion are taken with settle off after a measured Advance, as settling would let the moment
 * pass.
 */
using Lexigrove.Driver;
using Lexigrove.Engine.Text;
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class BattlesGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        Introduction(run);
        // The gift starts at 22 of 30, within one win of 10 trophies. Victory takes the full gift
        // after a single battle, so a much lower start would leave it waiting for a reward that
        // isn't there.
        using var game = GameDriver.AtBattles(_ =>
        {
            (Prefs.Pve.Trophies, Prefs.Pve.TrophiesForWins) = (95, 10);
            (Prefs.Pve.GiftAccum, Prefs.Pve.GiftTrophiesNeed) = (22, 30);
        }, run.Language);
        run.Shot(game, "page");
        run.Shot(game, "page-tall", size: GalleryRun.Tall);
        Search(run, game);
        Race(run, game);
        Victory(run, game);
        // With no free battles left and the refresh two hours away, the page has to offer a battle
        // for a video.
        game.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings, """{"battle_start": {"start_type": "free_with_rewarded"}}""");
        (Prefs.Pve.FreeBattles, Prefs.Pve.RefreshFreeBattlesTime) = (0, Clock.Now.AddHours(2));
        game.Advance(3);
        run.Shot(game, "video-price");
        // The stored total goes up before the page is told of the same 900, so the two agree.
        Prefs.Pve.Trophies += 900;
        game.Await(game.Scene.PveMenuView.OnMenuAfterGame(900));
        game.Advance(2);
        run.Shot(game, "fireworks", settle: false);
        // Equal scores of 18 make this a draw, whatever the battle above ended with. The with
        // expressions make copies, so the battle's own player records keep their scores.
        game.Scene.DialogsManager.ShowPveCompleteDialog(
            game.Battles.PlayerInfo with { CurrentScore = 18, Pack = 16 },
            game.Battles.EnemyInfo with { CurrentScore = 18, Pack = 2 }, 2);
        run.Shot(game, "draw");
    }

    /// <summary>
    /// The daily page and the album are marked as known, which leaves battles as the mode to
    /// introduce. The locked tab has to be shot before the level is finished, because finishing it
    /// leads to the announcement.
    /// </summary>
    private static void Introduction(GalleryRun run)
    {
        using var game = GameDriver.AtMenu(20, _ =>
        {
            Prefs.Daily.WasInDailyMenu = true;
            Prefs.AlbumPrefs.SetIsTutorialShowed(true);
        }, run.Language);
        game.Click("PveTab");
        game.Advance(0.8f);
        run.Shot(game, "locked", settle: false);
        game.OpenLevel();
        game.FinishLevelForProgress();
        game.GetThrough(() => game.Scene.DialogsManager.GetTopDialog<PveTutorialDialogController>() != null,
            "battles are announced");
        run.Shot(game, "unlocked");
        game.Click("GotIt");
        game.Advance(1);
        run.Shot(game, "progress-button", settle: false);
        game.Click("ProgressPve");
        run.Shot(game, "how-to-play");
    }

    /// <summary>
    /// Goes from the battle page to a running battle. The countdown is recognised by a label that
    /// reads 2; the Closest check ties it to the search dialog, so a 2 elsewhere on the screen
    /// doesn't match.
    /// </summary>
    private static void Search(GalleryRun run, GameDriver game)
    {
        game.Click("PlayBattle");
        game.Advance(1.1f);
        run.Shot(game, "search", settle: false);
        game.WaitFor<Label>(label => label.Text == "2" && label.Closest<FindBattlePveDialog>() != null);
        game.Advance(0.5f);
        run.Shot(game, "countdown", settle: false);
        game.WaitForBattle();
    }

    /// <summary>
    /// Expects a battle that has just begun. The opponent scores in its own time, hence the long
    /// limit of 200 seconds, and a path of exactly four cells picks the moment for its picture. The
    /// connection is restored before Escape, and Stay keeps the battle going, because Victory still
    /// has to win it.
    /// </summary>
    private static void Race(GalleryRun run, GameDriver game)
    {
        game.DrawNextWord();
        game.WaitUntil(() => game.Battles.EnemyInfo.CurrentScore > 0, seconds: 200);
        game.DrawNextWord();
        game.Advance(0.3f);
        run.Shot(game, "points", settle: false);
        run.Shot(game, "points-tall", settle: false, size: GalleryRun.Tall);
        game.WaitUntil(() => game.Scene.PvePathsView.Cells.Count == 4);
        game.Advance(0.2f);
        run.Shot(game, "opponent", settle: false);
        game.SetOnline(false);
        game.Advance(2.4f);
        run.Shot(game, "offline", settle: false);
        game.SetOnline(true);
        game.Advance(0.8f);
        game.PressEscape();
        game.Advance(0.6f);
        run.Shot(game, "leave", settle: false);
        game.Click("Stay");
    }

    /// <summary>
    /// Wins by solving the rest of the board. The fanfare, and not the closing of the result, is
    /// the point from which the three seconds to the full gift are counted. Taking the reward
    /// clears the page for the pictures that follow in Play.
    /// </summary>
    private static void Victory(GalleryRun run, GameDriver game)
    {
        game.SolveLevel();
        game.WaitFor<PveLevelCompleteDialogController>();
        run.Shot(game, "result");
        game.CloseBattleResult();
        game.Advance(1.5f);
        run.Shot(game, "cups", settle: false);
        game.WaitUntil(() => game.PlayedSounds.Contains(Game.Shell.Tables.Sounds.PveCupFanfare));
        game.Advance(3);
        run.Shot(game, "gift-full", settle: false);
        game.TakeReward();
    }
}
