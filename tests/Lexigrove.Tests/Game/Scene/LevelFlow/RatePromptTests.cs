/*
 * Plays levels on a test game whose wall clock the test sets, and counts the tracked show_dialog
 * events named rate_app.
 */
using Lexigrove.Game.Dialogs.Rating;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Scene.LevelFlow;

public class RatePromptTests
{
    [Fact]
    public void ThePromptComesAtItsLevelAndThenDailyUntilItIsAnswered()
    {
        using var game = GameDriver.AtLevel(5, g => g.SetRemote(ConfigKeys.RateUsLevel, 6));
        int Prompts() => game.Tracked("show_dialog").Count(item => item["name"] == "rate_app");
        Assert.Equal(0, Prompts());

        game.PlayLevels();
        // One step short of a day: 23.9 hours bring no second prompt, and the 0.1 added below make
        // 24, after which it returns.
        game.WallClock.Now += TimeSpan.FromHours(23.9);
        game.PlayLevels();
        Assert.Equal(1, Prompts());

        game.WallClock.Now += TimeSpan.FromHours(0.1);
        game.FinishLevel();
        game.GetThrough(() => game.Shown<RateAppDialogController>().Any(), "the prompt is back");
        game.Click("Star5");
        game.Click("SendRating");
        // Thirty days would be time for many more prompts, so a count still at 2 shows that the
        // sent rating ended them.
        game.WallClock.Now += TimeSpan.FromDays(30);
        game.PlayLevels();
        Assert.Equal(2, Prompts());
    }

    [Fact]
    public void AnUnreadableDateCountsAsNone()
    {
        using var game = GameDriver.AtLevel(5, g =>
        {
            g.SetRemote(ConfigKeys.RateUsLevel, 5);
            Prefs.Provider.SetString("_DelayRateAppProperty", "31/31/tomorrow");
        });
        // The broken text is replaced by a readable date; the pattern leaves the seconds open.
        Assert.Matches(@"^06/18/2026 12:00:\d\d$", Prefs.Provider.GetString("_DelayRateAppProperty"));
    }
}
