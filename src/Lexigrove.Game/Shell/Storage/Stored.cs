/*
 * Holds the table that governs the game's saved data, with a static field for each kind of key and
 * private factories that fill in what values of one type share. All gathers the fields by
 * reflection once they are set. StoredRules walks All in order and takes the first range whose
 * pattern fits a key, while SavedKeys takes the longest name that begins the key, and from it
 * decides what an export holds and what a restore clears or leaves alone. Some ranges read other
 * keys declared here, so a change to one value can alter how another is repaired.
 */
using System.Text.RegularExpressions;
using Lexigrove.Game.Shell.Consent;
using static Lexigrove.Game.Shell.Storage.StoredRules;
using static Lexigrove.Game.Shell.Storage.StoredValue;

namespace Lexigrove.Game.Shell.Storage;

/// <summary>
/// Every value that the game stores, each declared once: its key, what follows the name in it, its type and default, its
/// range or the length of its text, and whether a saved game carries it. The keys, misspellings included, are a stored
/// format that other builds read. What a saved game takes, what the store reads and how a value is repaired follow from
/// here.
/// </summary>
public static class Stored
{
    // The install and the player.
    public static readonly StoredValue<string> InstallVersion = Text("_InstallVersionKey");
    /// <summary>
    /// With no range there is no rule to check against: ReadInt returns a stored int as it is, and
    /// the fallback for a value of another type.
    /// </summary>
    public static readonly StoredValue<int> IsNewInstallOrReinstall = Int("_IsNewInstallOrReinstall", 0, Id);
    /// <summary>
    /// Signed admits -MostCount to MostCount, so a negative number is read as it stands, and only
    /// one beyond 1,073,741,824 either way, or a value that is no int, is replaced.
    /// </summary>
    public static readonly StoredValue<int> ApplicationOpensCount = Int("_ApplicationOpensCount", 0, range: Signed);
    public static readonly StoredValue<string> ApplicationFirstOpen = Text("_ApplicationFirstOpenDateTime");
    public static readonly StoredValue<bool> IsSentDeviceId = Flag("_IsSentDeviceIdKey");
    public static readonly StoredValue<int> IsSoundMuted = Int("_IsSoundMuted", 0);
    public static readonly StoredValue<string> Locale = Text("_LocaleName");
    public static readonly StoredValue<string> PlayerId = Text("_PlayerId");
    public static readonly StoredValue<string> SocialName = Text("_SocialNameKey");
    /// <summary>
    /// A Fault takes the place of the length check in SavedKeys.UnsoundText, so this function alone
    /// decides there. It returns null for a sound text, which is an empty one or one that
    /// CountryCode.IsPlausible accepts.
    /// </summary>
    public static readonly StoredValue<string> LastCountryCode =
        Text("_LastCountryCodeKey", "Unknown") with
        {
            Fault = text => text == "" || CountryCode.IsPlausible(text) ? null : "no country",
        };
    /// <summary>
    /// MostList replaces MostText as the bound that SavedKeys.MostLength gives for the key, and
    /// UnsoundText refuses a text that is longer.
    /// </summary>
    public static readonly StoredValue<string> FriendsInfo = Text("_FriendsInfo", most: MostList);
    public static readonly StoredValue<string> LastBotsSimulationDate = Text("_LastBotsSimulationDate");
    public static readonly StoredValue<DateTime> LastRejectConsentTime = Moment("_LastRejectConsentTimeKey");
    public static readonly StoredValue<bool> IsAutoLogin = Flag("_IsAutoLoginKey");
    /// <summary>
    /// The bound 64 &lt;&lt; 10 is 65,536 characters: a text of that length passes UnsoundText, and
    /// one of 65,537 does not.
    /// </summary>
    public static readonly StoredValue<string> RemoteValue = Text("_tbwRemoteConfig", suffix: Id, most: 64 << 10);
    // An earlier build's colour theme, which is deleted.
    public static readonly StoredValue<int> IsWhiteTheme = Int("_IsWhiteThemeKey", 0);

