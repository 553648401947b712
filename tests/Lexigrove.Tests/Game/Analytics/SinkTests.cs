/*
 * Sends analytics events through the game's AnalyticManager inside a HeadlessApp and reads back,
 * with app.Tracked, what each service was handed. Building an AnalyticController is enough to
 * start the reporting done at launch, so some tests discard the object. Tests that need a setting
 * or a second launch call Restart, write settings.json and only then build the controller, in that
 * order. The tracked records and the stored preferences outlive a restart, and the tests on
 * attribution count on that. The last two tests look at the log and at memory instead of the
 * services.
 */
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Analytics;
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Handlers;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Shell.Feedback;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Analytics;
using static Lexigrove.Driver.AnalyticsService;

namespace Lexigrove.Tests.Game.Analytics;

public class SinkTests
{
    [Fact]
    public void EachServiceGetsValuesInTheFormItTakes()
    {
        using var app = new HeadlessApp();
        // AppsFlyer is chosen by name prefix: "mix" matches the event "mixed" sent below, which is
        // how the event gets there.
        app.SetRemote(ConfigKeys.AnalyticsSettings, """{"AppsFlyerEvents": ["mix"]}""");
        var analytics = new AnalyticController().AnalyticsManager;
        analytics.TrackEvent(new AnalyticEventContainer("mixed", AnalyticTargets.Dashboards | AnalyticTargets.GameAnalytics,
            ("i", 1), ("u", 2u), ("f", 0.5f), ("b", true), ("n", null)));

        Assert.Equal("""{"i":1,"u":2,"f":0.5,"b":true,"n":null}""", app.Tracked("mixed").Single().Json);
        // AppsFlyer takes text only, so numbers are quoted, true becomes "True" and null becomes
        // an empty text.
        Assert.Equal("""{"i":"1","u":"2","f":"0.5","b":"True","n":""}""", app.Tracked("mixed", AppsFlyer).Single().Json);
        Assert.Null(app.Tracked("mixed", GameAnalytics).Single().Value);

        // The event was sent before Firebase was initialised. It is held until then and delivered
        // afterwards, so nothing has arrived at this point.
        Assert.Empty(app.Tracked(Firebase));
        app.Await(FirebaseController.Instance.Initialize());
        // Firebase keeps int and float as numbers, while the uint, the bool and the null turn into
        // text.
        Assert.Equal("""{"i":1,"u":"2","f":0.5,"b":"True","n":""}""", app.Tracked("mixed", Firebase).Single().Json);
    }

    [Fact]
    public void AttributionFollowsTheRemotePrefixesAsTheyChange()
    {
        using var app = new HeadlessApp();
        var analytics = new AnalyticController().AnalyticsManager;
        // The same manager serves both rounds, so the second list must replace the first without a
        // restart. The empty list lets nothing through; in the second list the null is passed
        // over, "new_" matches new_install, and "Restore" does not match the restore event.
        foreach (var prefixes in (string[])["[]", """[null, "new_", "Restore"]"""])
        {
            app.SetRemote(ConfigKeys.AnalyticsSettings, $$"""{"AppsFlyerEvents": {{prefixes}}}""");
            analytics.TrackEvent(new NewInstallAnalyticEvent());
            analytics.TrackEvent(new RestoreDataAnalyticEvent());
            app.Step(10);
        }
        Assert.Equal(["new_install"], app.Tracked(AppsFlyer).Select(item => item.Name));
    }

    [Fact]
    public void ASpentHintIsAlsoCountedInCoins()
    {
        using var app = new HeadlessApp();
        new AnalyticController().AnalyticsManager.ResourcesHintsSpent(2, price: 50, balance: 7, "gameplay", "use_hint");

        // GameAnalytics gets a second entry in which the hints are priced in coins: 2 hints at 50
        // make 100, under the item convertedHints.
        Assert.Equal(["hint Sink 2 use_hint", "coins Sink 100 convertedHints"],
            app.Tracked(GameAnalytics).Select(item => $"{item.Name} {item["flow"]} {item["amount"]} {item["item_id"]}"));
        // Single() also proves that the converted coins do not appear as a second "spent" event.
        Assert.Equal("hint", app.Tracked("spent").Single()["currency"]);
        Assert.Equal("7", app.Tracked("hint_balance").Single().Json);
    }

