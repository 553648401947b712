/*
 * Builds the typed remote values in property initialisers, which run once, from top to bottom,
 * when the object is made. Each asks the remote delegate for the parameter of its key and hands it
 * to a typed value, where BaseParamValue registers itself as that parameter's handler. Later texts
 * arrive through TryTake, which parses and checks them before they replace Value; a refused text
 * leaves the earlier value in force. The properties have no setters, so a subscription to OnUpdate
 * stays good for as long as this object is in use.
 */
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Shell.Remote;

/// <summary>The typed value of every remote key. Read <c>Value</c> when needed, or follow <c>OnUpdate</c>.</summary>
public sealed class ParamValues(Func<string, RemoteParameter> remote)
{
    /// <summary>
    /// Goes through the FirebaseController singleton, so it can be read before Initialize has
    /// completed, but the values may then still be the parsed defaults.
    /// </summary>
    public static ParamValues Current => FirebaseController.Instance.RemoteConfig.Params;

    // The board
    public ColorsParamValue Colors { get; } = new(remote(ConfigKeys.Colors));
    public LetterColorsParamValue LetterColors { get; } = new(remote(ConfigKeys.LetterColors));
    /// <summary>
    /// An accepted text swaps in a new value and leaves the old one as it was, so a feature that
    /// keeps a copy goes on seeing the earlier setting.
    /// </summary>
    public BoolParamValue WrongPathShake { get; } = new(remote(ConfigKeys.WrongPathShake));
    public BoolParamValue CountFromCorrectLetters { get; } = new(remote(ConfigKeys.CountFromCorrectLetters));
    public CheerSettingsParamValue CheerSettings { get; } = new(remote(ConfigKeys.CheerSettings));
    public ShowLastWordParamValue ShowLastWord { get; } = new(remote(ConfigKeys.ShowLastWord));
    public WordsListParamValue WordsList { get; } = new(remote(ConfigKeys.WordsList));

    // Level archives
    public StrParamValue LevelsEn { get; } = new(remote(ConfigKeys.LevelsEn));
    /// <summary>
    /// The six archives match the languages named in SystemLanguage; one added there has no archive
    /// until it gets a key and a property here.
    /// </summary>
    public StrParamValue LevelsRu { get; } = new(remote(ConfigKeys.LevelsRu));
    public StrParamValue LevelsDe { get; } = new(remote(ConfigKeys.LevelsDe));
    public StrParamValue LevelsFr { get; } = new(remote(ConfigKeys.LevelsFr));
    public StrParamValue LevelsEs { get; } = new(remote(ConfigKeys.LevelsEs));
    public StrParamValue LevelsPt { get; } = new(remote(ConfigKeys.LevelsPt));

    // Hints and rewards
    public HintBulbSettingsParamValue HintBulbSettings { get; } = new(remote(ConfigKeys.HintBulbSettings));
    public BoosterRocketSettingsParamValue BoosterRocketSettings { get; } = new(remote(ConfigKeys.BoosterRocketSettings));
    public FlaskBonusWordsSettingsParamValue FlaskBonusWordsSettings { get; } = new(remote(ConfigKeys.FlaskBonusWordsSettings));
    public MechanicsPrizeForLvlsParamValue MechanicsPrizeForLvls { get; } = new(remote(ConfigKeys.MechanicsPrizeForLvls));
    public RewardsSettingsParamValue RewardsSettings { get; } = new(remote(ConfigKeys.RewardsSettings));
    public RewardLastChanceParamValue RewardLastChance { get; } = new(remote(ConfigKeys.RewardLastChance));

    // Screens and guidance
    public FinalScreenSettingsParamValue FinalScreenSettings { get; } = new(remote(ConfigKeys.FinalScreenSettings));
    public SecondsParamValue NoticeSec { get; } = new(remote(ConfigKeys.NoticeSec));
    public PointersSettingsParamValue PointersSettings { get; } = new(remote(ConfigKeys.PointersSettings));
    public IntParamValue TutorialWordMeaning { get; } = new(remote(ConfigKeys.TutorialWordMeaning));
    public IntParamValue RateUsLevel { get; } = new(remote(ConfigKeys.RateUsLevel));
    public PositiveFeedbackStarsParamValue PositiveFeedbackStars { get; } = new(remote(ConfigKeys.PositiveFeedbackStars));
    public StrParamValue FeedbackEmail { get; } = new(remote(ConfigKeys.FeedbackEmail));

    // Modes
    public DailyParamValue MechanicsDailyLevel { get; } = new(remote(ConfigKeys.MechanicsDailyLevel));
    /// <summary>
    /// The key's name is longer than the property's, so search for MechanicsBattleOfMindsSettings
    /// to find the text behind it.
    /// </summary>
    public BattleSettingsParamValue BattleSettings { get; } = new(remote(ConfigKeys.MechanicsBattleOfMindsSettings));
    public BotsSettingsParamValue BotsSettings { get; } = new(remote(ConfigKeys.BotsSettings));
    public MechanicsAlbumParamValue MechanicsAlbum { get; } = new(remote(ConfigKeys.MechanicsAlbum));
    /// <summary>
    /// Has its own text apart from MechanicsAlbum, so one of the two can be refused while the other
    /// is taken.
    /// </summary>
    public AlbumSetsParamValue AlbumSets { get; } = new(remote(ConfigKeys.AlbumSets));

    // Ads and the shop
    public AdSettingsParamValue AdSettings { get; } = new(remote(ConfigKeys.AdSettings));
    public BoolParamValue InterstitialInsteadOfRewarded { get; } = new(remote(ConfigKeys.InterstitialInsteadOfRewarded));
    public GameScreenAdRewardParamValue GameScreenAdReward { get; } = new(remote(ConfigKeys.GameScreenAdReward));
    public FinalScreenAdRewardParamValue FinalScreenAdReward { get; } = new(remote(ConfigKeys.FinalScreenAdReward));
    public RewardFromAdShopParamValue RewardFromAdShop { get; } = new(remote(ConfigKeys.RewardFromAdShop));
    /// <summary>
    /// Shares its name with its type, so callers read ShopDialogSettingsParamValue.Value.
    /// </summary>
    public ShopDialogSettingsParamValue ShopDialogSettingsParamValue { get; } = new(remote(ConfigKeys.ShopDialogSettings));
    public SettingsNoAdsParamValue SettingsNoAds { get; } = new(remote(ConfigKeys.SettingsNoAds));
    public IntParamValue RejectConsentCooldownDays { get; } = new(remote(ConfigKeys.RejectConsentCooldownDays));
    public StrParamValue Keywords { get; } = new(remote(ConfigKeys.Keywords));

    // Analytics and testing
    public AnalyticsSettingsParamValue AnalyticsSettings { get; } = new(remote(ConfigKeys.AnalyticsSettings));
    public StrParamValue BiConfig { get; } = new(remote(ConfigKeys.BiConfig));
    public BoolParamValue TestMode { get; } = new(remote(ConfigKeys.TestMode));
}
