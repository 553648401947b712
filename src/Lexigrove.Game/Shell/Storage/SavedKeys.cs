using System.Text.RegularExpressions;
using Lexigrove.Game.Shell.Consent;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>
/// The keys that the game writes into an export, and the texts that each may hold, so that a restore takes nothing else:
/// a saved game from elsewhere would otherwise grow the store with every record it holds, for good.
/// </summary>
public static class SavedKeys
{
    // The names that the game's keys begin with. What follows is a language, a number, a day, a version or an id.
    private static readonly string[] Names =
    [
        "AccumulatedAdsKey", "AdShown", "AlbumCompleteKeyKey", "AlbumPictureFinishKey", "AlbumSetFinishKeyKey",
        "AlbumWithRewardedKeyKey", "AnalyticSecondsInGameKey", "AppStartTimeKey", "ApplicationFirstOpenDateTime",
        "ApplicationOpensCount", "AutoScrollFromFinishToStartKey", "BestStarsKey", "BoardDataKey", "BoardState",
        "BonusHintsRemainWordsAmount", "BonusSelectedOnLevelKey", "BonusWordsCollectedKey", "BonusWordsFinishedKey",
        "BonusWordsFound", "BonusWordsNeededKey", "BulbHintRewardedOnLevelKey", "BulbHintUsedOnLevelKey",
        "CapacityProgressCheatKeyKey", "ClickedPlayDailyKey", "ClickedPlayKey", "ClosedHintTutorialKey", "CoinsKey",
        "ConfigStarsKey", "CountProgressAlbumKey", "CurrBotDiffKey", "CurrentBonusPoints",
        "CurrentIndexPackagePictureProgressAlbumKey", "CurrentIndexPictureProgressAlbumKey", "CurrentLevelExtraWords",
        "DailyLevelNotificationIdKey", "DailyLevels1Star", "DailyLevels2StarKey", "DailyLevels3StarKey",
        "DailyLevelsFinishedKey", "DailyLevelsReplayedKey", "DailyShownTutorialKey", "DayGemProgressKey", "DayLevelKey",
        "DelayRateAppProperty", "FreeBattlesKey", "FriendsInfo", "GemPosKey", "GemsKey", "GiftAccumKey",
        "GiftForLevelCountKey", "GiftForLevelKey", "GiftForLevelLastKey", "GiftTrophiesNeedKey", "HintsAmount",
        "IndexFinishProgressAlbumKey", "IndexPackagePictureProgressAlbumKey", "IndexPictureAvailableAlbumKey",
        "IndexPictureProgressAlbumKey", "IndexStartProgressAlbumKey", "InfinityLastGenerateLevelsKey", "InstallVersionKey",
        "IsAlbumTutorialShowedKey", "IsAutoLoginKey", "IsBonusHintsTutorialShownKey", "IsClickPrevDailyKey",
        "IsClickedFlaskKey", "IsEnableHintBulbKey", "IsEnableHintRocketKey", "IsFirstBonusWordKey", "IsGet",
        "IsHintsTutorialShown", "IsNewInstallOrReinstall", "IsPrevWinKey", "IsRateAppShownProperty", "IsSentDeviceIdKey",
        "IsShowReceiveHintsDialog", "IsShownInterstitialKey", "IsSoundMuted", "IsStartedBeforeKey", "IsTutorialTakeSetKey",
        "IsWhiteThemeKey", "ItemNeedViewedKey", "LastActiveLevelId", "LastActiveUnlockedPackId", "LastArchiveUrlKey",
        "LastArtifactKey", "LastBotsSimulationDate", "LastCachedUrlKey", "LastCountryCodeKey", "LastLevelKey",
        "LastLevelNumberKey", "LastMonthKey", "LastPackIdKey", "LastPlayTimeKey", "LastRejectConsentTimeKey",
        "LastRocketLevelKey", "LevelsHashKey", "LifeTimeKey", "LocaleName", "MediaSourceKey", "NoAds", "NoAdsSettingsKey",
        "NoAdsSpanKey", "OpenedLevelKey", "OverrideCapacityProgressKey", "PlayedDayKey", "PlayerId", "PlayingTimeCommonKey",
        "PlayingTimeDailyKey", "PlayingTimePveKey", "PrevBotDiffKey", "PrevNoAdStatus", "PveLevelsFinishedKey",
        "RealMoneySpentKey", "ReplayedLevelKey", "ReplayingDayKey", "RevenueKey", "RocketHintUsedOnLevelKey", "RocketsKey",
        "ScheduledDailyNotificationKey", "SentRevenueEventsKey", "ShowNextButtonKey", "ShowTutorialWordMeaningKey",
        "ShownGameplayTutorialKey", "ShownGiftForLevelKey", "ShownLastChanceRewardKey", "ShownTutorialKey",
        "SocialImageEnabledKey", "SocialImageIdKey", "SocialNameKey", "SocialSpriteEnabledKey", "SpriteNameKey",
        "StagesFinished", "StarsCountKey", "TotalBonusesTakenKey", "TotalStarsCountKey", "TrophiesForLoseKey",
        "TrophiesForWinsKey", "TrophiesKey", "UnlockedLevelId", "UnlockedPackId", "WasInDailyMenuKey", "WasInPveMenuKey",
        "WinsKey", "WrongWordsFound", "tbwRemoteConfig",
    ];

    /// <summary>Texts of lists and records; any other text is a word, an id, a number or a date.</summary>
    private static readonly (Regex Key, int MostLength)[] LongTexts =
    [
        (Exact("_tbwRemoteConfig.*"), 64 << 10),
        (Exact("_(FriendsInfo|SentRevenueEventsKey|DayGemProgressKey.*|NoAdsSettingsKey|ConfigStarsKey|CurrentLevelExtraWords"
            + "|BoardDataKey.*|BoardState.*|InfinityLastGenerateLevelsKey.*)"), 16 << 10),
    ];

    private const int MostText = 256;

    private static readonly Regex Known = Exact($"_({string.Join('|', Names)})[A-Za-z0-9_.:-]{{0,48}}");

    public static bool IsKnown(string key) => Known.IsMatch(key);

    /// <summary>
    /// The most characters of a text under a key that the game exports, or null for any other key: the bound that the
    /// store reads with, and a saved game is restored with.
    /// </summary>
    public static int? MostLength(string key) =>
        !IsKnown(key) ? null : LongTexts.FirstOrDefault(rule => rule.Key.IsMatch(key)).MostLength is > 0 and var found ? found : MostText;

    /// <summary>Null when the game could have written the text under the key, else what is wrong with it.</summary>
    public static string? UnsoundText(string key, string text)
    {
        if (key == "_LastCountryCodeKey")
            return text == "" || CountryCode.IsPlausible(text) ? null : "no country";
        var most = MostLength(key) ?? MostText;
        return text.Length <= most ? null : $"a text of {text.Length} characters, beyond the {most} that it can be";
    }

    private static Regex Exact(string pattern) => new($"^{pattern}$", RegexOptions.CultureInvariant);
}
