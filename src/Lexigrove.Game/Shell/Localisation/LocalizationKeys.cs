/*
 * Names the entries that LocalizationController looks up in the current language's table, so that
 * callers need not spell the strings. A constant's name is its key without the dots, with "Key"
 * added, while the methods at the end build keys that hold a number. Each value must match the
 * table's entry exactly: a mismatch throws nothing, and LanguageData.GetView shows the key itself,
 * such as "[Album.Sets]". A key is therefore changed here and in every language's texts together.
 */
namespace Lexigrove.Game.Shell.Localisation;

/// <summary>The keys of the texts in content/texts.</summary>
public static partial class LocalizationKeys
{
    /// <summary>
    /// Not a text to show but the rule by which LanguageData picks word forms: regular expressions
    /// split at ";", one for each form, of which the last match wins. With ".;^1$" and the tag
    /// &lt;#0:coins;coin#&gt;, 1 matches both patterns and gives "coin", while 5 matches only the
    /// first and gives "coins". An empty or missing value leaves no forms, and tags then stay in
    /// the text. LanguageData.Check tests this key only as patterns, since a quantifier such as {2}
    /// would read as a placeholder.
    /// </summary>
    public const string CasesSelectionPatternKey = ".casesSelectionPattern";

    /// <summary>
    /// A whole key, though others begin with it. The dots build no hierarchy in the lookup, so a
    /// missing "Album.Sets" does not fall back to "Album".
    /// </summary>
    public const string AlbumKey = "Album";
    public const string AlbumCompletedKey = "Album.Completed";
    public const string AlbumHowPlayKey = "Album.HowPlay";
    public const string AlbumLevelWithPictureKey = "Album.LevelWithPicture";
    public const string AlbumMessageInfoKey = "Album.Message.Info";
    public const string AlbumMessageNeedMoreLvlsKey = "Album.Message.NeedMoreLvls";
    public const string AlbumMessagePicturesKey = "Album.Message.Pictures";
    public const string AlbumMessageSetsKey = "Album.Message.Sets";
    public const string AlbumPicturesKey = "Album.Pictures";
    public const string AlbumSetCompletedKey = "Album.SetCompleted";
    public const string AlbumSetsKey = "Album.Sets";
    public const string AlbumSoonKey = "Album.Soon";
    public const string AlbumTakeKey = "Album.Take";

    public const string BonusHintsAdRewardButtonKey = "BonusHints.AdRewardButton";
    public const string BonusHintsDoneInfoDoneMessageKey = "BonusHints.DoneInfo.DoneMessage";
    public const string BonusHintsDoneInfoTitleKey = "BonusHints.DoneInfo.Title";
    public const string BonusHintsInfoTitleKey = "BonusHints.Info.Title";
    public const string BonusHintsRedLineKey = "BonusHints.RedLine";
    public const string BonusHintsSkipRewardButtonKey = "BonusHints.SkipRewardButton";

    public const string CommonOkKey = "Common.Ok";

    public const string DailyLevelDoneInfoBodyKey = "DailyLevel.DoneInfo.Body";
    public const string DailyLevelNotAvailableKey = "DailyLevel.NotAvailable";
    public const string DailyLevelTutorialMessageKey = "DailyLevel.Tutorial.Message";
    public const string DailyLevelTutorialTitleKey = "DailyLevel.Tutorial.Title";

    public const string FinalScreenAnalysisKey = "Final.Screen.Analysis";
    public const string FinalScreenLettersKey = "Final.Screen.Letters";
    public const string FinalScreenWordsKey = "Final.Screen.Words";

    public const string FreeForVideoKey = "FreeForVideo";
    public const string GameAlreadyFoundKey = "Game.AlreadyFound";
    public const string GameButtonsBonusWordsKey = "Game.Buttons.BonusWords";
    public const string GameButtonsFreeHintKey = "Game.Buttons.FreeHint";
    public const string GameButtonsGetBonusKey = "Game.Buttons.GetBonus";
    public const string GameButtonsRewardHintKey = "Game.Buttons.RewardHint";
    public const string GameCheersKey = "Game.Cheers";
    public const string GameNoWordKey = "Game.NoWord";
    public const string GameProgressAdsGetKey = "Game.Progress.AdsGet";
    public const string GameProgressHideBoardKey = "Game.Progress.HideBoard";
    public const string GameProgressNextLevelButtonKey = "Game.Progress.NextLevelButton";
    public const string GameProgressNoAdsKey = "Game.Progress.NoAds";
    public const string GameProgressNoAdsButtonKey = "Game.Progress.NoAds.Button";
    public const string GameProgressShowBoardKey = "Game.Progress.ShowBoard";
    public const string GamePveWordsLengthKey = "Game.Pve.WordsLength";
    public const string GameStatisticKey = "Game.Statistic";
    public const string GameSuggestWordKey = "Game.SuggestWord";
    public const string GameTryAnotherPathKey = "Game.TryAnotherPath";
    public const string GameWrongWordLengthKey = "Game.WrongWordLength";