    [Fact]
    public void TheMediaSourceIsReportedWhenItChangesAndTheCampaignEveryTime()
    {
        using var app = new HeadlessApp();
        var ids = new HashSet<string>();
        // Three launches with the sources blank, blank and "friend". A blank source is reported as
        // Organic, the second launch repeats it and so sends nothing, and the third sends the new
        // one. The campaign goes out on each of the three.
        foreach (var source in (string[])["", "", "friend"])
        {
            app.Restart();
            app.WriteFile("settings.json",
                $$"""{"attribution": {"conversionData": {"media_source": "{{source}}", "campaign": "spring"} } }""");
            _ = new AnalyticController();
            ids.Add(AppServices.Current.AppsFlyer.Id);
            app.Step(10);
        }

        Assert.Equal(["Organic", "friend"], app.Tracked("media_source").Select(item => item.Value!.ToString()));
        Assert.Equal(3, app.Tracked("campaign").Count);
        Assert.Empty(app.Tracked("agency"));
        // The set holds one entry after three launches, so the AppsFlyer id survives a restart.
        var id = Assert.Single(ids);
        // The id is sent on each launch, but never in plain text.
        Assert.Equal(3, app.Tracked("glq_appsflyer_id").Count(item => !item.Json.Contains(id)));
    }

    [Fact]
    public void TheAttributionIdsCipherIsKeptUntilTheIdOrTheKeyChanges()
    {
        using var app = new HeadlessApp();
        string Sent() => app.Tracked("glq_appsflyer_id")[^1].Value!.ToString();
        _ = new AnalyticController();
        var id = AppServices.Current.AppsFlyer.Id;
        Assert.Equal(DataEncrypt.Current.Encrypt(id), Sent());

        // A kept cipher is sent as it stands, without working it out again.
        var store = PreferenceStore.Current;
        // The stored text holds more than the cipher, so only the cipher within it is swapped and
        // the rest still matches the id and the key. The next launch then sends "kept", which it
        // could not have worked out itself.
        var kept = store.Get("attribution_id_cipher", "");
        store.Set("attribution_id_cipher", kept.Replace(Sent(), "kept"));
        app.Restart();
        _ = new AnalyticController();
        Assert.Equal("kept", Sent());

        app.Restart();
        // A new password makes the stored cipher stale. The expected value is worked out with
        // DataEncrypt.Current after the restart, and so with the new password.
        app.WriteFile("settings.json", """{"encryption": {"password": "Other"} }""");
        _ = new AnalyticController();
        Assert.Equal(DataEncrypt.Current.Encrypt(id), Sent());
        Assert.NotEqual("kept", Sent());
    }

    [Fact]
    public void TheAttributionKeyIsASettingThatShipsWithItsOldValue()
    {
        using var app = new HeadlessApp();
        Assert.Equal("QpRw7Lm2KxTz9BvHs4YcDe", AttributionSettings.Current.DeveloperKey);

        app.Restart();
        app.WriteFile("settings.json", """{"attribution": {"developerKey": ""} }""");
        _ = new AnalyticController();
        app.Step(10);
        Assert.True(app.HasLogged("ConversionDataFail:no developer key is set"));
        // When the conversion data fails, no source is reported at all, not even Organic.
        Assert.Empty(app.Tracked("media_source"));
    }

    [Fact]
    public void TheTestModeLogMasksReceiptsAndCutsLongLines()
    {
        using var app = new HeadlessApp();
        // LoggerHandler is the only handler here, so the log lines compared below come from it
        // alone.
        var analytics = new AnalyticManager([new LoggerHandler()]);
        analytics.TrackEvent(new IAPPurchaseCompletedAnalyticEvent("USD", 0, "shop", 1, 1, "pile", "proof"), force: true);
        Assert.True(app.HasLogged("""to:Bi; event:iap_purchase_completed; value:{"currency":"USD","receipt":"***","""));
        Assert.False(app.HasLogged("proof"));

        app.LogLines.Clear();
        analytics.TrackProfile(new ResourceBalanceAnalyticEvent("coins", 5), force: true);
        // A profile value meant for two services is logged once for each of them.
        Assert.Equal(
        [
            "[Analytic.SendProfile] to:AppMetrica; event:coins; value:5;",
            "[Analytic.SendProfile] to:Firebase; event:coins; value:5;",
        ], app.LogLines.Select(line => line.Text));

        app.LogLines.Clear();
        analytics.TrackProfile(new CampaignAnalyticEvent(new string('x', 1937)), force: true);
        // The value's 1937 characters and the 63 around them make 2000, cut into 789 + 789 + 422.
        // Each piece carries 10 more characters, and a line of 50 stands before and after the
        // pieces.
        Assert.Equal([50, 10 + 789, 10 + 789, 10 + 422, 50], app.LogLines.Select(line => line.Text.Length));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        using var app = new HeadlessApp();
        _ = new AnalyticController();
        // Three seconds let the work of starting up finish before measuring.
        app.Advance(3);

        // An answer of work begun before may land in any one window; what every frame allocates shows in each.
        const int frames = 600;
        var least = Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Step(frames);
            // This is a whole-number division, so up to 599 stray bytes in a window of 600 frames
            // still count as 0, while a single byte allocated per frame gives 1.
            return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        });
        Assert.Equal(0, least);
    }
}
