/*
 * Starts the game and its modes with the clock at the ends of what DateTime can hold, where adding
 * or taking away a day, a month or a few hours would throw. The page tests play through the
 * driver, and one theory checks the date steps Shifted and ShiftedMonths on their own.
 */
using System.Globalization;
using Lexigrove.Game.Modes.Daily;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Modes.Daily;

// The clock is outside input: whatever it reads, the modes go on without an exception.
public class ClockEdgeTests
{
    /// <summary>
    /// From here neither tomorrow nor a time two hours ahead can be expressed as a DateTime.
    /// </summary>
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
        // Going back must still work from the last month, which has no month after it.
        game.Click("PreviousMonth");
        game.Settle();
        Assert.True(game.Sees("November 9999"));
    }

    // The calendar steps to the first and the last day and month that dates hold, and no further.
    [Theory]
    [InlineData("9999-12-30", 1, false, "9999-12-31")]
    [InlineData("9999-12-31", 1, false, null)]
    [InlineData("0001-01-02", -1, false, "0001-01-01")]
    [InlineData("0001-01-01", -1, false, null)]
    [InlineData("9999-11-15", 1, true, "9999-12-15")]
    [InlineData("9999-12-15", 1, true, null)]
    [InlineData("0001-02-15", -1, true, "0001-01-15")]
    [InlineData("0001-01-15", -1, true, null)]
    public void AStepPastTheEndsOfTheDatesGivesNone(string from, int step, bool isMonths, string? to)
    {
        var day = DateTime.Parse(from, CultureInfo.InvariantCulture);
        // A step beyond the range gives null instead of an exception, and the null-conditional
        // call passes it on to match the row's null.
        Assert.Equal(to, (isMonths ? day.ShiftedMonths(step) : day.Shifted(step))?.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
    }

    [Fact]
    public void AClockBeforeFileTimesBeginStillStartsTheGame()
    {
        // Windows file times begin in 1601, so a conversion of this moment would throw.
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
        // Starting uses up the only free battle, whose recovery two hours later would fall beyond
        // the year 9999.
        game.StartBattle();
        game.LeaveBattle();
        game.Advance(2);

        Assert.Equal(0, Prefs.Pve.FreeBattles);
    }
}
