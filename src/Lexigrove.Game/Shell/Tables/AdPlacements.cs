/*
 * Fixes the text of each ad placement in one place, so that the code that shows an ad and the code
 * that counts it compare the same string. The set at the end is built once from these constants
 * and sorts a placement by membership, not by how its name begins.
 */
namespace Lexigrove.Game.Shell.Tables;

/// <summary>The places where an ad can show, as the ad facade, analytics and remote configuration name them.</summary>
public static class AdPlacements
{
    /// <summary>
    /// Through nameof each text equals its constant's own name, here "BannerGameScreen", so
    /// renaming a constant also changes the text that analytics and remote configuration have to
    /// match.
    /// </summary>
    public const string BannerGameScreen = nameof(BannerGameScreen);
    public const string BannerFinalScreen = nameof(BannerFinalScreen);
    public const string InterstitialCompleteLevel = nameof(InterstitialCompleteLevel);
    public const string InterstitialButtonClick = nameof(InterstitialButtonClick);
    /// <summary>
    /// In the rewarded set below in spite of its prefix; a test for names that begin with
    /// "Rewarded" would miss it, and NoAdsRewarded as well.
    /// </summary>
    public const string InterstitialInsteadOfRewarded = nameof(InterstitialInsteadOfRewarded);
    public const string RewardedGameScreenHint = nameof(RewardedGameScreenHint);
    public const string RewardedShopScreenHint = nameof(RewardedShopScreenHint);
    public const string RewardedDailyLevelHint = nameof(RewardedDailyLevelHint);
    public const string RewardedDailyLevelPrizeForStars = nameof(RewardedDailyLevelPrizeForStars);
    public const string RewardedBonusHint = nameof(RewardedBonusHint);
    public const string RewardedTrophiesGift = nameof(RewardedTrophiesGift);
    public const string RewardedFinalScreen = nameof(RewardedFinalScreen);
    public const string RewardedBattleStart = nameof(RewardedBattleStart);
    public const string NoAdsRewarded = nameof(NoAdsRewarded);
    public const string RewardedDailyLevelStart = nameof(RewardedDailyLevelStart);
    public const string RewardedPrizeForLevels = nameof(RewardedPrizeForLevels);
    public const string RewardedAlbumSet = nameof(RewardedAlbumSet);
    public const string RewardedShopDialogOffer = nameof(RewardedShopDialogOffer);

    /// <summary>The placements that analytics counts as rewarded. The shop dialog's offer is not one of them.</summary>
    public static IReadOnlySet<string> PlacementsAsRewarded { get; } = new HashSet<string>
    {
        InterstitialInsteadOfRewarded, RewardedGameScreenHint, RewardedShopScreenHint, RewardedDailyLevelHint,
        RewardedDailyLevelPrizeForStars, RewardedBonusHint, RewardedTrophiesGift, RewardedFinalScreen, RewardedBattleStart,
        NoAdsRewarded, RewardedDailyLevelStart, RewardedPrizeForLevels, RewardedAlbumSet,
    };
}
