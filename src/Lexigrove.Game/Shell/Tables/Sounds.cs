/*
 * Maps the moments at which the game makes a sound to clip ids, so that a caller names the moment
 * and a clip can be exchanged here alone. The ids are plain literals that do not always resemble
 * their constants, so a clip is best searched for by its text. No two constants share an id. Some
 * ids are the beginning of others, which means that they must be compared whole.
 */
namespace Lexigrove.Game.Shell.Tables;

/// <summary>The ids under which the sound player finds its clips.</summary>
public static class Sounds
{
    public const string ButtonBack = "lx_b_back";
    public const string ButtonBuy = "lx_b_buy";
    public const string ButtonClose = "lx_b_close";
    public const string ButtonsGameLower = "lx_b_game_lower";
    /// <summary>
    /// Also the beginning of MenuButtonDown's "lx_b_main_panel", just as ButtonPlay's id begins
    /// PlayPveBattle's.
    /// </summary>
    public const string ButtonsMain = "lx_b_main";
    public const string ButtonPlay = "lx_b_play";
    public const string ButtonCommon = "lx_b_common";

    /// <summary>
    /// The ids of this group write "pop-up" with a hyphen and part the other words with
    /// underscores; both marks belong to the id.
    /// </summary>
    public const string OpenDialog = "lx_pop-up_open";
    public const string CloseDialog = "lx_pop-up_close";
    public const string OpenPositiveDialog = "lx_pop-up_positive";
    public const string OpenNegativeDialog = "lx_pop-up_negative";
    public const string OpenNeutralDialog = "lx_pop-up_neutral";
    public const string StoreDialog = "lx_pop-up_store";
    /// <summary>
    /// A finished level and a finished pack each have an "in" and an "fx" id of their own but share
    /// one for the way out, LevelOrPackDoneOut, so a change to that one is heard after both.
    /// </summary>
    public const string LevelDoneIn = "lx_pop-up_final_in";
    public const string LevelDone = "lx_pop-up_final_fx";
    public const string PackDoneIn = "lx_pop-up_final_pack_in";
    public const string PackDone = "lx_pop-up_final_pack_fx";
    public const string LevelOrPackDoneOut = "lx_pop-up_final_out";

    public const string LevelSetup = "lx_sfx_character_wave";
    /// <summary>
    /// The longer id is the flight, "lx_sfx_hint_fly", and the bare "lx_sfx_hint" belongs to
    /// HintOpenLetter.
    /// </summary>
    public const string HintUse = "lx_sfx_hint_fly";
    public const string HintOpenLetter = "lx_sfx_hint";
    /// <summary>
    /// Differs from the next id only by the ending "_single", and from Counter's "lx_sfx_counter"
    /// by the word "progress".
    /// </summary>
    public const string PackProgressCounter = "lx_sfx_progress_counter";
    public const string PackProgressCounterSingle = "lx_sfx_progress_counter_single";
    public const string SelectCharacter = "lx_sfx_select_character";
    public const string SelectedWordFailed = "lx_sfx_select_word_failed";
    public const string SelectedWordSuccess = "lx_sfx_select_word_success";
    public const string SelectWordFly = "lx_sfx_word_fly";
    /// <summary>
    /// The id speaks of a bar where the name speaks of the end of a flight; DailyGemBar has the
    /// similar "lx_sfx_letter_bar".
    /// </summary>
    public const string SelectWordFlyDone = "lx_sfx_word_bar";

    public const string CommonFlyStart = "lx_sfx_common_fly_start";
    /// <summary>
    /// Coins have a finish of their own but no start of their own in this table; the start beside
    /// it is the common one.
    /// </summary>
    public const string CoinsFlyFinish = "lx_sfx_coins_fly_finish";
    public const string CommonFlyFinish = "lx_sfx_common_fly_finish";
    public const string Counter = "lx_sfx_counter";
    public const string PopUpGiftOpen = "lx_pop-up_gift_open";
    public const string PopUpThanksPurchase = "lx_pop-up_thanks_purchase";
    public const string ButtonNextLevel = "lx_sfx_button_level";