    // The wallet, shared by all languages.
    public static readonly StoredValue<int> Hints = Counter("_HintsAmount", 0);
    /// <summary>
    /// GetCounter gives the fallback for a missing or empty text, and for one that cannot be
    /// decoded when the backup has no sound counter either. A text that decodes to a negative
    /// number, say -5, becomes 0 in that last case, and not DefaultCoins.
    /// </summary>
    public static readonly StoredValue<int> Coins = Counter("_CoinsKey", Constants.DefaultCoins);
    public static readonly StoredValue<int> Rockets = Counter("_RocketsKey", 0);

    // Progress through the common packs: the levels of a pack give its furthest pack, the furthest pack gives the pack in
    // play, and in the furthest pack the level in play is the furthest level.
    public static readonly StoredValue<int> UnlockedPack = Int("_UnlockedPackId", 0, Lang, FurthestPack);
    /// <summary>
    /// The number in the key is the pack. The value runs from 0 to the pack's count of levels,
    /// where the count itself means that all are unlocked: in a pack of 20, 20 is sound, and 25
    /// gives way to a sound backup or else to 20. PackFromLevels builds these keys as name,
    /// language and pack to derive UnlockedPack, so that order must hold.
    /// </summary>
    public static readonly StoredValue<int> UnlockedLevel = Int("_UnlockedLevelId", 0, LangNumber, LevelOfPack);
    /// <summary>
    /// A stored pack must be in range and also no further than UnlockedPack. With the furthest pack
    /// at 4, a stored 7 fails Agrees even when there are ten packs, so 4 is used and written back,
    /// while a stored 2 stays.
    /// </summary>
    public static readonly StoredValue<int> ActivePack = Int("_LastActiveUnlockedPackId", 0, Lang, PackInPlay);
    /// <summary>
    /// The top is one below the pack's count, as this is the index of a level to play. In the
    /// furthest pack an unsound value is derived from UnlockedLevel: with all 20 levels of a pack
    /// unlocked, that is the lesser of 20 and 19, so 19. For any other pack nothing is derived, and
    /// the backup is asked, then the nearest sound value is taken.
    /// </summary>
    public static readonly StoredValue<int> ActiveLevel = Int("_LastActiveLevelId", 0, LangNumber, LevelInPlay);
    /// <summary>
    /// The name is the same as ActiveLevel's, and only the suffix differs, which StoredRules sees
    /// through Pattern. SavedKeys.Of goes by the name alone and cannot tell the two apart, so both
    /// need the same Carried and the same bound on text.
    /// </summary>
    public static readonly StoredValue<int> PveLevel = Int("_LastActiveLevelId", 0, Lang + "pve", Progress);
    public static readonly StoredValue<bool> IsStartedBefore = Flag("_IsStartedBeforeKey", suffix: Number);

