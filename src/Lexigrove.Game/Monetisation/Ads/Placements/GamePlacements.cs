/*
 * Builds the game's placements and adds them to the ad container: two banners, three
 * interstitials, and one rewarded placement for each entry in RewardedNames. The settings passed
 * in go to each placement, whose CanShow consults them. A new rewarded name needs only an entry in
 * the array, while other kinds are added line by line in Register.
 */
using Lexigrove.Game.Monetisation.Ads.Framework;
using Lexigrove.Game.Monetisation.Ads.Pacing;
using static Lexigrove.Game.Shell.Tables.AdPlacements;

namespace Lexigrove.Game.Monetisation.Ads.Placements;

/// <summary>Every place where the game shows an ad.</summary>
internal static class GamePlacements
{
    private static readonly string[] RewardedNames =
    [
        NoAdsRewarded, RewardedBonusHint, RewardedDailyLevelHint, RewardedFinalScreen, RewardedGameScreenHint,
        RewardedBattleStart, RewardedTrophiesGift, RewardedShopScreenHint, RewardedDailyLevelStart,
        RewardedDailyLevelPrizeForStars, RewardedPrizeForLevels, RewardedAlbumSet, RewardedShopDialogOffer,
    ];

    public static void Register(AdContainer container, AdsSettings settings)
    {
        // Made first and kept in a local because the rewarded placements below all share this one
        // instance, which is also registered under its own name.
        var fallback = new AdPlacement(settings, InterstitialInsteadOfRewarded, AdTypes.Interstitial);
        container.AddPlacement(new AdPlacement(settings, BannerFinalScreen, AdTypes.Banner));
        container.AddPlacement(new AdPlacement(settings, BannerGameScreen, AdTypes.Banner));
        container.AddPlacement(fallback);
        container.AddPlacement(new AdPlacement(settings, InterstitialButtonClick, AdTypes.Interstitial));
        container.AddPlacement(new AdPlacement(settings, InterstitialCompleteLevel, AdTypes.Interstitial));
        foreach (var name in RewardedNames)
            container.AddPlacement(new RewardedPlacement(settings, name, fallback));
    }
}
