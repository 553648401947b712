/*
 * Drives the calendar of the daily page with clicks, drags and the wheel, and checks which day it
 * rests on, what it offers and how it looks. GameDriver.AtDaily opens the page, after a callback
 * has set the clock or stored stars where a test needs them. After a gesture the tests call
 * Settle, since the strip goes on moving and the chosen day is certain only at rest. Dates are
 * mostly given relative to Clock.Today, which follows the driver's WallClock.
 */
using Lexigrove.Game.Modes.Daily.Calendar;
using Lexigrove.Game.Scene.Tutorials.Pointers;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Modes.Daily;

public class CalendarTests
{
    [Fact]
    public void TheStripRestsOnAPlayableDayAndHoldsThePlayButtonUntilThen()
    {
        using var game = GameDriver.AtDaily(g => g.WallClock.Now = new DateTime(2023, 2, 20, 9, 0, 0));
        var (calendar, play) = (game.DailyPage.Calendar, game.DailyPage.PlayButton.Button);

        // Tomorrow cannot be chosen, and a fling towards later days has to come back to today, 20
        // February.
        game.ClickDay(Clock.Today.AddDays(1));
        Fling(game, -60);
        game.Settle();
        Assert.Equal(Clock.Today, calendar.Day);

        Fling(game, 60);
        // The strip is still moving, so the day that Play would start is not settled yet.
        Assert.False(game.CanClick(play));
        game.Settle();
        Assert.InRange(calendar.Day, new DateTime(2023, 2, 5), new DateTime(2023, 2, 16));
        // At rest the chosen day's cell stands exactly in the middle, at X = 0.
        Assert.Equal(0, game.WaitFor<DailyCalendarCellView>(cell => cell.Day == calendar.Day).CanvasPosition.X);
        Assert.True(game.CanClick(play));

        game.Click("PreviousMonth");
        // The fling goes on past the start of the calendar, 1 January 2023, and has to end on that
        // day. With no month before it, the button is gone.
        Fling(game, 60);
        game.Settle();
        Assert.Equal(new DateTime(2023, 1, 1), calendar.Day);
        Assert.DoesNotContain(game.Shown<Node>(), node => node.Name == "PreviousMonth");

        game.Click("NextMonth");
        // The next month leads from 1 January to 1 February and two notches of the wheel go on to
        // the 3rd. February is the current month, so there is no later one to offer.
        game.Wheel(calendar, -2);
        game.Settle();
        Assert.Equal(new DateTime(2023, 2, 3), calendar.Day);
        Assert.DoesNotContain(game.Shown<Node>(), node => node.Name == "NextMonth");
    }

    [Fact]
    public void TheFirstDayOfTheCalendarCanBePlayed()
    {
        using var game = GameDriver.AtDaily(g => g.WallClock.Now = new DateTime(2023, 1, 2, 9, 0, 0));
        var calendar = game.DailyPage.Calendar;

        // The clock stands at 2 January, so this is both yesterday and the first day there is.
        game.ClickDay(new DateTime(2023, 1, 1));
        game.Settle();
        Assert.Equal(new DateTime(2023, 1, 1), calendar.Day);
        game.StartDaily();
        Assert.Equal(new DateTime(2023, 1, 1), game.Scene.DailyLevelController.Day);
    }

    [Theory]
    [InlineData("2026-06-02", "en", "June 2026")]
    [InlineData("2026-02-28", "ru", "Март 2026")]
    [InlineData("2026-12-31", "fr", "Janvier 2027")]
    public void MidnightBringsANewDayToThePageAndToAStartFromTheNotification(string date, string language, string month)
    {
        var evening = DateTime.Parse(date).AddHours(23);
        using var game = GameDriver.AtDaily(g =>
        {
            (g.WallClock.Now, Prefs.Daily.LastArtifact) = (evening, 1);
            // Fills the days of this month before today. Together with the three stars won below,
            // the month is complete: for 2 June only 1 June is filled here.
            for (var back = 1; back < evening.Day; back++)
                Prefs.Daily.SetBestStars(Clock.Today.AddDays(-back), 3);
        }, language);
        game.StartDaily();
        game.FinishDaily(stars: 3);
        game.Click("LeaveDaily");
        game.WaitForDailyPage();
        Assert.True(game.Scene.DailyManager.IsAllFull());
        Assert.False(game.CanClick(game.DailyPage.PlayButton.Button));

        // This is midnight exactly. In two of the rows it also turns the month, and in one of
        // those the year.
        game.WallClock.Now = evening.AddHours(1);
        game.Advance(2);
        AssertOffersToday();
        // A fresh start from the notification must arrive at the same day as the page that stayed
        // open.
        game.Restart(notification: "daily");
        AssertOffersToday();

        game.StartDaily();
        Assert.Equal((Clock.Today, 150), (game.Scene.DailyLevelController.Day, CurrencyManager.Coins.Count));

        void AssertOffersToday()
        {
            Assert.Equal(CurrentScreen.Screen.MainDaily, CurrentScreen.Value);
            Assert.Equal(evening.Date.AddDays(1), game.DailyPage.Calendar.Day);
            Assert.True(game.Sees(month) && game.CanClick(game.DailyPage.PlayButton.Button));
        }
    }

