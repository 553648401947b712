/*
 * Takes both reports of a banner from one event: each paid impression brings its revenue and then
 * a success.
 */
using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Monetisation.Ads.Mediation;

/// <summary>A banner succeeds with each impression.</summary>
public sealed class ApplovinBannerListener : ApplovinListener
{
    public ApplovinBannerListener(IBannerAds ads) : base(ads) => ads.RevenuePaid += info =>
    {
        ReportRevenue(info.Revenue);
        Report(AdResults.Success);
    };
}
