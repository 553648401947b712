/*
 * Holds the texts by which remote values are looked up, so that a reader of a value names a
 * constant and a mistyped key fails to compile. Each text is "glq_" and then the constant's name
 * in lower case with underscores between its words, as FinalScreenAdReward gives
 * "glq_final_screen_ad_reward". The texts are literals, so renaming a constant leaves its key as
 * it was.
 */
namespace Lexigrove.Game.Shell.Tables;

/// <summary>The keys of remote configuration.</summary>
public static class ConfigKeys
{
    public const string FinalScreenAdReward = "glq_final_screen_ad_reward";
    public const string PositiveFeedbackStars = "glq_positive_feedback_stars";
    public const string Keywords = "glq_keywords";
    public const string LetterColors = "glq_letter_colors";
    public const string AdSettings = "glq_ad_settings";
    /// <summary>
    /// One key for each language in Locales, ending in that language's two-letter code: Locales.De
    /// is "de" and its key "glq_levels_de". A language added there needs a key of its own here.
    /// </summary>
    public const string LevelsDe = "glq_levels_de";
    public const string LevelsEn = "glq_levels_en";
    public const string LevelsEs = "glq_levels_es";
    public const string LevelsFr = "glq_levels_fr";
    public const string LevelsPt = "glq_levels_pt";
    public const string LevelsRu = "glq_levels_ru";
    public const string RewardLastChance = "glq_reward_last_chance";
    public const string TestMode = "glq_test_mode";
    public const string WrongPathShake = "glq_wrong_path_shake";
    public const string NoticeSec = "glq_notice_sec";
    public const string Colors = "glq_colors";
    /// <summary>
    /// The key itself names its unit, days, as NoticeSec does seconds, so a value in another unit
    /// would contradict its own key.
    /// </summary>
    public const string RejectConsentCooldownDays = "glq_reject_consent_cooldown_days";
    public const string CountFromCorrectLetters = "glq_count_from_correct_letters";
    /// <summary>
    /// Not interchangeable with the AdPlacements constant of the same name, whose text is
    /// "InterstitialInsteadOfRewarded" without prefix or underscores.
    /// </summary>
    public const string InterstitialInsteadOfRewarded = "glq_interstitial_instead_of_rewarded";
    public const string RateUsLevel = "glq_rate_us_level";
    public const string TutorialWordMeaning = "glq_tutorial_word_meaning";
    public const string FeedbackEmail = "glq_feedback_email";
    public const string BiConfig = "glq_bi_config";
    public const string HintBulbSettings = "glq_hint_bulb_settings";
    public const string BoosterRocketSettings = "glq_booster_rocket_settings";
    public const string GameScreenAdReward = "glq_game_screen_ad_reward";
    public const string RewardFromAdShop = "glq_reward_from_ad_shop";
    public const string MechanicsDailyLevel = "glq_mechanics_daily_level";
    public const string BotsSettings = "glq_bots_settings";
    /// <summary>
    /// A different key from AdSettings above, "glq_ad_settings"; the two are easily confused.
    /// </summary>
    public const string SettingsNoAds = "glq_settings_no_ads";
    public const string RewardsSettings = "glq_rewards_settings";
    public const string CheerSettings = "glq_cheer_settings";
    public const string ShowLastWord = "glq_show_last_word";
    public const string MechanicsPrizeForLvls = "glq_mechanics_prize_for_lvls";
    public const string FinalScreenSettings = "glq_final_screen_settings";
    public const string FlaskBonusWordsSettings = "glq_flask_bonus_words_settings";
    public const string PointersSettings = "glq_pointers_settings";
    public const string MechanicsBattleOfMindsSettings = "glq_mechanics_battle_of_minds_settings";
    public const string AnalyticsSettings = "glq_analytics_settings";
    public const string MechanicsAlbum = "glq_mechanics_album";
    public const string AlbumSets = "glq_album_sets";
    public const string WordsList = "glq_words_list";
    public const string ShopDialogSettings = "glq_shop_dialog_settings";
}