    [Theory]
    [InlineData("2026-06-17", 1)]
    [InlineData("2026-06-30", 2)]
    public void MidnightFadesTheCalendarOnceAndTheTurnOfAMonthTwice(string date, int fades)
    {
        var evening = DateTime.Parse(date).AddHours(23);
        using var game = GameDriver.AtDaily(g => g.WallClock.Now = evening);
        game.Settle();

        // Half a second before midnight, so the day turns within the four seconds watched below.
        game.WallClock.Now = evening.AddMinutes(59).AddSeconds(59.5);
        var (dips, wasDim) = (0, false);
        for (var frame = 0; frame < 4 / HeadlessApp.FrameTime; frame++)
        {
            game.Step();
            var isDim = game.DailyPage.Calendar.Alpha < 1;
            // Counts only the step from full to dimmed, so a fade that lasts many frames is one
            // dip.
            dips += isDim && !wasDim ? 1 : 0;
            wasDim = isDim;
        }

        Assert.Equal(fades, dips);
        Assert.Equal(evening.Date.AddDays(1), game.DailyPage.Calendar.Day);
    }

    [Fact]
    public void ALevelPlayedAcrossMidnightCountsForTheDayItBegan()
    {
        using var game = GameDriver.AtDaily();
        var begun = Clock.Today;
        game.StartDaily();

        // The level is still open when the date changes. Its stars belong to the day it began, and
        // the new day must not count as played.
        game.WallClock.Now = begun.AddDays(1);
        game.FinishDaily(stars: 1);
        game.Click("LeaveDaily");
        game.WaitForDailyPage();
        game.Settle();

        Assert.Equal((1, false), (Prefs.Daily.GetBestStars(begun), game.Scene.DailyManager.PlayedCurrentLevel));
        Assert.Equal(Clock.Today, game.DailyPage.Calendar.Day);
    }

    [Fact]
    public void ThePageOpensOnTheLatestDayWithStarsToWin()
    {
        using var game = GameDriver.AtDaily(_ =>
        {
            // Today and the 19 days before it are full, so the latest day with stars left is 20
            // days back.
            for (var back = 0; back < 20; back++)
                Prefs.Daily.SetBestStars(Clock.Today.AddDays(-back), 3);
        });

        Assert.Equal(Clock.Today.AddDays(-20), game.DailyPage.Calendar.Day);
        Assert.True(game.Sees("11h 59m"));
    }

    [Fact]
    public void APageAtRestIsNotDrawnAgain()
    {
        using var game = GameDriver.AtDaily();
        game.ClickDay(Clock.Today.AddDays(-1));
        game.Settle();
        // Discards what the move to yesterday has redrawn, so only redrawing at rest can make the
        // last check fail.
        game.Stage.TakeDamage();

        game.Advance(3);

        Assert.True(game.Stage.TakeDamage().IsEmpty);
    }

    [Fact]
    public void AClickOnTheEarlierDayInTheMiddleStillCounts()
    {
        using var game = GameDriver.AtDaily();
        game.ClickDay(Clock.Today.AddDays(-1));
        // The first click has set this flag already. Clearing it shows that the second click, on a
        // day now in the middle, is counted although the strip need not move.
        Prefs.Player.IsClickPrevDaily = false;
        var clicks = game.Tracked("click_daily_level_screen_button").Count;

        game.ClickDay(Clock.Today.AddDays(-1));

        Assert.True(Prefs.Player.IsClickPrevDaily);
        Assert.Equal(clicks + 1, game.Tracked("click_daily_level_screen_button").Count);
    }

    [Fact]
    public void ADayPassingUnderAnEdgeOfTheMiddleCardTakesNoTap()
    {
        using var game = GameDriver.AtDaily();
        game.Settle();
        var calendar = game.DailyPage.Calendar;
        // As the strip passes on its way from yesterday to today, an edge of the middle card crosses yesterday's cell.
        var strip = calendar.Subtree().OfType<DaysScrollRect>().Single();
        // The strip is put between two days by hand; 0.4 of a pitch brings the card's edge over
        // yesterday's cell.
        strip.Offset -= DaysScrollRect.Pitch * 0.4f;
        game.Step();

        game.ClickAt(Cell(-1).CanvasPosition);
        game.Advance(1);
        Assert.Equal((false, Clock.Today), (Prefs.Player.IsClickPrevDaily, calendar.Day));
        Assert.Empty(game.Tracked("click_daily_level_screen_button"));

        // The cell one further back is clear of the card at the same offset, so it still takes its
        // tap.
        game.ClickAt(Cell(-2).CanvasPosition);
        game.Settle();
        Assert.Equal((true, Clock.Today.AddDays(-2)), (Prefs.Player.IsClickPrevDaily, calendar.Day));

        DailyCalendarCellView Cell(int day) => game.WaitFor<DailyCalendarCellView>(cell => cell.Day == Clock.Today.AddDays(day));
    }

