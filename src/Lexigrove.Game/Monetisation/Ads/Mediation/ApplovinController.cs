/*
 * Builds the ad providers in two stages. The interstitial and rewarded listeners exist from
 * construction, so they can be reached before the mediation service has answered. Initialize
 * subscribes to that answer and starts the service; the answer then creates the providers and
 * tells the caller. The provider properties are null until then, and stay null for a format with
 * an empty unit id.
 */
using Lexigrove.Game.Monetisation.Ads.Framework;
using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Monetisation.Ads.Mediation;

/// <summary>Starts the mediation service and, once it answers, makes a provider for each format that has a unit id.</summary>
public sealed class ApplovinController(
    IAdMediation mediation, AdPlatform settings, OneStringExtraDataProvider extraData, AdCallbackHelper adLayer)
{
    public IBannerProvider? Banner { get; private set; }

    public IAdProvider? Interstitial { get; private set; }

    public IAdProvider? Rewarded { get; private set; }

    public IAdProvider? AppOpen { get; private set; }

    public ApplovinListener InterstitialListener { get; } = new ApplovinInterstitialListener(mediation.Interstitial);

    public ApplovinListener RewardedListener { get; } = new ApplovinRewardedListener(mediation.Rewarded);

    public void Initialize(AdContainer container, Action onInitialize)
    {
        // Subscribed before the service is started, or an answer that came during the start would
        // be missed. The providers are made before onInitialize, so the callback can already read
        // them.
        mediation.Initialized += () =>
        {
            CreateProviders(container.Placements);
            onInitialize();
        };
        mediation.Initialize(settings.SdkKey, settings.UnitIds);
    }

    private void CreateProviders(IEnumerable<IAdPlacement> placements)
    {
        if (settings.BannerUnit != "")
        {
            var banner = new ApplovinBannerProvider(mediation, settings.BannerUnit, extraData);
            banner.Initialize(new ApplovinBannerListener(mediation.Banner), placements);
            Banner = banner;
        }
        Interstitial = Fullscreen(AdTypes.Interstitial, mediation.Interstitial, settings.InterstitialUnit, InterstitialListener);
        Rewarded = Fullscreen(AdTypes.Rewarded, mediation.Rewarded, settings.RewardedUnit, RewardedListener);
        // App-open ads use the interstitial listener on their own format's events, so they too
        // succeed on display.
        AppOpen = Fullscreen(
            AdTypes.AppOpen, mediation.AppOpen, settings.AppOpenUnit, new ApplovinInterstitialListener(mediation.AppOpen));

        IAdProvider? Fullscreen(AdTypes type, IFullscreenAds ads, string unitId, ApplovinListener listener)
        {
            if (unitId == "")
                return null;
            var provider = new ApplovinFullscreenProvider(ads, unitId, type, extraData, adLayer);
            provider.Initialize(listener, placements);
            return provider;
        }
    }
}