    // The level in play, and the level files on this computer.
    public static readonly StoredValue<int> CachedPack = Int("_LastPackIdKey", int.MinValue, carried: Carried.No);
    /// <summary>
    /// The fallback lies below every real index, as those start at 0, so a missing value cannot
    /// pass for the first level. Carried.No keeps the key out of an export and makes
    /// IsOfThisComputer true, so an import leaves it as it is.
    /// </summary>
    public static readonly StoredValue<int> CachedLevel = Int("_LastLevelNumberKey", int.MinValue, carried: Carried.No);
    /// <summary>
    /// Carried.Whole puts the name in ClearedBeforeRestore. Without that, a board from this
    /// computer would stay beside the progress of a saved game that holds no board.
    /// </summary>
    public static readonly StoredValue<string> BoardData = Text("_BoardDataKey", "", LangNumber, MostList, Carried.Whole);
    /// <summary>
    /// The name has no leading underscore, so IsKnown and IsExported are both false for its keys
    /// and an export does not take this board. As it is Whole, a restore still deletes the one that
    /// is here.
    /// </summary>
    public static readonly StoredValue<string> DailyBoardData =
        Text("Daily_BoardDataKey", "", LangNumber, MostList, Carried.Whole);
    // The board as an earlier build saved it.
    public static readonly StoredValue<string> BoardState = Text("_BoardState", "", LangNumber, MostList, Carried.Whole);
    public static readonly StoredValue<int> BonusWordsFound = Int("_BonusWordsFound", 0, TypeName, Count, Carried.Whole);
    public static readonly StoredValue<int> WrongWordsFound = Int("_WrongWordsFound", 0, TypeName, Count, Carried.Whole);
    public static readonly StoredValue<string> ExtraWords =
        Text("_CurrentLevelExtraWords", most: MostList, carried: Carried.Whole);
    /// <summary>
    /// Carried.Exported lets an export take the key but makes IsOfThisComputer true, so an import
    /// keeps the value that describes the level files here.
    /// </summary>
    public static readonly StoredValue<string> LastCachedUrl = Text("_LastCachedUrlKey", "", Lang, carried: Carried.Exported);
    public static readonly StoredValue<string> LastArchiveUrl = Text("_LastArchiveUrlKey", "", Lang, carried: Carried.Exported);
    public static readonly StoredValue<string> LevelsHash =
        Text("_LevelsHashKey", "", Lang + "(common|daily|pve)", carried: Carried.Exported);
    public static readonly StoredValue<string> EndlessLevels = Text("_InfinityLastGenerateLevelsKey", "", Lang, MostList);
    /// <summary>
    /// IsExported asks for a leading underscore first, so this key stays out of an export whatever
    /// its Carried says. Carried.No is still needed, as IsOfThisComputer looks at that alone.
    /// </summary>
    public static readonly StoredValue<bool> EndlessRefresh = Flag("is_refresh", true, Lang, Carried.No);
    public static readonly StoredValue<int> EndlessPack = Int("current_random_pack", 0, Lang, carried: Carried.No);
    public static readonly StoredValue<int> EndlessLevel = Int("current_random_level", 0, Lang, Count, Carried.No);

    // What happened on each level, by level type. Some go below 0 for a moment, as a result moves from one bucket to
    // another. A counter at its start is not stored.
    public static readonly StoredValue<int> Replayed = Int("_ReplayedLevelKey", 1, TypeNumber, Signed, Carried.Whole);
    /// <summary>
    /// Signed lets a passing -1 stand. Under Count, a read would turn it into the backup's number
    /// or 0 and write that back, and the step up that follows would end at 1 where 0 is right.
    /// </summary>
    public static readonly StoredValue<int> Opened = Int("_OpenedLevelKey", 0, TypeNumber, Signed, Carried.Whole);
    public static readonly StoredValue<int> Bulbs = Int("_BulbHintUsedOnLevelKey", 0, TypeNumber, Signed, Carried.Whole);
    public static readonly StoredValue<int> VideoBulbs = Int("_BulbHintRewardedOnLevelKey", 0, TypeNumber, Signed, Carried.Whole);
    public static readonly StoredValue<int> RocketsUsed = Int("_RocketHintUsedOnLevelKey", 0, TypeNumber, Signed, Carried.Whole);
    public static readonly StoredValue<int> Bonuses = Int("_BonusSelectedOnLevelKey", 0, TypeNumber, Signed, Carried.Whole);

