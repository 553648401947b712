/*
 * Follows a player's introduction to the daily levels: the locked tab, the announcement, the
 * pointing fingers, the first gem and the later reminder. The tests start in the menu at a level
 * just below or at the one that unlocks the mode, and mark the album tutorial as shown where it
 * could get in the way. What was already shown is kept in Prefs, so the order of steps matters and
 * Restart tells lasting marks from those of a single run. The reminder tests share AtMenuLater,
 * which moves the clock after the start.
 */
using Lexigrove.Game.Modes.Daily.Tutorials;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Modes.Daily;

public class DailyOnboardingTests
{
    [Fact]
    public void APlayerIsLedFromTheLockedTabToTheFirstGem()
    {
        using var game = GameDriver.AtMenu(13, _ => Prefs.AlbumPrefs.SetIsTutorialShowed(true));
        game.Click("DailyTab");
        // The click on the locked tab only gives a message; the menu stays on the common page.
        game.WaitUntil(() => game.Sees("Unlocks at level 15"));
        Assert.Equal(CurrentScreen.Screen.MainCommon, CurrentScreen.Value);

        game.OpenLevel();
        game.FinishLevelForProgress();
        game.GetThrough(() => game.Shown<DailyTutorialDialogController>().Any(), "daily levels are announced");
        game.Click("GotIt");
        game.WaitUntil(() => game.Scene.DailyProgressButtonView.Finger.IsRunning);
        game.Click("ProgressDaily");
        game.WaitFor<DailyHowToPlayDialogController>();
        game.Click("Close");
        game.WaitUntil(() => game.DailyPage.PlayButton.Finger.IsRunning);
        // Gives any unexpected change of screen time to happen before the state is checked.
        game.Advance(5);
        Assert.Equal((CurrentScreen.Screen.MainDaily, 13), (CurrentScreen.Value, game.Flow.CurrentLevel));

        game.Click("PlayDaily");
        game.GetThrough(() => game.Shown<DailyLevelTutorialDialogController>().Any(), "the gem is explained");
        game.PressEscape();
        game.WaitUntil(() => game.Board.HintsManager.IsPlaying);
        // While the hint plays, the cells of the gem's word are the only ones that can be clicked,
        // so the player cannot draw another word first.
        Assert.Equal(game.GemWord!.Cells.ToHashSet(), game.Board.Cells.Where(game.CanClick).ToHashSet());
        game.DrawNextWord();
        game.FinishDaily(stars: 3);

        Assert.True(Prefs.Daily is { ShownGameplayTutorial: true, ClickedPlayDaily: true, StarsCount: 3 });
    }

    [Fact]
    public void TheMenuAnnouncesTheModeOnceAndPointsAtItOnceInARun()
    {
        using var game = GameDriver.AtMenu(15, _ => Prefs.AlbumPrefs.SetIsTutorialShowed(true));
        game.Click("GotIt");
        game.WaitUntil(IsPointing);
        // Leaving the tab and coming back in the same run must not bring the finger again.
        game.Click("SettingsTab");
        game.Click("LevelsTab");
        Assert.False(IsPointing());

        game.Restart();
        // After a restart the finger returns, but the announcement does not.
        Assert.True(IsPointing() && game.Scene.DialogsManager.IsEmpty);
        game.OpenLevel();
        Assert.False(IsPointing());

        bool IsPointing() => game.Scene.TutorialFingersController.IsProcessingFinger(FingerKey.ButtonDailyLevel);
    }

    [Theory]
    [InlineData(15, 600, false, true)]
    [InlineData(15, 0, false, false)]
    [InlineData(15, 600, true, false)]
    [InlineData(13, 600, false, false)]
    public void TheReminderComesOnceWhileTodaysLevelWaits(int level, int seconds, bool isPlayed, bool comes)
    {
        // Eleven minutes are 660 seconds, past the limit of 600. A limit of 0 gives no reminder at
        // all rather than one at once.
        using var game = AtMenuLater(level, seconds, isPlayed, TimeSpan.FromMinutes(11));

        game.OpenLevel();
        game.Click("Back");
        game.WaitUntil(() => CurrentScreen.Value == CurrentScreen.Screen.Packs);
        // The level is opened a second time so that a repeated reminder would be counted.
        game.OpenLevel();

        Assert.Equal(comes ? 1 : 0, game.Tracked("show_dialog").Count(item => item["name"] == "daily_level_reminder"));
    }

    [Fact]
    public void TheReminderAndTheRatePromptNeverShareALevel()
    {
        using var game = AtMenuLater(15, 600, isPlayed: false, TimeSpan.FromMinutes(11));
        // Both dialogs are now due at level 15; only the rate prompt may appear.
        game.SetRemote(ConfigKeys.RateUsLevel, 15);

        game.OpenLevel();

        Assert.Equal(["rate_app"], game.Tracked("show_dialog").Select(item => item["name"])
            .Where(name => name is "rate_app" or "daily_level_reminder"));
    }

    [Fact]
    public void AfterNewYearsMidnightTheReminderLeadsToTheNewDay()
    {
        // Two hours after 23:00 on 31 December it is 01:00 on 1 January 2027. The level played the
        // day before no longer counts, so the reminder comes and leads to the new day.
        using var game = AtMenuLater(15, 600, isPlayed: true, TimeSpan.FromHours(2));

        game.ClickThrough("Play");
        game.GetThrough(() => game.Shown<DailyReminderDialogController>().Any(), "the reminder is up");
        game.Click("GoToDaily");
        game.WaitUntil(() => game.DailyPage.IsActiveInTree);
        game.Settle();
        Assert.True(game.Scene.DialogsManager.IsEmpty);
        game.StartDaily();

        Assert.Equal((LevelType.Daily, new DateTime(2027, 1, 1)),
            (game.Flow.CurrentLevelType, game.Scene.DailyLevelController.Day));
    }

    /// <summary>
    /// Opens the menu at 23:00 on New Year's Eve with the daily introduction marked as seen, so
    /// only the reminder is left to appear. The clock moves on after the start, because the wait is
    /// counted from the beginning of the session. Eleven minutes stay within the day, two hours do
    /// not.
    /// </summary>
    private static GameDriver AtMenuLater(int level, int secondsToRemind, bool isPlayed, TimeSpan later)
    {
        var game = GameDriver.AtMenu(level, g =>
        {
            g.WallClock.Now = new DateTime(2026, 12, 31, 23, 0, 0);
            g.SetRemote(ConfigKeys.MechanicsDailyLevel, $$"""{"sec_from_session_start_to_remind": {{secondsToRemind}}}""");
            Prefs.Daily.WasInDailyMenu = Prefs.Daily.ShownGameplayTutorial = true;
            Prefs.Daily.SetPlayedDayBefore(Clock.Today, isPlayed);
        });
        game.WallClock.Now += later;
        return game;
    }
}
