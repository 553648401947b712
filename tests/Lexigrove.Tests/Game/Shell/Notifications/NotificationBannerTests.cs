/*
 * Plays a whole game to check that a reminder falling due while the game is out of focus shows no
 * banner until focus returns, and that a click then removes it.
 */
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Notifications;

namespace Lexigrove.Tests.Game.Shell.Notifications;

public class NotificationBannerTests
{
    [Fact]
    public void ADueReminderWaitsForThePlayerAndLeavesAtAClick()
    {
        using var game = new GameDriver(language: "de");
        // Finishing the daily level schedules the reminder that the clock, moved on by a day,
        // makes due.
        game.Scene.NotificationController.OnLevelFinish(LevelType.Daily);
        game.App.SetFocus(false);
        game.WallClock.Now += TimeSpan.FromDays(1);
        game.Advance(2);
        Assert.Empty(game.Shown<NotificationBanner>());

        game.App.SetFocus(true);
        var banner = game.WaitFor<NotificationBanner>();
        game.Advance(0.5f);
        Assert.True(game.Sees("Ein neues Tageslevel!"));
        game.Click(banner);
        game.WaitUntil(() => banner.IsDestroyed, seconds: 1);
    }
}
