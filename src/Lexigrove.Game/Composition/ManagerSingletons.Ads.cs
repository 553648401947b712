/*
 * Makes the NoAdsManager on first read and gives it the scene's shared Analytics.
 */
using Lexigrove.Game.Monetisation.Ads.NoAds;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public NoAdsManager NoAdsManager => field ??= new(Analytics);
}