    // The bonus-words flask, the gifts for levels, and what the player has already been shown.
    public static readonly StoredValue<bool> IsFirstBonusWord = Flag("_IsFirstBonusWordKey", true);
    public static readonly StoredValue<bool> IsClickedFlask = Flag("_IsClickedFlaskKey");
    /// <summary>
    /// Count has the same bounds as Progress but no progress mark, so when nothing sound is left
    /// the loss is only logged, and the player is not told.
    /// </summary>
    public static readonly StoredValue<int> BonusWordsCollected = Int("_BonusWordsCollectedKey", 0, range: Count);
    public static readonly StoredValue<int> BonusWordsNeeded = Int("_BonusWordsNeededKey", 0, range: Count);
    public static readonly StoredValue<int> TotalBonusesTaken = Int("_TotalBonusesTakenKey", 0, range: Count);
    // Flask progress as an earlier build kept it.
    public static readonly StoredValue<int> CurrentBonusPoints = Int("_CurrentBonusPoints", 0, range: Count);
    public static readonly StoredValue<int> BonusHintsRemainWordsAmount = Int("_BonusHintsRemainWordsAmount", 0, range: Count);
    public static readonly StoredValue<bool> IsShowReceiveHintsDialog = Flag("_IsShowReceiveHintsDialog");
    public static readonly StoredValue<bool> IsBonusHintsTutorialShown = Flag("_IsBonusHintsTutorialShownKey");
    /// <summary>
    /// Saved data is found by the key and not by the field's name, and the two differ here. The
    /// field can be renamed, but a change to the text would lose the stored value.
    /// </summary>
    public static readonly StoredValue<bool> IsUsedBulbHint = Flag("_IsHintsTutorialShown");
    public static readonly StoredValue<bool> ClosedHintTutorial = Flag("_ClosedHintTutorialKey");
    public static readonly StoredValue<bool> IsShowTutorialWordMeaning = Flag("_ShowTutorialWordMeaningKey");
    public static readonly StoredValue<bool> ClickedNextButton = Flag("_ShowNextButtonKey");
    public static readonly StoredValue<bool> IsClickPrevDaily = Flag("_IsClickPrevDailyKey");
    public static readonly StoredValue<bool> ShownLastChanceReward = Flag("_ShownLastChanceRewardKey");
    public static readonly StoredValue<bool> IsBulbEnable = Flag("_IsEnableHintBulbKey");
    /// <summary>
    /// The suffix gives each language a flag of its own, where IsBulbEnable has one for all
    /// languages.
    /// </summary>
    public static readonly StoredValue<bool> IsRocketEnable = Flag("_IsEnableHintRocketKey", suffix: Lang);
    /// <summary>
    /// The lower bound has to include the fallback -1. With a range from 0, a stored -1 would count
    /// as unsound and, with no sound backup, be written back as 0.
    /// </summary>
    public static readonly StoredValue<int> LastRocketLevel = Int("_LastRocketLevelKey", -1, Lang, Between(-1, MostCount));
    public static readonly StoredValue<string> GiftForLevel = Text("_GiftForLevelKey", suffix: Lang);
    public static readonly StoredValue<bool> ShownGiftForLevel = Flag("_ShownGiftForLevelKey", suffix: Lang);
    public static readonly StoredValue<int> GiftForLevelCount = Int("_GiftForLevelCountKey", 0, Lang, Count);
    public static readonly StoredValue<int> GiftForLevelLast = Int("_GiftForLevelLastKey", 0, Lang, Count);
    public static readonly StoredValue<int> IsRateAppShown = Int("_IsRateAppShownProperty", 0);
    public static readonly StoredValue<string> DelayRateApp = Text("_DelayRateAppProperty");

