/*
 * Runs a whole first day of play and compares what each analytics service was told, down to the
 * documents that a local server received over HTTP. FirstDay prepares and plays the day, and the
 * test then reads the items service by service, leaving out the names in Chatter, whose number
 * varies. A second test plays one level with no server, a stalling one and one that is down, and
 * compares the frames taken. PostTo must run in the driver's set-up callback, so that the address
 * is in the settings before the game starts.
 */
using System.Text.Json.Nodes;
using System.Web;
using Lexigrove.Tests.Game.Records;
using static Lexigrove.Driver.AnalyticsService;
using static Lexigrove.Driver.LoopbackServer;

namespace Lexigrove.Tests.Game.Analytics.Hub;

public sealed class PlayThroughTests
{
    // How many of these there are depends on the boards, the tutorials and the timing of ad loads.
    private static readonly string[] Chatter = Words("""
        select_word base_tutorials click_final_screen_level_button daily_level_collect_object
        dialog_reward_daily_level_prize_for_stars ad_loaded ad_available
        """);

    [Fact]
    public void AFirstDayOfPlayIsReportedInOrderToTheRecordsAndTheServer()
    {
        using var server = new LoopbackServer(_ => Answer.Text(""));
        using var game = new GameDriver(g =>
        {
            PostTo(server.Url, g);
            FirstDay.Prepare(g);
        });
        FirstDay.Live(game);
        game.Tracked();
        // The restart closes the first session, which gives the end_session and new_session at the
        // end of the event service's list.
        game.Restart();

        // Only events that both dashboards know are compared, in the order in which AppMetrica got
        // them. A name sent to just one of them drops out here.
        Assert.Equal(Words("""
            new_install earn stage_start core_level_start core_level_finish core_level_start hint_use spent core_level_finish
            core_level_start ad_start_rewarded earn ad_shown_rewarded purchase_start earn purchase_finish
            daily_level_start daily_level_finish daily_level_prize_for_stars_start daily_level_prize_for_stars_finish
            battle_level_start battle_level_finish battle_results
            """), Names(AppMetrica).Where(Names(Firebase).Contains).Where(name => !Chatter.Contains(name)));
        Assert.Equal(Words("main game final game final game list_of_levels main daily_level daily_level battle game battle main"),
            game.Tracked("show_screen").Select(item => item["name"]));
        Assert.Equal(["core_level_finish_2", "ad_shown_rewarded"], Names(AppsFlyer));
        // The first item of this service is skipped; the others are the wallet's movements in
        // order.
        Assert.Equal(Words("startCoins use_hint convertedHints adsReward game.lexigrove.hints.pile"),
            game.Tracked(GameAnalytics).Skip(1).Select(item => item["item_id"]));
        Assert.Equal("no_hints", game.Tracked("ad_shown_rewarded")[0]["place"]);

        // The wallet as both dashboards see it: each amount with the balance after it, and the balance's attribute.
        Assert.All((AnalyticsService[])[AppMetrica, Firebase], service => Assert.Equal(Words("""
            earn:coins:150:150:startCoins coins_balance:150 spent:hint:1:4:use_hint hint_balance:4
            earn:coins:40:190:adsReward coins_balance:190 earn:coins:500:690:game.lexigrove.hints.pile coins_balance:690
            """), game.Tracked(service).Where(item => item.Name is "earn" or "spent" || item.Name.EndsWith("_balance"))
            .Select(item => item.Kind == "event"
                ? $"{item.Name}:{item["currency"]}:{item["amount"]}:{item["balance"]}:{item["item_id"]}"
                : $"{item.Name}:{item.Value}")));

        Assert.Equal(Words("""
            first_launch new_session level_started level_completed level_started level_completed level_started
            shop_opened ad_started ad_finished iap_started iap_purchase_completed level_started level_completed
            battle_of_wits_started battle_of_wits_finished end_session new_session
            """), Names(EventService).Where(name => !Chatter.Contains(name)));
        Assert.Equal(["common 0 0", "common 1 1", "daily 1 0"], game.Tracked("level_completed", EventService)
            .Select(item => $"{item["chain"]} {item["chain_level_number"]} {item["hint_open_first_letter_used"]}"));
        // The price is 1.99 held in single precision, which shows these further digits once it is
        // widened to a double.
        Assert.StartsWith("""{"product_id":"hints.pile","currency":"USD","price_in_currency":1.9900000095367432,""",
            game.Tracked("iap_started", EventService)[0].Json);

        // Requests run side by side, so one may overtake another.
        game.Advance(3);
        var documents = game.Tracked(EventService).Select(item => item.Value!.ToJsonString()).Order().ToList();
        // The documents are listed before the wait, so the wait has a fixed number to reach. An
        // extra request would still fail the comparison below.
        game.WaitUntil(() => server.Requests.Count >= documents.Count);
        // Each body is a form whose "event" field holds the JSON. It is parsed and written out
        // again, so that both sides have the same formatting before they are sorted and compared.
        Assert.Equal(documents, server.Requests
            .Select(post => JsonNode.Parse(HttpUtility.ParseQueryString(post.Body)["event"]!)!.ToJsonString()).Order());

        // Attributes are left out, because they travel in the same list as events; the order of
        // sending is kept.
        List<string> Names(AnalyticsService service) =>
            [.. game.Tracked(service).Where(item => item.Kind == "event").Select(item => item.Name)];
    }

    [Fact]
    public void AServerThatStallsOrIsDownDelaysNothing()
    {
        using var stalling = new LoopbackServer(_ => Answer.Stall);
        // Disposing the server at once leaves an address at which nobody answers any more.
        var down = new LoopbackServer(_ => Answer.Stall);
        down.Dispose();

        // As shipped, no address is configured and nothing leaves the machine.
        var (frames, mostOpen) = FramesForALevel("");
        var stalled = FramesForALevel(stalling.Url);

        // Time is counted in the game's frames, so a single frame spent waiting for a server would
        // make the numbers differ.
        Assert.Equal((frames, frames), (stalled.Frames, FramesForALevel(down.Url).Frames));
        Assert.Equal(0, mostOpen);
        // Without this the test could pass although no request was ever open against the stalling
        // server.
        Assert.True(stalled.MostOpen > 0);

        // Plays one level with the given address and returns the frames it took and the highest
        // number of requests pending at a tick. An empty address gives the baseline for the other
        // two runs.
        static (long Frames, int MostOpen) FramesForALevel(string url)
        {
            var mostOpen = 0;
            using var game = GameDriver.AtLevel(1, g =>
            {
                PostTo(url, g);
                g.Ticked += () => mostOpen = Math.Max(mostOpen, g.App.Scheduler.PendingRequests);
            });
            // The frame counter is read only now, so that loading the game is not part of the
            // count.
            var start = Clock.Frame;
            game.FinishLevelForProgress();
            return (Clock.Frame - start, mostOpen);
        }
    }

    /// <summary>
    /// Line breaks split words as spaces do and empty pieces are dropped, so the expected lists can
    /// wrap freely in raw strings.
    /// </summary>
    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and double ones insert the address. The
    /// space between the closing braces is needed, since two in a row would not compile.
    /// </summary>
    private static void PostTo(string url, GameDriver game) =>
        game.WriteFile("settings.json", $$"""{"eventService": {"requestUrl": "{{url}}"} }""");
}
