/*
 * Makes the four analytics services on first read and keeps each; the AppsFlyer one takes its
 * conversion data from the attribution settings current at that moment.
 */
using Lexigrove.Services.Analytics;

namespace Lexigrove.Game.Composition;

public sealed partial class AppServices
{
    public IAppMetrica AppMetrica => field ??= new LocalAppMetrica();

    public IFirebaseAnalytics FirebaseAnalytics => field ??= new LocalFirebaseAnalytics();

    public IGameAnalytics GameAnalytics => field ??= new LocalGameAnalytics();

    public IAppsFlyer AppsFlyer => field ??= new LocalAppsFlyer(AttributionSettings.Current.ConversionData);
}