    // Ads, purchases and the totals that analytics reports.
    public static readonly StoredValue<bool> IsBuyNoAds = Flag("_NoAds");
    /// <summary>
    /// This key begins with the whole name of IsBuyNoAds. SavedKeys.Of does not confuse them,
    /// because a declaration without a suffix matches only a key equal to its name.
    /// </summary>
    public static readonly StoredValue<DateTime> NoAdsSpan = Moment("_NoAdsSpanKey");
    public static readonly StoredValue<string> NoAdsSettings = Text("_NoAdsSettingsKey", most: MostList);
    public static readonly StoredValue<string> PrevNoAdStatus = Text("_PrevNoAdStatus");
    public static readonly StoredValue<bool> IsShownInterstitial = Flag("_IsShownInterstitialKey");
    public static readonly StoredValue<int> AccumulatedAds = Int("_AccumulatedAdsKey", 0, range: Count);
    /// <summary>
    /// The suffix is a pattern, so this one declaration covers three keys, "_AdShownBannerCountKey"
    /// among them.
    /// </summary>
    public static readonly StoredValue<int> AdShown = Int("_AdShown", 0, "(Banner|Interstitial|Rewarded)CountKey");
    public static readonly StoredValue<DateTime> AppStartTime = Moment("_AppStartTimeKey");
    public static readonly StoredValue<bool> IsGet = Flag("_IsGet", suffix: Id);
    /// <summary>
    /// Carried.No makes IsOfThisComputer true for each order's key, so an import leaves the record
    /// of orders granted here standing.
    /// </summary>
    public static readonly StoredValue<bool> GrantedOrder = Flag("GrantedOrder", suffix: Id, carried: Carried.No);
    public static readonly StoredValue<int> AnalyticSecondsInGame = Int("_AnalyticSecondsInGameKey", 0, range: Signed);
    public static readonly StoredValue<int> LifeTime = Int("_LifeTimeKey", 0, range: Signed);
    public static readonly StoredValue<string> MediaSource = Text("_MediaSourceKey");
    public static readonly StoredValue<int> StagesFinished = Int("_StagesFinished", 0, Lang, Signed);
    public static readonly StoredValue<int> BonusWordsFinished = Int("_BonusWordsFinishedKey", 0, Lang, Signed);
    public static readonly StoredValue<float> PlayingTimeCommon = Real("_PlayingTimeCommonKey");
    public static readonly StoredValue<float> PlayingTimeDaily = Real("_PlayingTimeDailyKey");
    public static readonly StoredValue<float> PlayingTimePve = Real("_PlayingTimePveKey");
    /// <summary>
    /// The provider writes the decimal as JSON text, which keeps its digits exactly, as a float
    /// would not.
    /// </summary>
    public static readonly StoredValue<decimal> Revenue = Money("_RevenueKey");
    public static readonly StoredValue<string> RealMoneySpent = Text("_RealMoneySpentKey");
    public static readonly StoredValue<string> SentRevenueEvents = Text("_SentRevenueEventsKey", most: MostList);
    // Kept on this computer only: the analytics' own record, and the attribution id, so that a start need not encrypt it again.
    public static readonly StoredValue<string> AnalyticsData = Text("bi_analytics_user_data", carried: Carried.No);
    public static readonly StoredValue<string> AttributionCipher = Text("attribution_id_cipher", carried: Carried.No);

