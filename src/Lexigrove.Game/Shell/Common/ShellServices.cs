using Lexigrove.Game.Shell.Remote;
using Lexigrove.Services.Analytics;
using Lexigrove.Services.Configuration;
using Lexigrove.Services.Connectivity;
using Lexigrove.Services.RemoteConfig;

namespace Lexigrove.Game.Shell.Common;

/// <summary>
/// The version of each outside service that the shell talks to itself. Each is made on first use and lives as long as the
/// app; the app's services hand out these same ones.
/// </summary>
public sealed class ShellServices
{
    private static readonly AppLocal<ShellServices> Local = new(() => new ShellServices());

    public static ShellServices Current => Local.Value;

    public IRemoteConfigService RemoteConfig => field ??= new LocalRemoteConfig(RemoteDefaults.Texts);

    public IConnectivity Connectivity =>
        field ??= new LocalConnectivity(Settings.Section("connectivity", SettingsFormat.Default.ConnectivitySettings));

    public IFirebaseAnalytics FirebaseAnalytics => field ??= new LocalFirebaseAnalytics();

    public IAppsFlyer AppsFlyer => field ??= new LocalAppsFlyer(AttributionSettings.Current.ConversionData);
}
