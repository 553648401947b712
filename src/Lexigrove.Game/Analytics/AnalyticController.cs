/*
 * Connects attribution and the analytics sinks to one manager, all from the constructor. That
 * leaves three tasks running unawaited: one drains the manager, one wakes it once Firebase has
 * settled, and one tracks the attribution id after it has passed through the cipher. Attribution
 * reports back through two callbacks, which turn conversion data into profile events or log the
 * failure.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Handlers;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Shell.Feedback;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Analytics;

/// <summary>The run's one analytics root: starts attribution, makes the sinks and lets each send one item a frame.</summary>
public sealed class AnalyticController
{
    public AnalyticController()
    {
        var services = AppServices.Current;
        var attribution = services.AppsFlyer;
        var account = AttributionSettings.Current;
        attribution.Start(account.DeveloperKey, account.StoreAppId, OnConversionDataSuccess, OnConversionDataFail);
        AdsManager.Instance.SetUserId(attribution.Id);

        var firebase = FirebaseController.Instance;
        Settings = new AnalyticSettings(ParamValues.Current.AnalyticsSettings);
        var manager = new AnalyticManager(
        [
            new AppMetricaHandler(services.AppMetrica),
            new GameAnalyticsHandler(services.GameAnalytics),
            new FirebaseHandler(services.FirebaseAnalytics, () => firebase.IsAvailable),
            new AppsFlyerHandler(attribution, Settings),
            new BiHandler(ParamValues.Current, attribution.Id),
        ]);
        // Must be set before TrackAttributionId is called, which reads this property at once,
        // ahead of its own await.
        AnalyticsManager = manager;
        Pump(manager).Forget();
        WakeWhen(firebase.Settled, manager).Forget();
        TrackAttributionId(attribution.Id).Forget();
    }

    public IAnalyticsManager AnalyticsManager { get; }

    public AnalyticSettings Settings { get; }

    private static async Task Pump(AnalyticManager manager)
    {
        while (true)
        {
            // Each item sent leads back to this wait. A wake leads only to another MoveNext, so
            // waking with nothing to send just puts the pump back to sleep.
            await Wait.NextFrame();
            // One item a frame; with none to send, the pump sleeps until one is tracked, so that an idle window can rest.
            while (!manager.MoveNext())
                await manager.Woken();
        }
    }

    // A sink that holds items back until the remote services are available lets them go once the start-up knows.
    private static async Task WakeWhen(Task settled, AnalyticManager manager)
    {
        // If this task fails or is cancelled, the exception leaves here and Wake is not called.
        await settled;
        manager.Wake();
    }

    private async Task TrackAttributionId(string id)
    {
        AnalyticsManager.TrackProfile(new AppsflyerIdEventPlayer(await AttributionCipher.Of(id, DataEncrypt.Current)));
    }

    private void OnConversionDataSuccess(IReadOnlyDictionary<string, string> data)
    {
        Log.Info($"ConversionDataSuccess:{EventJson.Write(data)}");
        var source = Entry("media_source") ?? "Organic";
        // The source is kept in the preferences, so the same one reported again tracks nothing;
        // campaign and agency are tracked whenever they are present.
        if (source != Prefs.Player.MediaSource)
        {
            Prefs.Player.MediaSource = source;
            AnalyticsManager.TrackProfile(new MediaSourceAnalyticEvent(source));
        }
        if (Entry("campaign") is { } campaign)
            AnalyticsManager.TrackProfile(new CampaignAnalyticEvent(campaign));
        if (Entry("agency") is { } agency)
            AnalyticsManager.TrackProfile(new AgencyAnalyticEvent(agency));

        // A missing key and an empty value both give null, so either one makes the source Organic
        // and skips the campaign or agency event.
        string? Entry(string name) => data.GetValueOrDefault(name) is { Length: > 0 } text ? text : null;
    }

    private static void OnConversionDataFail(string error) => Log.Warning($"ConversionDataFail:{error}");
}