    // Daily levels: the number of the next to hand out, the stars, and each day's play.
    public static readonly StoredValue<int> DailyLevel = Int("_LastLevelKey", 0, Lang, Progress);
    /// <summary>
    /// Progress marks a number whose loss the player hears of. A stored -3 with no sound backup
    /// becomes 0, is logged, and makes StorageNotices show its message when the frame ends, once in
    /// a run.
    /// </summary>
    public static readonly StoredValue<int> StarsCount = Int("_StarsCountKey", 0, Lang, Progress);
    public static readonly StoredValue<int> LastArtifact = Int("_LastArtifactKey", 0, Lang, Progress);
    public static readonly StoredValue<int> TotalStarsCount = Int("_TotalStarsCountKey", 0, Lang, Progress);
    /// <summary>
    /// A stored 13 with no sound backup becomes 12, the nearest bound, while a value of another
    /// type becomes the fallback -1.
    /// </summary>
    public static readonly StoredValue<int> LastMonth = Int("_LastMonthKey", -1, range: Between(-1, 12));
    public static readonly StoredValue<string> ConfigStars = Text("_ConfigStarsKey", most: MostList);
    public static readonly StoredValue<bool> DailyShownTutorial = Flag("_DailyShownTutorialKey", suffix: Lang);
    public static readonly StoredValue<bool> ShownGameplayTutorial = Flag("_ShownGameplayTutorialKey", suffix: Lang);
    public static readonly StoredValue<bool> WasInDailyMenu = Flag("_WasInDailyMenuKey", suffix: Lang);
    public static readonly StoredValue<bool> ClickedPlayDaily = Flag("_ClickedPlayDailyKey", suffix: Lang);
    public static readonly StoredValue<int> DailyLevelNotificationId = Int("_DailyLevelNotificationIdKey", 1);
    public static readonly StoredValue<bool> ScheduledDailyNotification = Flag("_ScheduledDailyNotificationKey");
    public static readonly StoredValue<int> DailyLevelsFinished = Int("_DailyLevelsFinishedKey", 0, Lang, Signed);
    public static readonly StoredValue<int> DailyLevelsReplayed = Int("_DailyLevelsReplayedKey", 0, Lang, Signed);
    public static readonly StoredValue<int> DailyLevels1Star = Int("_DailyLevels1Star", 0, Lang, Signed);
    public static readonly StoredValue<int> DailyLevels2Star = Int("_DailyLevels2StarKey", 0, Lang, Signed);
    public static readonly StoredValue<int> DailyLevels3Star = Int("_DailyLevels3StarKey", 0, Lang, Signed);
    public static readonly StoredValue<bool> PlayedDay = Flag("_PlayedDayKey", suffix: Day);
    public static readonly StoredValue<int> BestStars = Int("_BestStarsKey", 0, Day, Between(0, 3));
    public static readonly StoredValue<int> DayLevel = Int("_DayLevelKey", 0, Day, Progress);
    /// <summary>
    /// The most is 255, so a stored 300 gives way to the backup's number when that is sound, and
    /// otherwise to 255. Being Whole, the gems of all days are deleted before a restore, so a day
    /// that the saved game lacks does not keep gems from here.
    /// </summary>
    public static readonly StoredValue<int> Gems = Int("_GemsKey", 0, Day, Between(0, byte.MaxValue), Carried.Whole);
    public static readonly StoredValue<int> GemPos = Int("_GemPosKey", -1, Day, Between(-1, MostCount), Carried.Whole);
    public static readonly StoredValue<bool> Replaying = Flag("_ReplayingDayKey", false, Day, Carried.Whole);
    public static readonly StoredValue<string> DayGemProgress = Text("_DayGemProgressKey", "", Day, MostList, Carried.Whole);

    // Battles, and the way to the trophy gift, on the terms that held when it began. The remote rules may make a
    // battle's trophies a loss.
    public static readonly StoredValue<int> Trophies = Int("_TrophiesKey", 0, Lang, Progress);
    public static readonly StoredValue<int> Wins = Int("_WinsKey", 0, Lang, Count);
    public static readonly StoredValue<bool> IsPrevWin = Flag("_IsPrevWinKey", suffix: Lang);
    public static readonly StoredValue<int> PveLevelsFinished = Int("_PveLevelsFinishedKey", 0, Lang, Signed);
    public static readonly StoredValue<int> FreeBattles = Int("_FreeBattlesKey", 0, Lang, Count);
    public static readonly StoredValue<DateTime> FreeBattlesTime = Moment("_LastPlayTimeKey", Lang);
    public static readonly StoredValue<int> PrevBotDiff = Int("_PrevBotDiffKey", 0, Lang, Between(0, 2));
    public static readonly StoredValue<int> CurrBotDiff = Int("_CurrBotDiffKey", 0, Lang, Between(0, 2));
    public static readonly StoredValue<int> GiftAccum = Int("_GiftAccumKey", 0, Lang, Progress);
    public static readonly StoredValue<int> GiftTrophiesNeed = Int("_GiftTrophiesNeedKey", 0, Lang, Signed);
    public static readonly StoredValue<int> TrophiesForWins = Int("_TrophiesForWinsKey", 0, Lang, Signed);
    /// <summary>
    /// A loss is stored below 0, so the range must be Signed: -10 is read as -10, where Progress
    /// would replace it with the backup's number or 0.
    /// </summary>
    public static readonly StoredValue<int> TrophiesForLose = Int("_TrophiesForLoseKey", 0, Lang, Signed);
    public static readonly StoredValue<bool> ShownPveTutorial = Flag("_ShownTutorialKey", suffix: Lang);
    public static readonly StoredValue<bool> WasInPveMenu = Flag("_WasInPveMenuKey", suffix: Lang);
    public static readonly StoredValue<bool> ClickedPlayPve = Flag("_ClickedPlayKey", suffix: Lang);
    public static readonly StoredValue<string> SpriteName = Text("_SpriteNameKey", PvePrefs.MalDefault);
    public static readonly StoredValue<bool> SocialSpriteEnabled = Flag("_SocialSpriteEnabledKey", suffix: Id);
    // The avatars as an earlier build numbered them, which are moved to their names.
    public static readonly StoredValue<int> SocialImageId = Int("_SocialImageIdKey", -1);
    public static readonly StoredValue<bool> SocialImageEnabled = Flag("_SocialImageEnabledKey", suffix: Number);

