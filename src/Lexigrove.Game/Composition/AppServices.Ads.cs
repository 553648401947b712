/*
 * Makes the ad mediation, with its simulated presenter, and the banner bidding on first read, and
 * keeps each for later reads.
 */
using Lexigrove.Game.Monetisation.Ads.Mediation;
using Lexigrove.Game.Monetisation.Ads.Simulated;
using Lexigrove.Services.Ads;
using Lexigrove.Services.Ads.Local;

namespace Lexigrove.Game.Composition;

public sealed partial class AppServices
{
    public IAdMediation Ads => field ??= new LocalAdMediation(new SimulatedAdPresenter(), AdPlatform.Current.Simulation);

    public IBannerBidding BannerBidding => field ??= new LocalBannerBidding();
}
