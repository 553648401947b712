/*
 * Sets up the reporting of the whole run and holds the helpers that the rest of the class shares.
 * SceneAwake reports consent and session first, then attaches the handlers of each area and starts
 * two endless timers. Items go through the Track overloads to the analytics manager, which queues
 * them at the sinks; only the pause event is forced past the queues. The timers keep their totals
 * in Prefs.Player.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Scene.SettingsTab;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Consent;
using Lexigrove.Services.Consent;

namespace Lexigrove.Game.Analytics.Hub;

/// <summary>Turns what happens in the game into analytics items, and decides nothing. This file reports the run itself.</summary>
public sealed partial class AnalyticHelper(ManagerSingletons scene, IAnalyticsManager analytics, AnalyticSettings settings)
    : ISceneAwakeListener
{
    /// <summary>
    /// The life time grows in steps of 30 seconds and is compared for equality. Counting from 0,
    /// the totals are 30, 60 and 90, so a configured time of 45 would never be met.
    /// </summary>
    private const int SecondsInHour = 3600, LifeTimeStep = 30;

    private static string Language => LanguageSettings.Instance.Language;

    private static int Coins => CurrencyManager.Coins.Count;

    private static int Hints => CurrencyManager.Hints.Count;

    /// <summary>
    /// Must run once: a second call would attach the handlers again and start a second pair of
    /// timers, and events would go out twice.
    /// </summary>
    public Task SceneAwake()
    {
        CheckConsent(DataPrivacyManager.WasTimeReset, isAuto: true, DataPrivacyManager.LastError);
        CheckSession();
        SettingsMenuController.OnPrivacyShown += (isAuto, error) => CheckConsent(wasTimeReset: true, isAuto, error);

        // Forced, since a paused game may never get to work off its queues.
        App.Current.PauseChanged += isPaused => analytics.TrackEvent(new AppPauseAnalyticEvent(isPaused), force: true);
        SubscribeToLevels();
        SubscribeToPlay();
        SubscribeToDaily();
        SubscribeToBattles();
        SubscribeToEconomy();
        SubscribeToPurchases();
        SubscribeToScreens();
        SubscribeToAds();
        // The loops never end, so they are started without being awaited; awaiting one would keep
        // SceneAwake from completing.
        AnalyticTimer().Forget();
        LifeTimeTimer().Forget();
        return Task.CompletedTask;
    }

    private void Track(AnalyticEventContainer item) => analytics.TrackEvent(item);

    private void Track(AnalyticEventPlayer attribute) => analytics.TrackProfile(attribute);

    /// <summary>
    /// Runs at the start and again whenever the settings menu shows the privacy form. The two
    /// profile attributes are sent each time, the reset and the error only when there is one.
    /// </summary>
    private void CheckConsent(bool wasTimeReset, bool isAuto, (FormError Error, string Place)? error)
    {
        Track(new ApplovinConsentAnalyticEventPlayer(AppServices.Current.Ads.Privacy?.HasUserConsent ?? true));
        Track(new GdprAnalyticEventPlayer(AppServices.Current.Consent.Status.ToString()));
        if (wasTimeReset)
            Track(new ResetUmpCooldownAnalyticEvent(isAuto));
        if (error is var (formError, place))
            Track(new HandledErrorInfoAnalyticEvent(place, formError.Message));
    }

    private void CheckSession()
    {
        var player = Prefs.Player;
        if (player.RemovedThemeKey())
            Track(new ColorThemeAnalyticEventPlayer());
        DeviceIdReport.TrackDeviceIdAsync(analytics).Forget();
        Track(new UniqueIdPlayerAnalyticEvent(player.PlayerId));
        // What follows describes a fresh install, and a later run stops here.
        if (!player.IsNewInstall)
            return;
        Track(new NewInstallAnalyticEvent());
        Track(new SegmentPurchaseAnalyticEvent(player.RealMoneySpent));
        Track(new LanguageAnalyticEvent(Language));
        // The starting coins are booked as income, so that earnings and spending add up to the
        // balance.
        analytics.ResourcesCoinsEarn(Constants.DefaultCoins, Coins, Gameplay, "startCoins");
    }

    private async Task AnalyticTimer()
    {
        while (true)
        {
            // Counts one second for each turn of the loop. At 3600 the event goes out and an hour
            // is subtracted rather than the count set to 0, so that any seconds above the hour
            // carry over.
            if (++Prefs.Player.AnalyticSecondsInGame >= SecondsInHour)
            {
                Track(new HoursInGameAnalyticEvent());
                Prefs.Player.AnalyticSecondsInGame -= SecondsInHour;
            }
            await Wait.Seconds(1);
        }
    }

    private async Task LifeTimeTimer()
    {
        while (true)
        {
            // The wait comes first, so a step is added only after it has passed.
            await Wait.Seconds(LifeTimeStep);
            var lifeTime = Prefs.Player.LifeTime += LifeTimeStep;
            if (settings.LifeTimes.Contains(lifeTime))
                Track(new LifeTimeNAnalyticEvent(lifeTime));
        }
    }
}
