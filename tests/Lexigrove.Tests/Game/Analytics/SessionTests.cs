/*
 * Checks how AnalyticController divides play into sessions, counts play time and days, and stores
 * its counters under one preference key. Constructing a controller begins the reporting, so most
 * tests build one after creating or restarting the app and keep no reference to it. Pass and Leave
 * move the wall clock and the game's ticks together, and Sent and Read look at what the event
 * service received. A restart keeps the stored data, which is how the tests see whether counters
 * carry over.
 */
using System.Text.Json.Nodes;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Analytics;

namespace Lexigrove.Tests.Game.Analytics;

public class SessionTests
{
    [Fact]
    public void OnlyALongBreakOrARestartEndsASession()
    {
        // A break of 600 seconds still belongs to the session and counts as play: 20, 600 and 30
        // make 650. One second more ends the session, and that break is not counted. The next
        // session lasts 40 seconds, which brings the total to 690 when the restart ends it.
        using var app = new HeadlessApp();
        _ = new AnalyticController();
        Pass(app, 20);
        Leave(app, 600);
        Pass(app, 30);
        Leave(app, 601);
        Pass(app, 40);
        app.Restart();
        _ = new AnalyticController();

        Assert.Equal(
        [
            "first_launch null, session 1, played 0",
            """new_session {"state":"default"}, session 1, played 0""",
            """end_session {"session_duration":"650"}, session 1, played 650""",
            """new_session {"state":"background"}, session 2, played 650""",
            """end_session {"session_duration":"40"}, session 2, played 690""",
            """new_session {"state":"default"}, session 3, played 690""",
        ], Sent(app).Select(item => $"{item}, session {Read(item, "session_number")}, played {Read(item, "playtime")}"));
        // The time of the first launch must be the same in all the items, so one distinct value is
        // left.
        Assert.Single(Sent(app).DistinctBy(item => Read(item, "first_launch")));
    }

    [Fact]
    public void ClosingAWindowLeftLongAgoDoesNotCountTheBreakAsPlay()
    {
        using var app = new HeadlessApp();
        _ = new AnalyticController();
        Pass(app, 20);
        app.App.SetFocus(false);
        // The window does not get its focus back before the restart, so the session has to end
        // with the 20 seconds played before the break.
        Pass(app, 30_000);
        app.Restart();
        _ = new AnalyticController();

        var sent = Sent(app);
        Assert.Equal(("20", "20"), (sent[^2]["session_duration"], Read(sent[^1], "playtime")));
    }

    [Fact]
    public void TheWholeGameReportsOneSessionForEachRun()
    {
        // GameDriver starts the game itself, so no controller is built by hand. A second one would
        // show here as extra sessions.
        using var game = new GameDriver();
        game.Restart();
        Assert.Equal(["first_launch", "new_session", "end_session", "new_session"],
            Sent(game).Select(item => item.Name).Where(name => name.EndsWith("_session") || name == "first_launch"));
    }

    [Fact]
    public void ComingBackToAGameThatLoadedUnfocusedStartsNoSecondSession()
    {
        using var app = new HeadlessApp();
        // The focus is lost before the controller exists, so the controller never saw the player
        // leave, and the return must not count as one from a break.
        app.App.SetFocus(false);
        _ = new AnalyticController();
        app.App.SetFocus(true);
        Assert.Equal(["first_launch", "new_session"], Sent(app).Select(item => item.Name));
    }

    [Fact]
    public void DaysAreCountedPastMidnightButNotWhenTheClockIsSetBack()
    {
        using var app = new HeadlessApp();
        _ = new AnalyticController();
        // The days count from 1. Two steps forward make 2 and 3, the step back changes nothing,
        // and the last step only returns to the latest day already counted, so it stays at 3.
        foreach (var days in (int[])[1, 1, -2, 2])
        {
            app.WallClock.Now += TimeSpan.FromDays(days);
            // Lets the game run for a little over a second, so that each date is noticed before
            // the clock moves again.
            app.Advance(1.1f);
        }
        app.Restart();
        _ = new AnalyticController();
        Assert.Equal("3", Read(Sent(app)[^1], "active_day"));
    }

    [Fact]
    public void AFreshInstallStoresItsKeysInTheOrderTheyAreFirstWritten()
    {
        using var app = new HeadlessApp();
        _ = new AnalyticController();
        app.Advance(1);

        var stored = JsonNode.Parse(PreferenceStore.Current.Get("bi_analytics_user_data", ""))!["Data"]!.AsObject();
        // A JSON object keeps its members in the order in which they were added, so this list
        // shows the order of first writing. The two filtered keys may stand anywhere.
        Assert.Equal(
        [
            "AppsflyerId", "InstallBuildVersion", "InstallBuildNumber", "LastSessionDate", "ActiveDay", "FirstLaunchDate",
            "TotalPlayTimeSeconds", "LastSessionPlayTimeSeconds", "SessionNumber", "NeedTrackNewSession", "NeedTrackFirstLaunch",
        ], stored.Select(member => member.Key).Where(key => key is not ("config" or "CountryCode")));
    }

    /// <summary>
    /// The rows are JSON that breaks off, a missing data object, values of the wrong form, and
    /// dates outside the usable range. Each must lead to a first launch with session 1 and day 1,
    /// not to an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"Data":{"SessionNumber":"7""")]
    [InlineData("""{"Data":null}""")]
    [InlineData("""{"Data":{"SessionNumber":"x","ActiveDay":null,"config":"{"}}""")]
    [InlineData("""{"Data":{"LastSessionDate":"9223372036854775807","FirstLaunchDate":"-1"}}""")]
    public void DamagedStoredDataStartsTheCountersAgain(string stored)
    {
        using var app = new HeadlessApp();
        // The damaged text must be stored before the controller is built, since that is when it is
        // read.
        PreferenceStore.Current.Set("bi_analytics_user_data", stored);
        _ = new AnalyticController();

        var first = Sent(app)[0];
        Assert.Equal(("first_launch", "1", "1"), (first.Name, Read(first, "session_number"), Read(first, "active_day")));
        // The store itself must hold good data again, so that the next run does not start over.
        Assert.Contains("\"SessionNumber\":\"1\"", PreferenceStore.Current.Get("bi_analytics_user_data", ""));
    }

    private static List<TrackedItem> Sent(HeadlessApp app) => app.Tracked(AnalyticsService.EventService);

    /// <summary>
    /// ToString gives strings and numbers alike without quotes, so callers compare plain text. A
    /// missing property throws here and fails the test.
    /// </summary>
    private static string Read(TrackedItem item, string property) => item.Value!["main_data"]![property]!.ToString();

    /// <summary>
    /// The wall clock moves first, so that the tick already sees the new time. The whole span
    /// passes in one tick.
    /// </summary>
    private static void Pass(HeadlessApp app, int seconds)
    {
        app.WallClock.Now += TimeSpan.FromSeconds(seconds);
        app.App.Tick(seconds);
    }

    /// <summary>
    /// The time passes between the loss and the return of focus, so the controller meets the break
    /// as one piece when the player comes back.
    /// </summary>
    private static void Leave(HeadlessApp app, int seconds)
    {
        app.App.SetFocus(false);
        Pass(app, seconds);
        app.App.SetFocus(true);
    }
}
