using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;
using Lexigrove.Game.Analytics;
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Ads;
using static Lexigrove.Driver.AnalyticsService;
using static Lexigrove.Driver.LoopbackServer;

namespace Lexigrove.Tests.Game.Analytics;

public class EventServiceTests
{
    [Fact]
    public void AnEventIsOneFormPostWithTheWholeDocument()
    {
        using var server = new LoopbackServer(_ => Answer.Text(""));
        using var app = AppWith("requestUrl", server);
        LanguageSettings.Instance.Language = "pt";
        var analytics = new AnalyticController().AnalyticsManager;
        analytics.TrackProfile(new AbTestGroupAnalyticEventPlayer("b"));
        analytics.TrackProfile(new AbTestGroupAnalyticEventPlayer(""));
        analytics.TrackEvent(new ShopOpenedAnalyticEvent("é & +"));
        app.WaitUntil(() => server.Requests.Count == 3);

        var request = server.Requests.Single(request => request.Body.Contains("shop_opened"));
        Assert.Equal(("POST", "application/x-www-form-urlencoded"), (request.Method, request.Headers["Content-Type"]));
        Assert.StartsWith("version=1&event=", request.Body);
        var document = HttpUtility.ParseQueryString(request.Body)["event"]!;
        Assert.EndsWith("""
            "country":"Unknown"},"state":{"coins_balance":150,"hint_open_first_letter_balance":0,"auto_openers_balance":0,
            "language":"pt-br","level_number":0},"event_data":{"event_name":"shop_opened",
            "event_data":{"location_from":"\u00e9 & +","with_elements":""}}}
            """.ReplaceLineEndings(""), document);

        var main = JsonNode.Parse(document)!["main_data"]!.AsObject();
        Assert.Equal(
            "event_id build_version build_number device_time platform time_zone app_id install_build_version ab_test_group " +
            "install_build_number active_day first_launch appmetrica_id appsflyer_id is_test playtime session_number country",
            string.Join(' ', main.Select(member => member.Key)));
        Assert.Equal("b 00:00", $"{main["ab_test_group"]} {main["time_zone"]}");
        // The service orders builds by this number, two digits for each of minor and patch: 1.25.0 is 12500.
        var version = Version.Parse(main["build_version"]!.GetValue<string>());
        var build = version.Major * 10_000 + version.Minor * 100 + version.Build;
        Assert.Equal($"{build} {build}", $"{main["build_number"]} {main["install_build_number"]}");
    }

    [Fact]
    public void AFailingOrStalledServerIsNeitherWaitedForNorAskedAgain()
    {
        using var server = new LoopbackServer(post => post.Body.Contains("new_session") ? Answer.Stall : Answer.Text("", 500));
        using var app = AppWith("requestUrl", server);
        _ = new AnalyticController();
        app.WaitUntil(() => server.Requests.Count == 2 && app.HasLogged("Event response code  = 500"));

        app.App.Tick(10);
        Assert.True(app.HasLogged("Event response code  = 0"));
        app.Step(5);
        Assert.Equal((2, 0), (server.Requests.Count, app.App.Scheduler.PendingRequests));
    }

    [Fact]
    public void AdsAndPurchasesAreRecastForTheService()
    {
        using var app = new HeadlessApp();
        var analytics = new AnalyticController().AnalyticsManager;
        var ad = new Dictionary<string, object?> { ["test_name"] = "a", ["network"] = "n" };
        var error = new AdError(AdErrorCode.NoFill, "None").ToBiEventsMap();
        var receipt = JsonSerializer.Serialize(new { Payload = JsonSerializer.Serialize(new { json = """{"orderId":"A7"}""" }) });
        analytics.TrackEvent(new AdLoadedAnalyticEvent("banner", ad, "success"));
        analytics.TrackEvent(new AdFreezedAnalyticEvent("banner", false, "P"));
        analytics.TrackEvent(new AdFinishedAnalyticEvent("rewarded", ad, error, "P", 0, isSuccess: false));
        analytics.TrackEvent(new AdFinishedAnalyticEvent("rewarded", ad, null, "P", 0.0012345f, isSuccess: true));
        analytics.TrackEvent(new AdFreezedAnalyticEvent("rewarded", true, "P"));
        analytics.TrackEvent(new IAPPurchaseCompletedAnalyticEvent("EUR", 5, "shop", 1.5, 2, "pile", receipt));
        analytics.TrackEvent(new IAPPurchaseCompletedAnalyticEvent("EUR", 5, "shop", 1.5, 2, "pile", """{"Payload":3}"""));

        const string rewarded = "{'ad_type':'rewarded','placement':'P'";
        const string info = "'additional_info':{'test_name':'a','network':'n'}}";
        const string price = "'currency':'EUR','price_in_currency':1.5,'price_in_usd':2,'discount':5,'location':'shop'}";
        Assert.Equal(
        [
            "ad_freezed {'ad_type':'banner','placement':'P','is_reward_received':false,'additional_info':null}",
            $"ad_started {rewarded},'status':'failed','additional_info':{{'test_name':'','network':'n'," +
                "'response_type':'nofill','response_message':'none','waterfall_name':'','waterfall_latency':0}}",
            $"ad_started {rewarded},'status':'success',{info}",
            $"ad_finished {rewarded},'revenue':'0.00123450',{info}",
            $"ad_freezed {rewarded},'is_reward_received':true,{info}",
            $"iap_purchase_completed {{'product_id':'pile','order_id':'A7',{price}",
            $"iap_purchase_completed {{'product_id':'pile','order_id':'',{price}",
        ], app.Tracked(EventService).Skip(2).Select(item => item.ToString().Replace('"', '\'')));
    }

