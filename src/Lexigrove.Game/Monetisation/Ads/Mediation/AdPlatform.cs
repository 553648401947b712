using Lexigrove.Game.Composition;
using Lexigrove.Services.Ads.Local;
using Lexigrove.Services.Configuration;

namespace Lexigrove.Game.Monetisation.Ads.Mediation;

/// <summary>The "ads" settings: the game's accounts at the ad services, and how the local service behaves.</summary>
public sealed record AdPlatform(
    string SdkKey, string RewardedUnit, string InterstitialUnit, string BannerUnit, string AppOpenUnit,
    string BiddingAppId, string BiddingBannerSlotId, AdSimulation Simulation)
{
    public static AdPlatform Current => Settings.Section("ads", GameSettingsFormat.Default.AdPlatform);

    /// <summary>A format whose unit id is empty is switched off.</summary>
    public string[] UnitIds => [.. new[] { RewardedUnit, InterstitialUnit, BannerUnit, AppOpenUnit }.Where(unit => unit != "")];
}