    // Held down on yesterday's cell, which sinks as pressed until the strip carries an edge of the middle card into it.
    [Fact]
    public void ADayShowsItsPressOnlyWhileNoEdgeOfTheMiddleCardCrossesIt()
    {
        using var game = GameDriver.AtDaily();
        game.Settle();
        var strip = game.DailyPage.Calendar.Subtree().OfType<DaysScrollRect>().Single();
        var cell = game.WaitFor<DailyCalendarCellView>(cell => cell.Day == Clock.Today.AddDays(-1));
        // A drag with a single point and no release is a finger held still.
        game.Drag([cell.CanvasPosition], release: false);
        var sunk = new List<bool>();
        foreach (var shift in (float[])[0, 0.2f, 0])
        {
            // The offset is set outright for each shift, as a part of one pitch, and 0.3 seconds
            // let the cell's scale follow. The press returns with the last shift although the
            // finger was never lifted.
            strip.Offset = DaysScrollRect.LastPlace * DaysScrollRect.Pitch - shift * DaysScrollRect.Pitch;
            game.Advance(0.3f);
            sunk.Add(cell.Face.Scale < 1);
        }
        game.Release();

        Assert.Equal([true, false, true], sunk);
    }

    [Theory]
    [InlineData("en", "SAT")]
    [InlineData("fr", "SAM.")]
    [InlineData("es", "SÁB")]
    [InlineData("pt", "SÁB.")]
    public void TheWeekdayIsTheCulturesWholeAbbreviationWhereAWeekOfThemCanBeRead(string language, string weekday)
    {
        // 20 June 2026 is a Saturday. French and Portuguese keep the full stop of their
        // abbreviations.
        using var game = GameDriver.AtDaily(g => g.WallClock.Now = new DateTime(2026, 6, 20, 12, 0, 0), language);

        Assert.Equal(weekday, game.Shown<DailyCalendarCellView>().Single(cell => cell.Day == Clock.Today)
            .Subtree().OfType<Label>().First().Text);
    }

    [Fact]
    public void SevenWholeDaysShowAndThePlayableRangeDrawsInUnderTheMiddleCardAtItsEnd()
    {
        using var game = GameDriver.AtDaily();
        game.Settle();
        var range = game.DailyPage.Calendar.Subtree().Single(node => node.Name == "PlayableRange");

        var cells = game.Shown<DailyCalendarCellView>().Where(cell => cell.Active).OrderBy(cell => cell.X).ToList();
        var inView = cells.Where(cell => Math.Abs(cell.CanvasPosition.X) < Stage.CanvasSize.X / 2).ToList();
        Assert.Equal(7, inView.Count);
        // Half the scaled width is added to the distance from the middle, so each cell has to be
        // whole, with at least 10 units to spare at the edge.
        Assert.All(inView, cell => Assert.InRange(
            Math.Abs(cell.CanvasPosition.X) + cell.Width * cell.Scale / 2, 0, Stage.CanvasSize.X / 2 - 10));
        // Today, the last playable day, is in the middle here, so the range is drawn 42 units
        // short. Three days earlier its end is clear of the card and it spans the playable cells
        // in full.
        Assert.Equal(42, Narrowing(), 0.01f);

        game.ClickDay(Clock.Today.AddDays(-3));
        game.Settle();
        Assert.Equal(0, Narrowing(), 0.01f);

        // Measures from the left edge of the first playable cell to the right edge of the last,
        // with their scale, and gives how much narrower the range is.
        float Narrowing()
        {
            var playable = game.Shown<DailyCalendarCellView>().Where(cell => cell.Interactable).ToList();
            var span = playable.Max(cell => cell.X + cell.Width * cell.Scale / 2)
                - playable.Min(cell => cell.X - cell.Width * cell.Scale / 2);
            return span - range.Width;
        }
    }

    [Fact]
    public void AnEarlierDayIsPointedAtUntilOneWasClicked()
    {
        using var game = GameDriver.AtDaily(_ => Prefs.Daily.SetBestStars(Clock.Today.AddDays(-1), 3));
        var hand = game.DailyPage.Calendar.Subtree().OfType<TutorialCursorView>().Single();
        // The hand must stay away for nine seconds and come within the next two.
        game.Advance(9);
        Assert.False(hand.IsRunning);
        game.WaitUntil(() => hand.IsRunning, seconds: 2);

        // Yesterday is full, so the hand points at the day before it. The click lands on the cell
        // beneath the hand.
        game.ClickAt(hand.CanvasPosition);
        game.Settle();
        Assert.Equal(Clock.Today.AddDays(-2), game.DailyPage.Calendar.Day);
        game.ClickDay(Clock.Today);

        // Running out of time is the success here: the hand does not come back after an earlier
        // day was clicked.
        Assert.Throws<TimeoutException>(() => game.WaitUntil(() => hand.IsRunning, seconds: 20));
    }

    /// <summary>
    /// Ten points make nine steps, so a step of 60 moves the pointer 540 units. A positive step
    /// pulls the strip to the right, towards earlier days.
    /// </summary>
    private static void Fling(GameDriver game, float step) =>
        game.Drag([.. Enumerable.Range(0, 10).Select(i => game.DailyPage.Calendar.CanvasPosition + new Vector2(i * step, 0))]);
}