    public const string HintUseHintKey = "Hint.UseHint";

    /// <summary>
    /// Both go to SplashView, which writes its third key, "Load.Failed", as a literal; a search for
    /// uses of these constants does not find that one.
    /// </summary>
    public const string LoadSubTitleKey = "Load.SubTitle";
    public const string LoadTitleKey = "Load.Title";

    /// <summary>
    /// Stands on the overlay's busy sign, which LoadingScreenController shows only for a purchase,
    /// not between screens.
    /// </summary>
    public const string LoadingScreenLoadingKey = "LoadingScreen.Loading";

    public const string MainDailyArtifactsKey = "Main.Daily.Artifacts";
    public const string MainDailyArtifactsGiftKey = "Main.Daily.Artifacts.Gift";
    public const string MainDailyCompleteKey = "Main.Daily.Complete";
    public const string MainDailyCompleteAllToFullKey = "Main.Daily.CompleteAllToFull";
    public const string MainDailyCompleteInfoKey = "Main.Daily.CompleteInfo";
    public const string MainDailyReplayKey = "Main.Daily.Replay";
    public const string MainFooterDailyKey = "Main.Footer.Daily";
    public const string MainFooterDailyLevelKey = "Main.Footer.DailyLevel";
    public const string MainFooterLevelsKey = "Main.Footer.Levels";
    public const string MainFooterPveKey = "Main.Footer.Pve";
    public const string MainFooterPveDisabledTitleKey = "Main.Footer.Pve.DisabledTitle";
    public const string MainFooterSettingsKey = "Main.Footer.Settings";
    public const string MainFooterShopKey = "Main.Footer.Shop";
    /// <summary>
    /// The three units are joined straight to their numbers by DurationText, so any space before a
    /// unit must be in the text itself. With "h", "m" and "s", 26 hours and 5 minutes give "26h
    /// 5m", and 59 minutes and 30 seconds give "59m 30s". They are fetched without arguments, so a
    /// placeholder in them would show as written.
    /// </summary>
    public const string MainFooterTimerHoursKey = "Main.Footer.Timer.Hours";
    public const string MainFooterTimerMinutesKey = "Main.Footer.Timer.Minutes";
    public const string MainFooterTimerSecondsKey = "Main.Footer.Timer.Seconds";
    public const string MainPveFreePlayTimerKey = "Main.Pve.FreePlayTimer";
    public const string MainPveHowToPlayKey = "Main.Pve.HowToPlay";
    public const string MainPvePlayButtonKey = "Main.Pve.PlayButton";
    public const string MainPveTitleKey = "Main.Pve.Title";
    /// <summary>
    /// The key has "PvePlay" as one part, unlike its neighbours under "Main.Pve.", which the
    /// constant's name does not reveal.
    /// </summary>
    public const string MainPvePlayCostKey = "Main.PvePlay.Cost";

    /// <summary>
    /// AlreadyFound, NoWord and TryAnotherPath also exist under "Game." as entries of their own, so
    /// rewording one leaves its namesake as it was.
    /// </summary>
    public const string MessageAlreadyFoundKey = "Message.AlreadyFound";
    public const string MessageArtifactNotReachedKey = "Message.ArtifactNotReached";
    public const string MessageBonusWordNoPointsKey = "Message.BonusWordNoPoints";
    public const string MessageBonusWordsKey = "Message.BonusWords";
    public const string MessageNoAdsKey = "Message.NoAds";
    public const string MessageNoWordKey = "Message.NoWord";
    public const string MessageNotEnoughMoneyKey = "Message.NotEnoughMoney";
    public const string MessagePveLockKey = "Message.PveLock";
    public const string MessageTryAnotherPathKey = "Message.TryAnotherPath";

    public const string NewStageKey = "NewStage";

    public const string NotificationDailyLevelMessageKey = "Notification.DailyLevel.Message";
    public const string NotificationDailyLevelTitleKey = "Notification.DailyLevel.Title";
    public const string NotificationSaleMessageKey = "Notification.Sale.Message";
    public const string NotificationSaleTitleKey = "Notification.Sale.Title";

    public const string PlayTitleKey = "Play.Title";

    public const string TutorialGameTwoWordKey = "Tutorial.Game.TwoWord";
    public const string TutorialPlayKey = "Tutorial.Play";
    public const string TutorialTitleKey = "Tutorial.Title";

    /// <summary>
    /// Gives the key, not the text, so the result still has to be looked up: 3 becomes
    /// "ArtifactName3". The number is not checked, and one without an entry shows up on screen as
    /// the bracketed key.
    /// </summary>
    public static string ArtifactNameKey(int artifact) => $"ArtifactName{artifact}";

    public static string ArtifactInfoKey(int artifact) => $"ArtifactInfo{artifact}";

    /// <summary>
    /// Here the number stands inside the key, before the dot: 12 becomes "Pack12.Title".
    /// </summary>
    public static string PackTitleKey(int pack) => $"Pack{pack}.Title";
}