    public const string RocketPlateIn = "lx_sfx_rocket_plate_in";
    public const string RocketPlateOut = "lx_sfx_rocket_plate_out";
    public const string RocketFly = "lx_sfx_rocket";

    /// <summary>
    /// Three ranges that meet without overlapping, 3 to 5, 6 to 7 and 8 to 10, each with an "in"
    /// and an "out" id. A 7 thus belongs to the second range and an 8 to the third, while 2 or 11
    /// has no id here.
    /// </summary>
    public const string CharacterFrom3To5WaveIn = "lx_sfx_character_wave_3-5_in";
    public const string CharacterFrom3To5WaveOut = "lx_sfx_character_wave_3-5_out";
    public const string CharacterFrom6To7WaveIn = "lx_sfx_character_wave_6-7_in";
    public const string CharacterFrom6To7WaveOut = "lx_sfx_character_wave_6-7_out";
    public const string CharacterFrom8To10WaveIn = "lx_sfx_character_wave_8-10_in";
    public const string CharacterFrom8To10WaveOut = "lx_sfx_character_wave_8-10_out";

    public const string MessagePanelInBonus = "lx_sfx_plate_in_bonus";
    public const string MessagePanelInNegative = "lx_sfx_plate_in_negative";
    public const string MessagePanelInNeutral = "lx_sfx_plate_in_neutral";
    public const string MessagePanelOut = "lx_sfx_plate_out";
    /// <summary>
    /// Stands among the message panels, but its id is of the button family, "lx_b_".
    /// </summary>
    public const string MenuButtonDown = "lx_b_main_panel";

    public const string PlayPveBattle = "lx_b_play_battle";
    public const string PveFindEnemyWait = "lx_sfx_enemy_wait";
    public const string PveFindEnemyWaitOut = "lx_sfx_enemy_wait_out";
    public const string PveFindEnemyFound = "lx_sfx_enemy_found";
    public const string PveFindStartCounter = "lx_sfx_battle_start_counter";
    public const string PveCompleteWinner = "lx_sfx_winner";
    public const string PveCupFlyStart = "lx_sfx_cup_fly_start";
    public const string PveCupFlyFinish = "lx_sfx_cup_fly_finish";
    public const string PveCupFanfare = "lx_sfx_cup_fanfare";

    /// <summary>
    /// The daily gem's ids say "letter", not "gem", so a search for "gem" among the ids finds
    /// neither this one nor the next.
    /// </summary>
    public const string DailyGemFly = "lx_sfx_letter_fly";
    public const string DailyGemBar = "lx_sfx_letter_bar";
    public const string DailyCompleted = "lx_sfx_completed";
    public const string DailyCompletedStar = "lx_sfx_completed_star";
    public const string DailyStarFly = "lx_sfx_star_fly";
    public const string DailyStarFinish = "lx_sfx_star_finish";
    public const string DailyArtifact = "lx_sfx_artifact";
    /// <summary>
    /// The dialog's id is of the "lx_pop-up_" family, unlike the two artifact effects around it,
    /// which begin with "lx_sfx_".
    /// </summary>
    public const string DailyArtifactDialog = "lx_pop-up_artifact";
    public const string DailyArtifactChange = "lx_sfx_artifact_change";

    public const string TextWaveComplete = "lx_sfx_word_wave_complete";
    /// <summary>
    /// The two gift ids speak of progress, not of a gift, and AlbumProgressComplete has another id
    /// again, "lx_sfx_album_progress_complete".
    /// </summary>
    public const string GiftForLevelsFull = "lx_sfx_progress_full";
    public const string GiftForLevelsCheck = "lx_sfx_progress_check";

    public const string AlbumButton = "lx_sfx_album_button";
    public const string AlbumComplete = "lx_sfx_album_complete";
    public const string AlbumPicCollect = "lx_sfx_album_pic_collect";
    public const string AlbumPicOpen = "lx_sfx_album_pic_open";
    public const string AlbumProgressComplete = "lx_sfx_album_progress_complete";

    public const string LxPopUpOffer = "lx_pup_up_offer";
}