    // The album. An item is a set's index, or that, a dot and a picture's index. Its indexes are -1 for none; a set's
    // count of pictures handed out follows from the pictures collected in all sets.
    public static readonly StoredValue<bool> OverrideCapacityProgress = Flag("_OverrideCapacityProgressKey");
    /// <summary>
    /// The range starts at 1, so a stored 0 is raised to 1 unless the backup holds a sound number.
    /// </summary>
    public static readonly StoredValue<int> CapacityProgressCheat =
        Int("_CapacityProgressCheatKeyKey", 1, range: Between(1, MostCount));
    public static readonly StoredValue<int> AlbumStart =
        Int("_IndexStartProgressAlbumKey", -1, Lang, Between(-1, MostCount, true));
    public static readonly StoredValue<int> AlbumFinish =
        Int("_IndexFinishProgressAlbumKey", -1, Lang, Between(-1, MostCount, true));
    public static readonly StoredValue<int> AlbumSteps = Int("_CountProgressAlbumKey", 0, Lang, Progress);
    /// <summary>
    /// HandedOut reads this and ShownAlbumSet as pictures reserved or waiting, and each of the two
    /// that names a set counts one for it. A change to either alters what AlbumPicturesHandedOut is
    /// repaired to.
    /// </summary>
    public static readonly StoredValue<int> AlbumSet =
        Int("_IndexPackagePictureProgressAlbumKey", -1, Lang, Between(-1, MostCount, true));
    /// <summary>
    /// This is an index within a set, so the top is one below the number of pictures: with six in a
    /// set, -1 to 5 are sound.
    /// </summary>
    public static readonly StoredValue<int> AlbumPicture = Int("_IndexPictureProgressAlbumKey", -1, Lang, PictureIndex);
    public static readonly StoredValue<int> ShownAlbumSet =
        Int("_CurrentIndexPackagePictureProgressAlbumKey", -1, Lang, Between(-1, MostCount, true));
    public static readonly StoredValue<int> ShownAlbumPicture =
        Int("_CurrentIndexPictureProgressAlbumKey", -1, Lang, PictureIndex);
    public static readonly StoredValue<int> AlbumPicturesFinished = Int("_AlbumPictureFinishKey", 0, Lang, Progress);
    public static readonly StoredValue<int> AlbumSetsFinished = Int("_AlbumSetFinishKeyKey", 0, Lang, Progress);
    /// <summary>
    /// This is the one range that asks the backup before the derived number. HandedOut takes
    /// AlbumPicturesFinished, subtracts the other sets' counts and allows for pictures reserved or
    /// waiting. With 9 collected, set 0 at 6, set 2 at 0 and nothing waiting, set 1 gets 9 - 6 - 0
    /// = 3, or 4 when AlbumSet is 1. If another set's count is unsound, nothing is derived and the
    /// nearest sound value is left.
    /// </summary>
    public static readonly StoredValue<int> AlbumPicturesHandedOut =
        Int("_IndexPictureAvailableAlbumKey", 0, LangNumber, PicturesHandedOut);
    public static readonly StoredValue<bool> AlbumComplete = Flag("_AlbumCompleteKeyKey", suffix: Item);
    // Whether the set came with a video offer; -1 until that is decided.
    public static readonly StoredValue<int> AlbumWithRewarded = Int("_AlbumWithRewardedKeyKey", -1, Item, Between(-1, 1));
    public static readonly StoredValue<bool> ItemNeedViewed = Flag("_ItemNeedViewedKey", suffix: Item);
    public static readonly StoredValue<bool> AutoScrollFromFinishToStart = Flag("_AutoScrollFromFinishToStartKey", true, Lang);
    public static readonly StoredValue<bool> IsAlbumTutorialShowed = Flag("_IsAlbumTutorialShowedKey", suffix: Lang);
    public static readonly StoredValue<bool> IsTutorialTakeSet = Flag("_IsTutorialTakeSetKey", suffix: Lang);