    [Fact]
    public void TheLastGoodConfigurationFiltersAndRenamesGameEventsOnly()
    {
        using var app = new HeadlessApp();
        _ = new AnalyticController();
        app.SetRemote(ConfigKeys.BiConfig,
            """{"EventList": ["ad_freezed"], "EventMap": {"ad_freezed": "unused", "shop_opened": "store"}}""");
        app.SetRemote(ConfigKeys.BiConfig, "[broken");
        app.Restart();

        var analytics = new AnalyticController().AnalyticsManager;
        analytics.TrackEvent(new AdFreezedAnalyticEvent("rewarded", true, "P"));
        analytics.TrackEvent(new AdAvailableAnalyticEvent("rewarded", "P", "ready"));
        analytics.TrackEvent(new ShopOpenedAnalyticEvent("menu"));
        Assert.Equal(["end_session", "new_session", "ad_freezed", "store"],
            app.Tracked(EventService).Skip(2).Select(i => i.Name));
        Assert.True(app.HasLogged("Event ad_available was rejected by filters"));
    }

    [Fact]
    public void TheCountryIsAskedForUntilItIsKnownAndStandsInForTheNextRun()
    {
        using var server = new LoopbackServer(_ => Answer.Text("""{"country":"XX"}""", 500));
        using var app = AppWith("locationRequestUrl", server);
        var analytics = new AnalyticController().AnalyticsManager;
        foreach (var answer in (string[])["<html>", """{"country":"QQQQ"}""", """{"country":"\u202e<b>"}""", """{"country":"PT"}""", """{"country":"FR"}"""])
        {
            app.WaitUntil(() => app.App.Scheduler.PendingRequests == 0);
            server.Respond = _ => Answer.Text(answer);
            analytics.TrackEvent(new ShopOpenedAnalyticEvent("menu"));
            app.Step(3);
        }
        Assert.Equal(5, server.Requests.Count);

        app.Restart(kill: true);
        _ = new AnalyticController();
        Assert.Equal([.. Enumerable.Repeat("Unknown", 6), "PT", "PT"],
            app.Tracked(EventService).Select(item => item.Value!["main_data"]!["country"]!.ToString()));
    }

    [Theory]
    [InlineData("""{"country":"DE"}""", true)]
    [InlineData("""{"Country":"DE"}""", false)]
    public void TheCountryIsTheLookupsMemberOfThatExactName(string answer, bool isTaken)
    {
        using var server = new LoopbackServer(_ => Answer.Text(answer));
        using var app = AppWith("locationRequestUrl", server);
        var analytics = new AnalyticController().AnalyticsManager;
        app.WaitUntil(() => server.Requests.Count > 0 && app.App.Scheduler.PendingRequests == 0);
        analytics.TrackEvent(new ShopOpenedAnalyticEvent("menu"));
        app.Step(3);

        Assert.Equal(isTaken, app.Tracked(EventService).Any(item => item.Value!["main_data"]!["country"]!.ToString() == "DE"));
    }

    private static HeadlessApp AppWith(string setting, LoopbackServer server)
    {
        var app = new HeadlessApp();
        app.WriteFile("settings.json", $$"""{"eventService": {"{{setting}}": "{{server.Url}}"} }""");
        return app;
    }
}
