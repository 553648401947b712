/*
 * Plays the daily challenge in four games: a first visit up to the first artifact, the page of a
 * player with several days behind them, a gem in the top row, and the daily button and reminder
 * met from common levels. Each part prepares its own preferences, and three of them also change
 * the daily remote settings before play begins. Waits for a condition carry the game to a dialog,
 * and short advances after them pick the moment of a picture.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Modes.Daily.Tutorials;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Gallery.Sets;

public sealed class DailyGallery : IGallerySet
{
    public void Play(GalleryRun run)
    {
        FirstVisit(run);
        Regular(run);
        GemInTheTopRow(run);
        FromCommonLevels(run);
    }

    /// <summary>
    /// The word meaning and album tutorials are marked as shown, so that the daily page's own
    /// introduction is the one met here. The steps form one visit: the level's result leads to the
    /// artifact, and the artifact's dialog is closed before the reward is taken.
    /// </summary>
    private static void FirstVisit(GalleryRun run)
    {
        using var game = GameDriver.AtMenu(14, _ =>
        {
            Prefs.Player.IsShowTutorialWordMeaning = true;
            Prefs.AlbumPrefs.SetIsTutorialShowed(true);
        }, run.Language);
        run.Shot(game, "unlocked");
        game.Click("GotIt");
        game.Click("DailyTab");
        run.Shot(game, "how-to-play");
        game.Click("Close");
        run.Shot(game, "first-page");
        run.Shot(game, "first-page-wide", size: GalleryRun.Wide);
        run.Shot(game, "first-page-tall", size: GalleryRun.Tall);
        game.Click("PlayDaily");
        game.GetThrough(() => game.Shown<DailyLevelTutorialDialogController>().Any(), "the gem is explained");
        run.Shot(game, "gem-tutorial");
        game.DrawNextWord();
        game.Advance(0.5f);
        run.Shot(game, "gem-flight", settle: false);
        game.FinishDaily(stars: 2);
        run.Shot(game, "result");
        game.Click("LeaveDaily");
        // The flag turns the event into a condition that WaitUntil can check. The 0.45 seconds
        // count from the event, which catches the artifact part of the way through its reveal; the
        // picture after it leaves settle at its default and shows the artifact at rest.
        var isAwarding = false;
        game.DailyPage.OnArtifactReceive += (_, _) => isAwarding = true;
        game.WaitUntil(() => isAwarding);
        game.Advance(0.45f);
        run.Shot(game, "reveal", settle: false);
        run.Shot(game, "artifact");
        game.Click("Close");
        game.TakeReward();
        game.Advance(0.15f);
        run.Shot(game, "slide", settle: false);
    }

    private static void Regular(GalleryRun run)
    {
        using var game = GameDriver.AtDaily(g =>
        {
            (Prefs.Daily.LastArtifact, Prefs.Daily.StarsCount) = (3, 3);
            // Index pairs each value with its position, which is used as the number of days back:
            // today gets 0 stars, yesterday 3, the day before 2 and the one before that 3. The
            // clicks below depend on this, with yesterday as the full day and the day before as
            // the one replayed for a video.
            foreach (var (back, stars) in new[] { 0, 3, 2, 3 }.Index())
                Prefs.Daily.SetBestStarsForce(Clock.Today.AddDays(-back), stars);
            // With the limit at 1, a single word without the gem is enough to bring the
            // explanation back, so one DrawWord below does it.
            g.SetRemote(ConfigKeys.MechanicsDailyLevel,
                """{"words_without_object_to_reexplain": 1, "replay_lvl": {"replay_type": "only_rewarded"}}""");
        }, run.Language);
        run.Shot(game, "page");
        game.WaitForVideo();
        game.ClickDay(Clock.Today.AddDays(-1));
        run.Shot(game, "full-day");
        game.ClickDay(Clock.Today.AddDays(-2));
        run.Shot(game, "video-price");
        game.ClickDay(Clock.Today);
        game.StartDaily();
        // Picks a word that misses the gem; First throws if the board has no such word.
        game.DrawWord(game.Board.Words.First(word => !word.WithGem));
        run.Shot(game, "gem-again");
    }

    /// <summary>
    /// Position 0 puts today's gem in the top row, and dont_jump keeps it there after a wrong word,
    /// so the explanation has to find its place beside that row.
    /// </summary>
    private static void GemInTheTopRow(GalleryRun run)
    {
        using var game = GameDriver.AtDaily(g =>
        {
            Prefs.Daily.SetGemPos(Clock.Today, 0);
            g.SetRemote(ConfigKeys.MechanicsDailyLevel, """
                {"words_without_object_to_reexplain": 1, "field_object": {"object_behavior_after_wrong_main_word": "dont_jump"}}
                """);
        }, run.Language);
        game.StartDaily();
        game.DrawWord(game.Board.Words.First(word => !word.WithGem));
        run.Shot(game, "gem-again-top");
    }

    /// <summary>
    /// The reminder is set to 8 seconds after the session starts, which brings it within reach of
    /// the second GetThrough. The progress button is awaited and shot first.
    /// </summary>
    private static void FromCommonLevels(GalleryRun run)
    {
        using var game = GameDriver.AtLevel(14, g =>
        {
            Prefs.Daily.WasInDailyMenu = true;
            g.SetRemote(ConfigKeys.MechanicsDailyLevel, """{"sec_from_session_start_to_remind": 8}""");
        }, run.Language);
        game.FinishLevelForProgress();
        game.GetThrough(() => game.Scene.GameProgressController.IsEnabled, "the buttons are up");
        run.Shot(game, "progress-button");
        game.GetThrough(() => game.Shown<DailyReminderDialogController>().Any(), "the reminder is up");
        run.Shot(game, "reminder");
    }
}
