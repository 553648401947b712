/*
 * Gives the game its outside services through Current. Remote config, connectivity, Firebase and
 * AppsFlyer are asked of ShellServices at each read and not kept here; the others are made on
 * first read and stay in the property's own field. Making one can make another, as Consent does
 * with Ads. Settings passed to a constructor are looked up at that first read, so replacing them
 * later does not rebuild the service.
 */
using Lexigrove.Game.Dialogs.Consent;
using Lexigrove.Game.Monetisation.Ads.Mediation;
using Lexigrove.Game.Monetisation.Ads.Simulated;
using Lexigrove.Game.Monetisation.Purchases;
using Lexigrove.Game.Monetisation.Social.Screens;
using Lexigrove.Game.Shell.Notifications;
using Lexigrove.Services.Accounts;
using Lexigrove.Services.Ads;
using Lexigrove.Services.Ads.Local;
using Lexigrove.Services.Analytics;
using Lexigrove.Services.Configuration;
using Lexigrove.Services.Connectivity;
using Lexigrove.Services.Consent;
using Lexigrove.Services.GameService;
using Lexigrove.Services.Notifications;
using Lexigrove.Services.RemoteConfig;
using Lexigrove.Services.Store;

namespace Lexigrove.Game.Composition;

/// <summary>
/// Chooses the version of each outside service. Each is made on first use and lives as long as the app; those that the
/// shell talks to itself are chosen in <see cref="ShellServices"/>.
/// </summary>
public sealed class AppServices
{
    private static readonly AppLocal<AppServices> Local = new(() => new AppServices());

    public static AppServices Current => Local.Value;

    public IRemoteConfigService RemoteConfig => ShellServices.Current.RemoteConfig;

    public IConnectivity Connectivity => ShellServices.Current.Connectivity;

    /// <summary>
    /// The consent service gets the same mediation that other callers of Ads get, and reading it
    /// here makes it if need be.
    /// </summary>
    public IConsent Consent =>
        field ??= new LocalConsent(ConsentSettings.Current.FormRequired, new ConsentForm.Presenter(ConsentSettings.Current), Ads);

    public INotification Notification => field ??= new LocalNotifications(new NotificationBanner.Presenter());

    public IAdMediation Ads => field ??= new LocalAdMediation(new SimulatedAdPresenter(), AdPlatform.Current.Simulation);

    public IBannerBidding BannerBidding => field ??= new LocalBannerBidding();

    public IAppMetrica AppMetrica => field ??= new LocalAppMetrica();

    public IFirebaseAnalytics FirebaseAnalytics => ShellServices.Current.FirebaseAnalytics;

    public IGameAnalytics GameAnalytics => field ??= new LocalGameAnalytics();

    public IAppsFlyer AppsFlyer => ShellServices.Current.AppsFlyer;

    public IStore Store => field ??= new LocalStore(StoreSettings.Current, new PurchaseSheet.Presenter());

    public IGameService GameService => field ??= new LocalGameService(GameServiceSettings.Current, new GameServicePresenter());

    /// <summary>
    /// The section is read through the generated JSON format, so AccountsSettings must stay
    /// registered there; only its ServerUri is used.
    /// </summary>
    public ServerRequestManager Accounts =>
        field ??= new(Settings.Section("accounts", GameSettingsFormat.Default.AccountsSettings).ServerUri, Constants.GameId);

    /// <summary>
    /// Internal and not private, because GameSettingsFormat names it in an attribute. That format
    /// uses camel case, so the settings hold the value as serverUri.
    /// </summary>
    internal sealed record AccountsSettings(string ServerUri);
}