    /// <summary>All of the above, in their order here.</summary>
    public static IReadOnlyList<StoredValue> All { get; } = [.. Declared()];

    /// <summary>
    /// A value must be a public static field above All. Static initialisers run in the order of the
    /// text, so one declared below would still be null when All is built, and OfType would drop it
    /// without an error: its range would not be applied, nor its key known to SavedKeys.
    /// </summary>
    private static IEnumerable<StoredValue> Declared() =>
        typeof(Stored).GetFields().Select(field => field.GetValue(null)).OfType<StoredValue>();

    /// <summary>
    /// The range is a function of the key's match, as bounds can depend on the language or the pack
    /// in it. RuleOf keeps the resulting Rule for each key, so the function must not read stored
    /// values itself. A Rule reads those at the time of the check, through Counterpart and Agrees.
    /// </summary>
    private static StoredValue<int> Int(string name, int fallback, string suffix = "", Func<Match, Rule?>? range = null,
        Carried carried = Carried.Yes) => new(name, fallback, suffix, TypeCode.Int32, carried, MostText, range);

    /// <summary>
    /// The type code is an int's because the provider stores 1 or 0. With no range,
    /// StoredRules.Unsound accepts whatever number a record holds for it.
    /// </summary>
    private static StoredValue<bool> Flag(string name, bool fallback = false, string suffix = "",
        Carried carried = Carried.Yes) => new(name, fallback, suffix, TypeCode.Int32, carried, MostText, null);

    /// <summary>
    /// It takes no suffix and no range, so each float is a single key, read without a check of
    /// bounds.
    /// </summary>
    private static StoredValue<float> Real(string name) => new(name, 0, "", TypeCode.Single, Carried.Yes, MostText, null);

    /// <summary>
    /// The limit in most is what SavedKeys.MostLength returns for a known key. A text has no range,
    /// so its length is the only test in UnsoundText unless a Fault is added by a with expression.
    /// </summary>
    private static StoredValue<string> Text(string name, string fallback = "", string suffix = "", int most = MostText,
        Carried carried = Carried.Yes) => new(name, fallback, suffix, TypeCode.String, carried, most, null);

    // Kept as JSON text.
    private static StoredValue<decimal> Money(string name) => new(name, 0, "", TypeCode.String, Carried.Yes, MostText, null);

    /// <summary>
    /// The fallback is DateTime.MinValue, which serves as "not yet" for a key that was not written.
    /// The type code is String because the provider keeps a date as JSON text.
    /// </summary>
    private static StoredValue<DateTime> Moment(string name, string suffix = "") =>
        new(name, default, suffix, TypeCode.String, Carried.Yes, MostText, null);

    /// <summary>
    /// The number is stored as the text that SecureInt encodes, hence the String type code.
    /// IsCounter makes Unsound decode that text before it looks for any range, and accept an empty
    /// text, which GetCounter reads as the fallback.
    /// </summary>
    private static StoredValue<int> Counter(string name, int fallback) =>
        new(name, fallback, "", TypeCode.String, Carried.Yes, MostText, null) { IsCounter = true };
}
