/*
 * Describes the saved preference keys as templates paired with the kind of value each holds, and
 * answers which kind a concrete key should have. Expand turns a template into regular expression
 * text, Patterns compiles these texts once when the class is initialised, and TypeOf tests a key
 * against all of them. A key therefore passes from its literal name to a single TypeCode, or to
 * null when the rows give no single answer. The shared data is built once from Table and stays the
 * same afterwards, so a new stored key needs only a new row.
 */
using System.Text.RegularExpressions;

namespace Lexigrove.Tests.Game.Records;

/// <summary>
/// Every key that earlier installs and peers read, with the kind of value it holds. In a key, {L} stands for a language,
/// {P} for a pack or level number, {N} for a level type's number, {T} for its name, {D} for a day as year:month:day,
/// {K} for an album set or picture, {Id} for a product, an order, an avatar, a remote value or a version.
/// </summary>
public static class StoredKeys
{
    /// <summary>
    /// The key text is a regular expression once its placeholders are replaced, so parentheses and
    /// bars are live: "_AdShown(Banner|Interstitial|Rewarded)CountKey" covers three keys, and a
    /// literal dot or bracket would need escaping. Names that differ in shape need their own row,
    /// as "_DailyLevels1Star{L}" lacks the "Key" that the rows for two and three stars have. The
    /// test reads kinds back from SQLite as Int32, Single or String, so a row with another TypeCode
    /// could never agree with a stored value. Flags are listed as Int32 for the same reason.
    /// </summary>
    public static readonly (string Key, TypeCode Type)[] Table =
    [
        // Install, progress and the level in play.
        ("_InstallVersionKey", TypeCode.String), ("_HintsAmount", TypeCode.String), ("_CoinsKey", TypeCode.String),
        ("_RocketsKey", TypeCode.String), ("_UnlockedPackId{L}", TypeCode.Int32), ("_UnlockedLevelId{L}{P}", TypeCode.Int32),
        ("_LastActiveUnlockedPackId{L}", TypeCode.Int32), ("_LastActiveLevelId{L}{P}", TypeCode.Int32),
        ("_BoardDataKey{L}{P}", TypeCode.String), ("Daily_BoardDataKey{L}{P}", TypeCode.String),
        ("_BoardState{L}{P}", TypeCode.String), ("_BonusWordsFound{T}{L}{P}", TypeCode.Int32),
        ("_WrongWordsFound{T}{L}{P}", TypeCode.Int32), ("_CurrentLevelExtraWords", TypeCode.String),
        ("_ReplayedLevelKey{N}{L}{P}", TypeCode.Int32), ("_OpenedLevelKey{N}{L}{P}", TypeCode.Int32),
        ("_BulbHintUsedOnLevelKey{N}{L}{P}", TypeCode.Int32), ("_BulbHintRewardedOnLevelKey{N}{L}{P}", TypeCode.Int32),
        ("_RocketHintUsedOnLevelKey{N}{L}{P}", TypeCode.Int32), ("_BonusSelectedOnLevelKey{N}{L}{P}", TypeCode.Int32),
        ("_IsStartedBeforeKey{P}", TypeCode.Int32), ("_LastPackIdKey", TypeCode.Int32), ("_LastLevelNumberKey", TypeCode.Int32),
        ("_LastCachedUrlKey{L}", TypeCode.String), ("_LevelsHashKey{L}(common|daily|pve)", TypeCode.String),
        ("_LastArchiveUrlKey{L}", TypeCode.String), ("_InfinityLastGenerateLevelsKey{L}", TypeCode.String),
        ("(is_refresh|current_random_pack|current_random_level){L}", TypeCode.Int32), ("_LocaleName", TypeCode.String),

        // The player, the settings and the counters.
        ("_NoAds", TypeCode.Int32), ("_NoAdsSpanKey", TypeCode.String), ("_NoAdsSettingsKey", TypeCode.String),
        ("_AccumulatedAdsKey", TypeCode.Int32), ("_PrevNoAdStatus", TypeCode.String),
        ("_ApplicationOpensCount", TypeCode.Int32), ("_ApplicationFirstOpenDateTime", TypeCode.String),
        ("_AnalyticSecondsInGameKey", TypeCode.Int32), ("_LifeTimeKey", TypeCode.Int32), ("_RevenueKey", TypeCode.String),
        ("_RealMoneySpentKey", TypeCode.String), ("_SentRevenueEventsKey", TypeCode.String),
        ("_MediaSourceKey", TypeCode.String), ("_StagesFinished{L}", TypeCode.Int32), ("_BonusWordsFinishedKey{L}", TypeCode.Int32),
        ("_PlayingTime(Common|Daily|Pve)Key", TypeCode.Single), ("_IsFirstBonusWordKey", TypeCode.Int32),
        ("_IsClickedFlaskKey", TypeCode.Int32), ("_BonusWordsCollectedKey", TypeCode.Int32),
        ("_BonusWordsNeededKey", TypeCode.Int32), ("_TotalBonusesTakenKey", TypeCode.Int32),
        ("_IsBonusHintsTutorialShownKey", TypeCode.Int32), ("_IsShowReceiveHintsDialog", TypeCode.Int32),
        ("_CurrentBonusPoints", TypeCode.Int32), ("_BonusHintsRemainWordsAmount", TypeCode.Int32),
        ("_IsHintsTutorialShown", TypeCode.Int32), ("_ClosedHintTutorialKey", TypeCode.Int32),
        ("_ShowTutorialWordMeaningKey", TypeCode.Int32), ("_ShowNextButtonKey", TypeCode.Int32),
        ("_IsClickPrevDailyKey", TypeCode.Int32), ("_ShownLastChanceRewardKey", TypeCode.Int32),
        ("_IsEnableHintRocketKey{L}", TypeCode.Int32), ("_IsEnableHintBulbKey", TypeCode.Int32),
        ("_LastRocketLevelKey{L}", TypeCode.Int32), ("_IsSoundMuted", TypeCode.Int32), ("_IsVibrationEnabled", TypeCode.Int32),
        ("_IsSentDeviceIdKey", TypeCode.Int32), ("_PlayerId", TypeCode.String), ("_SocialNameKey", TypeCode.String),
        ("_FriendsInfo", TypeCode.String), ("_LastBotsSimulationDate", TypeCode.String), ("_GiftForLevelKey{L}", TypeCode.String),
        ("_ShownGiftForLevelKey{L}", TypeCode.Int32), ("_GiftForLevelCountKey{L}", TypeCode.Int32),
        ("_GiftForLevelLastKey{L}", TypeCode.Int32), ("_LastCountryCodeKey", TypeCode.String),
        ("_LastRejectConsentTimeKey", TypeCode.String), ("_IsNewInstallOrReinstall{Id}", TypeCode.Int32),
        ("_IsRateAppShownProperty", TypeCode.Int32), ("_DelayRateAppProperty", TypeCode.String),
        ("_IsShownInterstitialKey", TypeCode.Int32), ("_AppStartTimeKey", TypeCode.String),
        ("_AdShown(Banner|Interstitial|Rewarded)CountKey", TypeCode.Int32), ("_IsGet{Id}", TypeCode.Int32),
        ("_IsAutoLoginKey", TypeCode.Int32), ("_IsRegisterChannelKey", TypeCode.Int32),
        ("_tbwRemoteConfig{Id}", TypeCode.String), ("bi_analytics_user_data", TypeCode.String),
        ("GrantedOrder{Id}", TypeCode.Int32),
        // Kept on this machine only, so that a start need not encrypt the attribution id again.
        ("attribution_id_cipher", TypeCode.String),

        // Daily levels.
        ("_LastMonthKey", TypeCode.Int32), ("_LastLevelKey{L}", TypeCode.Int32), ("_StarsCountKey{L}", TypeCode.Int32),
        ("_LastArtifactKey{L}", TypeCode.Int32), ("_TotalStarsCountKey{L}", TypeCode.Int32),
        ("_DailyShownTutorialKey{L}", TypeCode.Int32), ("_ShownGameplayTutorialKey{L}", TypeCode.Int32),
        ("_WasInDailyMenuKey{L}", TypeCode.Int32), ("_ClickedPlayDailyKey{L}", TypeCode.Int32),
        ("_ConfigStarsKey", TypeCode.String), ("_DailyLevelNotificationIdKey", TypeCode.Int32),
        ("_ScheduledDailyNotificationKey", TypeCode.Int32), ("_DailyLevelsFinishedKey{L}", TypeCode.Int32),
        ("_DailyLevelsReplayedKey{L}", TypeCode.Int32), ("_DailyLevels1Star{L}", TypeCode.Int32),
        ("_DailyLevels(2|3)StarKey{L}", TypeCode.Int32), ("_PlayedDayKey{D}{L}", TypeCode.Int32),
        ("_BestStarsKey{D}{L}", TypeCode.Int32), ("_GemsKey{D}{L}", TypeCode.Int32), ("_GemPosKey{D}{L}", TypeCode.Int32),
        ("_ReplayingDayKey{D}{L}", TypeCode.Int32), ("_DayLevelKey{D}{L}", TypeCode.Int32),
        ("_DayGemProgressKey{D}{L}", TypeCode.String),

        // Battles.
        ("_ShownTutorialKey{L}", TypeCode.Int32), ("_FreeBattlesKey{L}", TypeCode.Int32), ("_LastPlayTimeKey{L}", TypeCode.String),
        ("_TrophiesKey{L}", TypeCode.Int32), ("_WinsKey{L}", TypeCode.Int32), ("_TrophiesForWinsKey{L}", TypeCode.Int32),
        ("_TrophiesForLoseKey{L}", TypeCode.Int32), ("_GiftAccumKey{L}", TypeCode.Int32),
        ("_GiftTrophiesNeedKey{L}", TypeCode.Int32), ("_LastActiveLevelId{L}pve", TypeCode.Int32),
        ("_PveLevelsFinishedKey{L}", TypeCode.Int32), ("_(Prev|Curr)BotDiffKey{L}", TypeCode.Int32),
        ("_IsPrevWinKey{L}", TypeCode.Int32), ("_WasInPveMenuKey{L}", TypeCode.Int32), ("_ClickedPlayKey{L}", TypeCode.Int32),
        ("_SpriteNameKey", TypeCode.String), ("_SocialSpriteEnabledKey{Id}", TypeCode.Int32),

        // The album.
        ("_(IndexStart|IndexFinish|Count|IndexPackagePicture|IndexPicture|CurrentIndexPackagePicture|CurrentIndexPicture)"
            + "ProgressAlbumKey{L}", TypeCode.Int32),
        ("_IndexPictureAvailableAlbumKey{L}{K}", TypeCode.Int32), ("_AlbumPictureFinishKey{L}", TypeCode.Int32),
        ("_AlbumSetFinishKeyKey{L}", TypeCode.Int32), ("_AlbumCompleteKeyKey{L}{K}", TypeCode.Int32),
        ("_AlbumWithRewardedKeyKey{L}{K}", TypeCode.Int32), ("_ItemNeedViewedKey{L}{K}", TypeCode.Int32),
        ("_AutoScrollFromFinishToStartKey{L}", TypeCode.Int32), ("_IsAlbumTutorialShowedKey{L}", TypeCode.Int32),
        ("_IsTutorialTakeSetKey{L}", TypeCode.Int32), ("_OverrideCapacityProgressKey", TypeCode.Int32),
        ("_CapacityProgressCheatKeyKey", TypeCode.Int32),
    ];

