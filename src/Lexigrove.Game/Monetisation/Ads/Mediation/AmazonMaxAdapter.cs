using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Monetisation.Ads.Mediation;

/// <summary>Asks the bidding service for a banner bid and hands its answer to the mediation service.</summary>
public sealed class AmazonMaxAdapter(IBannerBidding bidding, IBannerAds banner, AdPlatform settings)
{
    private IDisposable? _request;

    public void Initialize() => bidding.Initialize(settings.BiddingAppId);

    public void RequestAllAds()
    {
        if (!bidding.IsInitialized)
            return;
        _request?.Dispose();
        _request = bidding.RequestBanner(settings.BiddingBannerSlotId, 320, 50,
            error => banner.SetExtraParameter(settings.BannerUnit, "amazon_ad_error", error),
            response => banner.SetExtraParameter(settings.BannerUnit, "amazon_ad_response", response));
    }
}
