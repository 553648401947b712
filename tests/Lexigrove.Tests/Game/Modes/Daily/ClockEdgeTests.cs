using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Modes.Daily;

// The clock is outside input: whatever it reads, the modes go on without an exception.
public class ClockEdgeTests
{
    private static readonly DateTime LastMinute = new(9999, 12, 31, 23, 59, 0);

    [Fact]
    public void TheLastDayThatDatesHoldIsPlayedOnTheDailyPage()
    {
        using var game = GameDriver.AtDaily(g => g.WallClock.Now = LastMinute);
        Assert.Equal(LastMinute.Date, game.DailyPage.Calendar.Day);
        Assert.True(game.Sees("December 9999"));

        game.StartDaily();
        game.FinishDaily(stars: 3);
        game.Click("LeaveDaily");
        game.WaitForDailyPage();

        Assert.Equal(3, Prefs.Daily.GetBestStars(LastMinute.Date));
        game.Click("PreviousMonth");
        game.Settle();
        Assert.True(game.Sees("November 9999"));
    }

    [Fact]
    public void AClockBeforeFileTimesBeginStillStartsTheGame()
    {
        using var game = GameDriver.AtDaily(g => g.WallClock.Now = new DateTime(1, 1, 1, 0, 0, 1));
        game.Advance(3);
        Assert.True(game.CanClick(game.DailyPage.HowToPlayButton));
    }

    [Fact]
    public void FreeBattlesRunOutOnTheLastDayThatDatesHold()
    {
        using var game = GameDriver.AtBattles(g =>
        {
            g.WallClock.Now = LastMinute;
            g.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings,
                """{"battle_start": {"start_type": "free_with_coins", "coins_cost": 20, "free_amount": 1, "free_recovery_hours": 2}}""");
        });
        game.StartBattle();
        game.LeaveBattle();
        game.Advance(2);

        Assert.Equal(0, Prefs.Pve.FreeBattles);
    }
}