    /// <summary>
    /// Must stay below Table, because static field initialisers run in textual order and Table
    /// would still be null if this ran first. The anchors make a pattern cover the whole key.
    /// Without them "_CoinsKey" would also accept a longer name that merely contains it, and a
    /// renamed key could pass unnoticed. A malformed template throws here, which surfaces as a type
    /// initialisation failure on the first use of the class rather than as a failed match.
    /// </summary>
    private static readonly (Regex Key, TypeCode Type)[] Patterns =
        [.. Table.Select(row => (new Regex($"^{Expand(row.Key)}$"), row.Type))];

    /// <summary>The kind of value that the key holds, or null for a key that nobody knows.</summary>
    public static TypeCode? TypeOf(string key)
    {
        // Where two rows match one key, they must agree on its kind.
        var matches = Patterns.Where(row => row.Key.IsMatch(key)).Select(row => row.Type).Distinct().ToList();
        // Distinct has already merged rows that agree, so a count of one means one kind, however
        // many rows matched. Null covers two cases: no row matched, or matching rows disagreed,
        // such as one saying Int32 and another String. A caller that compares the result with a
        // real TypeCode sees a mismatch in both cases.
        return matches.Count == 1 ? matches[0] : null;
    }

    /// <summary>
    /// Swaps each placeholder for a pattern, leaving the rest of the template as it is. The order
    /// of the calls is free, since no replacement text contains another placeholder; the "{2}" that
    /// {L} brings in is a regex repeat count. For example, "_UnlockedLevelId{L}{P}" becomes
    /// "_UnlockedLevelId[a-z]{2}-?[0-9]+", which accepts "_UnlockedLevelIden12" and
    /// "_UnlockedLevelIden-1" but not "_UnlockedLevelIdEN12". {K} takes "3" as well as "3.12", and
    /// {Id} needs at least one character, so a bare "_IsGet" matches nothing. As {P} takes digits
    /// only, "_LastActiveLevelId{L}pve" needs a row of its own.
    /// </summary>
    private static string Expand(string key) => key
        .Replace("{L}", "[a-z]{2}").Replace("{P}", "-?[0-9]+").Replace("{N}", "[0-2]").Replace("{T}", "(Common|Daily|Pve)")
        .Replace("{D}", "[0-9]+:[0-9]+:[0-9]+").Replace("{K}", "[0-9]+(\\.[0-9]+)?").Replace("{Id}", ".+");
}
