/*
 * Checks the analytics events from two sides. One test plays a whole first day and holds what the
 * services received against the names and parameters of EventCatalogue, and against the rows of
 * Catalogue for the services that each item is meant for. The other turns every row of Catalogue
 * into a line of text with Describe and Literal and compares it with the line written beside it.
 * Reports that send several items are caught by Sent through a Recorder. Both tests build the rows
 * anew, so a failed assertion in Sent fails both.
 */
using System.Collections;
using System.Globalization;
using System.Text.RegularExpressions;
using Lexigrove.Game.Analytics;
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Ads;

namespace Lexigrove.Tests.Game.Records;

public sealed class EventCatalogueTests
{
    /// <summary>
    /// The order here is the order of the names between the brackets in the expected texts: is_test
    /// has "[AppMetrica Bi]" and core_level_finish_30 has "[Firebase AppsFlyer]". Swapping two
    /// entries would break the rows that name both, and a target missing from the list would not
    /// show in any text.
    /// </summary>
    private static readonly AnalyticTargets[] Services =
    [
        AnalyticTargets.AppMetrica, AnalyticTargets.Firebase, AnalyticTargets.GameAnalytics, AnalyticTargets.AppsFlyer,
        AnalyticTargets.Bi,
    ];

    // The dashboards read names, parameters and the values that the catalogue fixes: a rename would lose them silently.
    [Fact]
    public void EverythingAFirstDaySendsIsTheCataloguesAndMeantForTheServiceThatGetsIt()
    {
        using var game = FirstDay.Play();
        // The event service is left out here, because EventCatalogue has no rows for what only it
        // gets, such as level_started; its items are checked further down by name and target
        // alone. AppMetrica stands first, so its events lead the list below, and the check on the
        // order of the modes reads that order.
        AnalyticsService[] services =
            [AnalyticsService.AppMetrica, AnalyticsService.Firebase, AnalyticsService.AppsFlyer, AnalyticsService.GameAnalytics];

        // Only items of kind "event" go through EventCatalogue; attributes wait for the check of
        // strays below. The service stays beside each item because it decides how Check reads the
        // values: a truth value must arrive as "True" or "False" at Firebase, but as a JSON true
        // or false at AppMetrica. The list is built once, as several checks go through it.
        var events = services.SelectMany(service => game.Tracked(service).Where(item => item.Kind == "event")
            .Select(item => (Service: service, item.Name, item.Value))).ToList();

        // Firebase and AppsFlyer take parameters as texts.
        var faults = events.Select(item => EventCatalogue.Check(item.Name, item.Value, item.Service is AnalyticsService.Firebase or AnalyticsService.AppsFlyer));
        // Faults stand in the same order as the events, so Zip puts each beside its event. A null
        // fault means that the event passed; OfType drops the nulls, and Distinct keeps an event
        // that fails the same way many times from filling the report. What is left reads like
        // "Firebase: earn lacks balance:n".
        Assert.Empty(events.Zip(faults, (item, fault) => fault == null ? null : $"{item.Service}: {fault}").OfType<string>().Distinct());
        // The check above says nothing of events that were not sent, so these names make sure that
        // the day really got through a core level, a daily level, a battle, a rewarded ad and a
        // purchase.
        string[] modes = ["core_level_finish", "daily_level_finish", "battle_level_finish", "ad_shown_rewarded", "purchase_finish"];
        Assert.All(modes, name => Assert.Contains(events, item => item.Name == name));
        // Distinct keeps the first of each value in the order met, so this also fixes the order of
        // play as AppMetrica saw it: words of a core level, then of a daily one, then of a battle.
        // A select_word without a type would add a null and fail the comparison.
        Assert.Equal(["core", "daily", "battle"], events.Where(item => item.Name == "select_word")
            .Select(item => item.Value?["type"]?.ToString()).Distinct());

        // Whatever any service received, of any kind, is an item of the catalogue meant for that service. Outside the
        // catalogue are the event service's own session events, the revenue that goes straight to the services, and the
        // remote service's own properties.
        var catalogue = Catalogue().Select(row => row.Item).ToLookup(item => Generic(item.Key));
        // These names are in Catalogue too, but with AppMetrica as their target, so Firebase would
        // be reported for them. The exception holds only for attributes at Firebase; the same
        // names as events there still count as strays.
        string[] remoteProperties = ["unique_id_player", "language", "am_device_id"];
        // An item is a stray when no row with the same generic name is meant for its service. A
        // lookup gives an empty group for a name it lacks, so an unknown name is a stray as well,
        // except at the event service, where the last filter drops it. A known name that reaches
        // the event service without being meant for it is still reported. Several rows may share a
        // name, as "coins" does for earned and spent; one that fits the service is enough.
        var strays = Enum.GetValues<AnalyticsService>().SelectMany(service => game.Tracked(service)
            .Where(item => item.Kind != "revenue")
            .Where(item => !(service == AnalyticsService.Firebase && item.Kind == "attribute" && remoteProperties.Contains(item.Name)))
            .Where(item => !catalogue[Generic(item.Name)].Any(entry => entry.IsHandler(Bit(service))))
            .Where(item => service != AnalyticsService.EventService || catalogue.Contains(Generic(item.Name)))
            .Select(item => $"{service}: {item.Kind} {item.Name}"));
        var stray = strays.Distinct().ToList();
        Assert.True(stray.Count == 0, string.Join('\n', stray));

        // Turns the service that received an item into the target to ask IsHandler about. The
        // event service goes by the name of Bi among the targets, so it needs an arm of its own.
        // The last arm relies on equal names: AnalyticsService.Firebase gives
        // AnalyticTargets.Firebase. Enum.Parse throws on a name it does not know, so a new service
        // without a target of the same name needs an arm here before its items can be checked.
        static AnalyticTargets Bit(AnalyticsService service) => service switch
        {
            AnalyticsService.EventService => AnalyticTargets.Bi,
            // The attribution sink sees all that goes to the other outside services, and forwards some of it by name.
            AnalyticsService.AppsFlyer => AnalyticTargets.Dashboards | AnalyticTargets.GameAnalytics | AnalyticTargets.AppsFlyer,
            _ => Enum.Parse<AnalyticTargets>(service.ToString()),
        };
    }

    // What each service receives, as its reports read it: the name, the services, and each parameter with its value in
    // order, where the literal tells the type ("2" a text, 2 an int, 2u unsigned, 2L long, 2f float, 2d double).
    [Fact]
    public void EveryItemOfTheCatalogueGoesToItsServicesWithItsParametersInOrder()
    {
        // Both sides lose their trailing spaces. Describe trims because an event without
        // parameters would end in a space after the bracket, and many expected texts carry one
        // because a raw string literal cannot end in a quote right before its closing quotes.
        // Every row is compared before the test fails, so one run shows all the differences.
        var faults = Catalogue().Select(row => (Actual: Describe(row.Item), Expected: row.Expected.TrimEnd()))
            .Where(row => row.Actual != row.Expected)
            .Select(row => $"expected {row.Expected}\n     got {row.Actual}").ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Each row pairs a real event object with the exact text that Describe should give for it. An
    /// event appears more than once when its arguments change which parameters it has:
    /// core_level_start with both flags true lists "album_picture" and "words_list",
    /// core_level_finish with both false has no mechanics at all, and a daily score of 0 is kept
    /// where null is left out. An event without a row here is reported as a stray once the first
    /// day sends it to an outside service.
    /// </summary>
    private static (AnalyticEvent Item, string Expected)[] Catalogue()
    {
        // Shared by the rows for ad impressions, for the start of a show and for a failed show.
        // The impressions give "net" as ad_source and "unit" as ad_unit_name; ad_starts_show gives
        // the same two as network_name and ad_unit_identifier. Revenue becomes value=0.25d, the
        // suffix showing that it is still a double, and the last argument of the waterfall comes
        // out as latency_millis=7L, a long.
        var ad = new AdInfo("unit", "REWARDED", "net")
        {
            NetworkPlacement = "np",
            CreativeIdentifier = "cr",
            Revenue = 0.25,
            DspName = "dsp",
            WaterfallInfo = new("fall", "test", 7),
        };
        // Passing an error to RewardedAnalyticEvent turns its "success" into "failure", with the
        // code as the text "NoFill" and the mediated code as the int 3. The row adds the waterfall
        // through a "with" expression, which makes a copy, so this object stays as built here.
        var error = new AdError(AdErrorCode.NoFill, "none")
        {
            MediatedNetworkErrorCode = 3,
            MediatedNetworkErrorMessage = "mm",
            AdLoadFailureInfo = "fi",
        };
        // Goes as additional_info into ad_loaded and ad_finished, where it must still be a map and
        // not a text: Literal writes it as {network="n"}.
        var info = new Dictionary<string, object?> { ["network"] = "n" };
        // The parameters that core_level_start and core_level_finish begin with. The numbers are
        // quoted because both events send them as texts. The start takes the stage number before
        // the name and the finish after it, yet both must give "3_Cell". The space at the end
        // parts this from the text added behind it; without it the next name would run into the
        // closing quote.
        const string Level = """stage_name="3_Cell" stage_level="2" level_number="4" language="en" hint_balance="5" coins_balance="6" """;
        // Has no space at the end, unlike Level, because it either closes a row or is followed by
        // the braces of the maps around it. The waterfall is itself a map, so Literal puts braces
        // around its three entries.
        const string Waterfall = """waterfall_info={name="fall" test_name="test" latency_millis=7L}""";

        // Many arguments are plain numbers, so their order is easy to mix up without a compiler
        // error: daily_level_start takes the hint balance before the coins, 5 then 6, while
        // purchase_start and battle_level_start take the coins first, 6 then 5. Some values change
        // on the way: battle_of_wits_started is given 3 and reports chain_level_number=4, and the
        // difficulties Equal and Strong become bot_level 2 and 3. The row with (BotDifficulty)7
        // shows that such a value is reported as an equal bot.
        return
        [
            // Levels, stages, words and hints.
            (new CoreLevelStartAnalyticEvent(new(3, "Cell", 2, 4, "en", 5, 6, "url", "content", 9, "l9", true, true)),
                "core_level_start [AppMetrica Firebase] " + Level
                + """levels_url="url" level_content="content" level_id=9 lvlid="l9" mechanics=["album_picture" "words_list"]"""),
            (new CoreLevelStartAnalyticEvent(new(3, "Cell", 2, 4, "en", 5, 6, "url", "content", 9, "l9", false, true)),
                "core_level_start [AppMetrica Firebase] " + Level
                + """levels_url="url" level_content="content" level_id=9 lvlid="l9" mechanics=["words_list"]"""),
            (new CoreLevelFinishAnalyticEvent(new("Cell", 3, 2, 4, "en", 5, 6, 70, "url", "content", 9, "l9", true, false, 11, 12, 13)),
                "core_level_finish [AppMetrica Firebase] " + Level + """time_spent="70" levels_url="url" level_content="content" """
                + """level_id=9 lvlid="l9" total_words=11 bonus_words_found=12 wrong_words_found=13 mechanics=["album_picture"]"""),
            (new CoreLevelFinishAnalyticEvent(new("Cell", 3, 2, 4, "en", 5, 6, 70, "url", "content", 9, "l9", false, false, 11, 12, 13)),
                "core_level_finish [AppMetrica Firebase] " + Level + """time_spent="70" levels_url="url" level_content="content" """
                + """level_id=9 lvlid="l9" total_words=11 bonus_words_found=12 wrong_words_found=13"""),
            (new CoreLevelFinishNAnalyticEvent(30), "core_level_finish_30 [Firebase AppsFlyer]"),
            (new LevelStartedAnalyticEvent(new("common", 1, "a", 3, "ad", 4, 5, 6, true, false)),
                """level_started [Bi] chain="common" chain_level_number=1 level_id="a" level_size=3 method="ad" open_number=4 """
                + """start_number=5 total_words=6 mechanics=["album_picture"]"""),
            (new LevelStartedAnalyticEvent(new("daily", 1, "a", 3, "", 4, 5, 6, false, false)),
                """level_started [Bi] chain="daily" chain_level_number=1 level_id="a" level_size=3 open_number=4 start_number=5 """
                + "total_words=6"),
            (new LevelCompletedAnalyticEvent(new("daily", 1, 20, 0, 2, 3, 4, "a", 5, 6, 7, 8, 9, 10, false, true)),
                """level_completed [Bi] chain="daily" chain_level_number=1 complete_time=20 daily_level_score=0 """
                + """hints_for_ad_used=2 hint_open_first_letter_used=3 auto_openers_used=4 level_id="a" level_size=5 """
                + """open_number=6 start_number=7 total_words=8 bonus_words_found=9 wrong_words_found=10 mechanics=["words_list"]"""),
            (new LevelCompletedAnalyticEvent(new("common", 1, 20, null, 2, 3, 4, "a", 5, 6, 7, 8, 9, 10, false, false)),
                """level_completed [Bi] chain="common" chain_level_number=1 complete_time=20 hints_for_ad_used=2 """
                + """hint_open_first_letter_used=3 auto_openers_used=4 level_id="a" level_size=5 open_number=6 start_number=7 """
                + "total_words=8 bonus_words_found=9 wrong_words_found=10"),
            (new StageStartAnalyticEvent(3, "Cell"), """stage_start [AppMetrica Firebase] stage_name="3_Cell" """),
            (new StageFinishAnalyticEvent(3, "Cell"), """stage_finish [AppMetrica Firebase] stage_name="3_Cell" """),
            (new StageFinishNAnalyticEvent(4), "stage_finish_4 [AppMetrica Firebase AppsFlyer]"),
            (new ListOfLevelAnalyticEvent(3, "Cell"), """list_of_levels [AppMetrica Firebase] stage_name="3_Cell" """),
            (new SelectWordAnalyticEvent(LevelType.Common, 2, 4, "cat", "bonus", 9),
                """select_word [AppMetrica Firebase] type="core" stage_level="2" level_number="4" word="cat" word_type="bonus" """
                + "level_id=9"),
            (new SelectWordAnalyticEvent(LevelType.Daily, 2, 4, "cat", "right", 9),
                """select_word [AppMetrica Firebase] type="daily" stage_level="2" level_number="4" word="cat" word_type="right" """
                + "level_id=9"),
            (new SelectWordAnalyticEvent(LevelType.Pve, 2, 4, "cat", "wrong", 9),
                """select_word [AppMetrica Firebase] type="battle" stage_level="2" level_number="4" word="cat" word_type="wrong" """
                + "level_id=9"),
            (new HintUseAnalyticEvent("Frog", 5, 2, 4, "common", true, 9),
                """hint_use [AppMetrica Firebase] amount=1 stage_name="5_Frog" stage_level="2" level_number="4" type="common" """
                + "pointer=true level_id=9"),
            (new HintUseAnalyticEvent("daily", 0, 2, 4, "rewarded", false, 9),
                """hint_use [AppMetrica Firebase] amount=1 stage_name="daily" stage_level="2" level_number="4" type="rewarded" """
                + "pointer=false level_id=9"),
            (new BoosterUseAnalyticEvent(2, "Frog", 3, 4, 9),
                """booster_use [AppMetrica Firebase] amount=2 stage_name="Frog" stage_level=3 level_number=4 level_id=9"""),
            (new ShowCheerAnalyticEvent(4), """show_cheer [AppMetrica] 4="" """),
            (new ShowLastWordAnalyticEvent(), "show_last_word [AppMetrica]"),
            (new LevelsFinishedAnalyticEvent(7), "levels_finished [AppMetrica] Number 7"),
            (new StagesFinishedAnalyticEvent(7), "stages_finished [AppMetrica] Number 7"),
            (new FlaskBonusWordsFinishedAnalyticEvent(7), "flask_bonus_words_finished [AppMetrica] Number 7"),
            (new PrizeForLvlsAnalyticEvent(7), "prize_for_lvls [AppMetrica] Number 7"),

            // Daily levels.
            (new DailyLevelStartAnalyticEvent(4, "en", 5, 6, "coins", "content", 9, "l9"),
                """daily_level_start [AppMetrica Firebase] level_number="4" language="en" hint_balance="5" coins_balance="6" """
                + """start_type="coins" level_content="content" level_id=9 lvlid="l9" """),
            (new DailyLevelReplayAnalyticEvent(4, "en", 5, 6, 2, "free", "content", 9, "l9"),
                """daily_level_replay [AppMetrica Firebase] level_number="4" language="en" hint_balance="5" coins_balance="6" """
                + """start_stars="2" start_type="free" level_content="content" level_id=9 lvlid="l9" """),
            (new DailyLevelFinishAnalyticEvent(4, "en", 5, 6, 70, 3, "content", 9, "l9"),
                """daily_level_finish [AppMetrica Firebase] level_number="4" language="en" hint_balance="5" coins_balance="6" """
                + """time_spent="70" final_stars="3" level_content="content" level_id=9 lvlid="l9" """),
            (new DailyLevelCollectObjectAnalyticEvent("gem"), """daily_level_collect_object [AppMetrica Firebase] word="gem" """),
            (new DailyLevelPrizeForStarsStartAnalyticEvent("2"),
                """daily_level_prize_for_stars_start [AppMetrica Firebase] prize_number="2" """),
            (new DailyLevelPrizeForStarsFinishAnalyticEvent("prize"),
                """daily_level_prize_for_stars_finish [AppMetrica Firebase] prize_number="prize" """),
            (new DialogRewardDailyLevelPrizeForStarsAnalyticEvent(true),
                "dialog_reward_daily_level_prize_for_stars [AppMetrica Firebase] click_rewarded=null"),
            (new DialogRewardDailyLevelPrizeForStarsAnalyticEvent(false),
                "dialog_reward_daily_level_prize_for_stars [AppMetrica Firebase] click_next=null"),
            (new DailyLevelSelectWordAfterReexplainAnalyticEvent(true),
                """daily_level_select_word_after_reexplain [AppMetrica] with_object="" """),
            (new DailyLevelSelectWordAfterReexplainAnalyticEvent(false),
                """daily_level_select_word_after_reexplain [AppMetrica] no_object="" """),
            (new DialogDailyLevelResultsAnalyticEvent(true), """dialog_daily_level_results [AppMetrica] click_replay="" """),
            (new DialogDailyLevelResultsAnalyticEvent(false), """dialog_daily_level_results [AppMetrica] click_continue="" """),
            (new DailyLevelsFinishedAnalyticEvent(7), "daily_levels_finished [AppMetrica] Number 7"),
            (new DailyLevelsReplayedAnalyticEvent(7), "daily_levels_replayed [AppMetrica] Number 7"),
            (new DailyLevels1StarAnalyticEvent(7), "daily_levels_1_star [AppMetrica] Number 7"),
            (new DailyLevels2StarAnalyticEvent(7), "daily_levels_2_star [AppMetrica] Number 7"),
            (new DailyLevels3StarAnalyticEvent(7), "daily_levels_3_star [AppMetrica] Number 7"),
            (new DailyLevelTotalStarsAnalyticEvent(7), "daily_level_total_stars [AppMetrica] Number 7"),
            (new DailyLevelPrizeForStarsFinishedAnalyticEvent(7), "daily_level_prize_for_stars_finished [AppMetrica] Number 7"),

            // Battles.
            (new BattleLevelStartAnalyticEvent(4, "en", 6, 5, "free", "content", 9, "l9"),
                """battle_level_start [AppMetrica Firebase] level_number=4 language="en" coins_balance=6 hint_balance=5 """
                + """start_type="free" level_content="content" level_id=9 lvlid="l9" """),
            (new BattleLevelFinishAnalyticEvent(4, "en", 6, 5, 70, "content", 9, "l9"),
                """battle_level_finish [AppMetrica Firebase] level_number=4 language="en" coins_balance=6 hint_balance=5 """
                + """time_spent=70u level_content="content" level_id=9 lvlid="l9" """),
            (new BattleOfWitsStartedAnalyticEvent(BotDifficulty.Equal, 3, "a", 5, "coins", 40, 8),
                """battle_of_wits_started [Bi] bot_level=2 chain_level_number=4 level_id="a" level_size=5 method="coins" """
                + "player_rating=40 total_words=8"),
            (new BattleOfWitsFinishedAnalyticEvent(BotDifficulty.Strong, 3, 20, 1, "a", 5, 40, "win", 90, 8),
                """battle_of_wits_finished [Bi] bot_level=3 chain_level_number=4 complete_time=20 hint_open_first_letter_used=1 """
                + """level_id="a" level_size=5 player_rating=40 result="win" score=90 total_words=8"""),
            (new BattleResultsAnalyticEvent(true, true, BotDifficulty.Strong),
                "battle_results [AppMetrica Firebase] finish_win_strong_bot=null"),
            (new BattleResultsAnalyticEvent(true, false, BotDifficulty.Weak),
                "battle_results [AppMetrica Firebase] finish_lose_weak_bot=null"),
            (new BattleResultsAnalyticEvent(true, false, (BotDifficulty)7),
                "battle_results [AppMetrica Firebase] finish_lose_equal_bot=null"),
            (new BattleResultsAnalyticEvent(false, true, BotDifficulty.Strong), "battle_results [AppMetrica Firebase] not_finished=null"),
            (new DialogRewardTrophiesGiftAnalyticEvent(true), """dialog_reward_trophies_gift [AppMetrica] click_rewarded="" """),
            (new DialogRewardTrophiesGiftAnalyticEvent(false), """dialog_reward_trophies_gift [AppMetrica] click_next="" """),
            (new BattleTrophiesAnalyticEvent(7), "battle_trophies [AppMetrica] Number 7"),
            (new BattleWinAnalyticEvent(), "battle_win [AppMetrica] Counter 1"),
            (new BattleLoseAnalyticEvent(), "battle_lose [AppMetrica] Counter 1"),
            (new BattleLeftAnalyticEvent(), "battle_left [AppMetrica] Counter 1"),

            // The album.
            (new AlbumPictureProgressStartAnalyticEvent("p1"), """album_picture_progress_start [AppMetrica] picture_ID="p1" """),
            (new AlbumPictureProgressFinishAnalyticEvent("p1"), """album_picture_progress_finish [AppMetrica] picture_ID="p1" """),
            (new AlbumSetProgressFinishAnalyticEvent("sea"), """album_set_progress_finish [AppMetrica] set_name="sea" """),
            (new AlbumPictureFinishEventPlayer(7), "album_picture_finish [AppMetrica] Number 7"),
            (new AlbumSetFinishEventPlayer(7), "album_set_finish [AppMetrica] Number 7"),

            // Ads and their revenue.
            (new AdLoadedAnalyticEvent("banner", info, "success"),
                """ad_loaded [Bi] ad_type="banner" additional_info={network="n"} status="success" """),
            (new AdFinishedAnalyticEvent("rewarded", info, null, "P", 0.5f, isSuccess: true),
                """ad_finished [Bi] ad_type="rewarded" is_success=true additional_info={network="n"} error_info=null """
                + """placement="P" revenue=0.5f"""),
            (new AdFreezedAnalyticEvent("rewarded", true, "P"),
                """ad_freezed [Bi] ad_type="rewarded" is_reward_received=true placement="P" """),
            (new AdAvailableAnalyticEvent("rewarded", "P", "on"), """ad_available [Bi] ad_type="rewarded" placement="P" status="on" """),
            (new AdWaterfallAnalyticEvent("Interstitial", true, 12), "ad_waterfall_interstitial_complete [AppMetrica] latency=12L"),
            (new AdWaterfallAnalyticEvent("Rewarded", false, 12), "ad_waterfall_rewarded_failed [AppMetrica] latency=12L"),
            (new AdWaterfallAnalyticEvent("Rewarded", true, 12), "ad_waterfall_rewarded_complete [AppMetrica] latency=12L"),
            (new AdWaterfallAnalyticEvent("Banner", false, 12), "ad_waterfall_banner_failed [AppMetrica] latency=12L"),
            (new RewardedAnalyticEvent(load: true), "rewarded_status [AppMetrica] request_load={success={}}"),
            (new RewardedAnalyticEvent(load: false, error with { WaterfallInfo = ad.WaterfallInfo }),
                """rewarded_status [AppMetrica] request_show={failure={code="NoFill" message="none" mediated_network_error_code=3 """
                + """mediated_network_error_message="mm" ad_load_failure_info="fi" """ + Waterfall + "}}"),
            (new AdStartsShowAnalyticEvent("P", ad),
                """ad_starts_show [AppMetrica] ad_unit_identifier="unit" ad_format="REWARDED" network_name="net" """
                + """network_placement="np" placement="P" creative_identifier="cr" dsp_name="dsp" """ + Waterfall),
            (new AdStartsShowAnalyticEvent("P", null), "ad_starts_show [AppMetrica]"),
            (new AdStartRewardedAnalyticEvent("P", "no_hints"),
                """ad_start_rewarded [AppMetrica Firebase] placement="P" place="no_hints" """),
            (new AdClickRewardedAnalyticEvent("P", "no_hints"),
                """ad_click_rewarded [AppMetrica Firebase] placement="P" place="no_hints" """),
            (new AdShownRewardedAnalyticEvent("P", "no_hints"),
                """ad_shown_rewarded [AppMetrica Firebase AppsFlyer] placement="P" place="no_hints" """),
            (new AdShownInterstitialAnalyticEvent("P"), """ad_shown_interstitial [AppMetrica Firebase] placement="P" """),
            (new AdClickInterstitialAnalyticEvent("P"), """ad_click_interstitial [AppMetrica Firebase] placement="P" """),
            (new AdShownBannerAnalyticEvent("P"), """ad_shown_banner [AppMetrica Firebase] placement="P" """),
            (new AdClickBannerAnalyticEvent("P"), """ad_click_banner [AppMetrica Firebase] placement="P" """),
            (new GetRewardAdsBlockScreenAnalyticEvent(), "get_reward_ads_block_screen [AppMetrica]"),
            (new ClickAdsBlockScreenAnalyticEvent("P"), """click_ads_block_screen [AppMetrica] P="" """),
            (new AdsStatusChangedAnalyticEvent("turned_off"), """ads_status_changed [AppMetrica Firebase] turned_off="" """),
            (new FirebaseRevenueAnalyticEvent("ad_revenue_banner", 0.25),
                """ad_revenue_banner [Firebase] value=0.25d currency="USD" """),
            (new FirebaseAdRevenueAnalyticEvent("BANNER", 0.25),
                """ad_revenue [Firebase] ad_format="BANNER" value=0.25d currency="USD" """),
            (new FirebaseRevenueAnalyticEvent("ad_revenue_rewarded", 0.25),
                """ad_revenue_rewarded [Firebase] value=0.25d currency="USD" """),
            (new FirebaseRevenueAnalyticEvent("ad_revenue_interstitial", 0.25),
                """ad_revenue_interstitial [Firebase] value=0.25d currency="USD" """),
            (new FirebaseAdImpressionAnalyticEvent("ad_impression", ad),
                """ad_impression [Firebase] ad_platform="AppLovin" ad_source="net" ad_unit_name="unit" ad_format="REWARDED" """
                + """value=0.25d currency="USD" """),
            (new FirebaseAdImpressionAnalyticEvent("glq_ad_impression", ad),
                """glq_ad_impression [Firebase] ad_platform="AppLovin" ad_source="net" ad_unit_name="unit" ad_format="REWARDED" """
                + """value=0.25d currency="USD" """),
            (new RevenueAnalyticEvent("revenue_1"), "revenue_1 [Firebase]"),
            (new AdShownNAnalyticEvent("interstitial", 20), "ad_shown_interstitial_20 [Firebase]"),
            (new SawRewardedVideoAnalyticEvent(), "saw_rewarded_video [AppMetrica] Counter 1"),
            (new AdsStatusAnalyticEvent("off_temp"), """ads_status [AppMetrica] String "off_temp" """),

            // Purchases and the economy.
            (new ShopOpenAnalyticEvent(6, 5), """shop_open [AppMetrica Firebase] coins_balance="6" hint_balance="5" """),
            (new ShopOpenedAnalyticEvent("main_shop"), """shop_opened [Bi] location_from="main_shop" """),
            (new PurchaseStartAnalyticEvent("g.hints.bag", 6, 5),
                """purchase_start [AppMetrica Firebase] id="g.hints.bag" hint_balance="5" coins_balance="6" """),
            (new PurchaseFinishAnalyticEvent("g.hints.bag", 6, 5),
                """purchase_finish [AppMetrica Firebase] id="g.hints.bag" hint_balance="5" coins_balance="6" """),
            (new IAPStartedAnalyticEvent("EUR", 50, "main_shop", 1.5, 2, "hints.bag"),
                """iap_started [Bi] currency="EUR" discount=50 location="main_shop" price_in_currency=1.5d price_in_usd=2d """
                + """product_id="hints.bag" """),
            (new IAPPurchaseFailedAnalyticEvent("EUR", 50, "main_shop", "UserCancelled", 1.5, 2, "hints.bag"),
                """iap_purchase_failed [Bi] currency="EUR" discount=50 location="main_shop" reason="UserCancelled" """
                + """price_in_currency=1.5d price_in_usd=2d product_id="hints.bag" """),
            (new IAPPurchaseCompletedAnalyticEvent("EUR", 50, "main_shop", 1.5, 2, "hints.bag", "r"),
                """iap_purchase_completed [Bi] currency="EUR" receipt="r" discount=50 location="main_shop" price_in_currency=1.5d """
                + """price_in_usd=2d product_id="hints.bag" """),
            (new DialogRewardShopOfferAnalyticEvent(true), "dialog_reward_shop_offer [AppMetrica] click_rewarded=null"),
            (new DialogRewardShopOfferAnalyticEvent(false), "dialog_reward_shop_offer [AppMetrica] close=null"),
            (new EarnAnalyticEvent("coins", 5, 6, "gameplay", "gift"),
                """earn [AppMetrica Firebase] currency="coins" item_type="gameplay" item_id="gift" amount=5 balance=6"""),
            (new SpentAnalyticEvent("coins", 5, 6, "gameplay", "use_hint"),
                """spent [AppMetrica Firebase] currency="coins" item_type="gameplay" item_id="use_hint" amount=5 balance=6"""),
            (new EarnEventAnalytic("coins", "gameplay", "gift", 5), "coins [GameAnalytics] earned coins 5f gameplay gift"),
            (new SpentEventAnalytic("hint", "gameplay", "use_hint", 1), "hint [GameAnalytics] spent hint 1f gameplay use_hint"),
            (new SegmentPurchaseAnalyticEvent(10.01m), """segment_purchase [AppMetrica] String "dolphins" """),

            // The reports that take several items, with the names of the balances.
            .. Sent(m => m.ResourcesCoinsEarn(5, 6, "gameplay", "gift"),
                """earn [AppMetrica Firebase] currency="coins" item_type="gameplay" item_id="gift" amount=5 balance=6""",
                "coins [GameAnalytics] earned coins 5f gameplay gift",
                "coins_balance [AppMetrica Firebase] Number 6"),
            .. Sent(m => m.ResourcesCoinsSpent(5, 6, "gameplay", "buy_avatar"),
                """spent [AppMetrica Firebase] currency="coins" item_type="gameplay" item_id="buy_avatar" amount=5 balance=6""",
                "coins [GameAnalytics] spent coins 5f gameplay buy_avatar",
                "coins_balance [AppMetrica Firebase] Number 6"),
            .. Sent(m => m.ResourcesHintsEarn(2, 50, 6, "rewarded", "gift"),
                """earn [AppMetrica Firebase] currency="hint" item_type="rewarded" item_id="gift" amount=2 balance=6""",
                "hint [GameAnalytics] earned hint 2f rewarded gift",
                "hints_balance [AppMetrica Firebase] Number 6",
                "coins [GameAnalytics] earned coins 100f rewarded convertedHints"),
            .. Sent(m => m.ResourcesHintsSpent(1, 50, 6, "gameplay", "use_hint"),
                """spent [AppMetrica Firebase] currency="hint" item_type="gameplay" item_id="use_hint" amount=1 balance=6""",
                "hint [GameAnalytics] spent hint 1f gameplay use_hint",
                "hint_balance [AppMetrica Firebase] Number 6",
                "coins [GameAnalytics] spent coins 50f gameplay convertedHints"),
            .. Sent(m => m.ResourcesRocketsEarn(3, 40, 6, "rewarded", "finalScreenAd"),
                """earn [AppMetrica Firebase] currency="boosters" item_type="rewarded" item_id="finalScreenAd" amount=3 balance=6""",
                "boosters [GameAnalytics] earned boosters 3f rewarded finalScreenAd",
                "boosters_balance [AppMetrica Firebase] Number 6",
                "coins [GameAnalytics] earned coins 120f rewarded converted_boosters"),
            .. Sent(m => m.ResourcesRocketsSpent(3, 40, 6, "gameplay", "use_booster"),
                """spent [AppMetrica Firebase] currency="boosters" item_type="gameplay" item_id="use_booster" amount=3 balance=6""",
                "boosters [GameAnalytics] spent boosters 3f gameplay use_booster",
                "boosters_balance [AppMetrica Firebase] Number 6",
                "coins [GameAnalytics] spent coins 120f gameplay converted_boosters"),

            // Screens, dialogs, clicks and tutorials.
            (new ShowScreenAnalyticEvent("final"), """show_screen [AppMetrica] name="final" """),
            (new ShowDialogAnalyticEvent("shop", ""), """show_dialog [AppMetrica] name="shop" """),
            (new ShowDialogAnalyticEvent("shop", "use_hint"), """show_dialog [AppMetrica] name={shop="use_hint"}"""),
            (new ShowMessagePanelAnalyticEvent("no_internet"), """show_message_panel [AppMetrica] no_internet="" """),
            (new ShowMessagePanelAnalyticEvent("no_internet", "battle"), """show_message_panel [AppMetrica] no_internet="battle" """),
            (new ShowWordMeaningAnalyticEvent("final", "cat", true),
                """show_word_meaning [AppMetrica Firebase] place="final" word="cat" pointer=true"""),
            (new ShowWordMeaningAnalyticEvent("final", "cat"), """show_word_meaning [AppMetrica Firebase] place="final" word="cat" """),
            (new ClickAppbarButtonAnalyticEvent("shop", true, false),
                """click_appbar_button [AppMetrica] Button="shop" indicator=true pointer=false"""),
            (new ClickMainScreenButtonAnalyticEvent("album", false, true),
                """click_main_screen_button [AppMetrica] buttons="album" indicators=false pointer=true"""),
            (new ClickAlbumScreenButtonAnalyticEvent("set", true, false, "open"),
                """click_album_screen_button [AppMetrica] buttons="set" indicators=true pointer=false state="open" """),
            (new ClickAlbumScreenButtonAnalyticEvent("set", null, null, ""), """click_album_screen_button [AppMetrica] buttons="set" state="" """),
            (new ClickDailyLevelScreenButtonAnalyticEvent("play", true, false),
                """click_daily_level_screen_button [AppMetrica] buttons="play" indicators=true pointer=false"""),
            (new ClickDailyLevelScreenButtonAnalyticEvent("play"), """click_daily_level_screen_button [AppMetrica] buttons="play" """),
            (new ClickBattleScreenButtonAnalyticEvent("play", null, true),
                """click_battle_screen_button [AppMetrica] buttons="play" pointer=true"""),
            (new ClickFinalScreenButtonAnalyticEvent("next", false),
                """click_final_screen_button [AppMetrica] buttons="next" indicators=false"""),
            (new ClickFinalScreenLevelButtonAnalyticEvent(), "click_final_screen_level_button [AppMetrica Firebase]"),
            (new ClickFlaskButtonAnalyticEvent(true, false), "click_flask_button [AppMetrica] flask_full=true pointer=false"),
            (new DialogSettingsAnalyticEvent("sound", "off"), """dialog_settings [AppMetrica] sound="off" """),
            (new DialogSeveralSavesAnalyticEvent(true), """dialog_several_saves [AppMetrica] load_save="" """),
            (new DialogSeveralSavesAnalyticEvent(false), """dialog_several_saves [AppMetrica] keep_current="" """),
            (new DialogRewardLastChanceAnalyticEvent(true), """dialog_reward_last_chance [AppMetrica] click_rewarded="" """),
            (new DialogRewardLastChanceAnalyticEvent(false), """dialog_reward_last_chance [AppMetrica] click_next="" """),
            (new DialogRewardPrizeForLvlsAnalyticEvent(true), """dialog_reward_prize_for_lvls [AppMetrica] click_rewarded="" """),
            (new DialogRewardPrizeForLvlsAnalyticEvent(false), """dialog_reward_prize_for_lvls [AppMetrica] click_next="" """),
            (new DialogRewardBonus("click_x2"), "dialog_reward_bonus [AppMetrica] click_x2=null"),
            (new BaseTutorialsAnalyticEvent("step_1", "shown"), """base_tutorials [AppMetrica Firebase] step_1="shown" """),

            // The player and the installation.
            (new NewInstallAnalyticEvent(), "new_install [AppMetrica Firebase GameAnalytics]"),
            (new AppPauseAnalyticEvent(true), """app_pause [AppMetrica] true="" """),
            (new AppPauseAnalyticEvent(false), """app_pause [AppMetrica] false="" """),
            (new LifeTimeNAnalyticEvent(1800), "life_time_1800 [AppMetrica Firebase]"),
            (new RestoreDataAnalyticEvent(), "restore_data [AppMetrica Firebase]"),
            (new GameServiceAuthAnalyticEvent(), "game_service_auth [AppMetrica Firebase]"),
            (new ProfileInfoChangedAnalyticEvent("Ann", "female", "de"),
                """profile_info_changed [AppMetrica Firebase] name="Ann" avatar="female" language="de" """),
            (new AbSegAnalyticEvent("groupB"), "ab_seg_groupB [AppMetrica AppsFlyer]"),
            (new ResetUmpCooldownAnalyticEvent(true), """reset_ump_cooldown [AppMetrica] auto="" """),
            (new ResetUmpCooldownAnalyticEvent(false), """reset_ump_cooldown [AppMetrica] button="" """),
            (new HandledErrorAnalyticEvent(new FormatException("bad"), new Dictionary<string, string> { ["data"] = "{" }),
                """handled_error [AppMetrica] message="bad" stack_trace=null data="{" """),
            (new HandledErrorAnalyticEvent(new FormatException("bad")), """handled_error [AppMetrica] message="bad" stack_trace=null"""),
            (new HandledErrorInfoAnalyticEvent("consent", "bad"), """handled_error_info [AppMetrica] place="consent" message="bad" """),
            (new UniqueIdPlayerAnalyticEvent("u1"), """unique_id_player [AppMetrica] String "u1" """),
            (new AmDeviceIdAnalyticEvent("d1"), """am_device_id [AppMetrica] String "d1" """),
            (new AppmetricaIdAnalyticEvent("d1"), """appmetrica_id [Bi] String "d1" """),
            (new LanguageAnalyticEvent("fr"), """language [AppMetrica] String "fr" """),
            (new RatedGameAnalyticEvent(true), "rated_game [AppMetrica] Boolean true"),
            (new HoursInGameAnalyticEvent(), "hours_in_game [AppMetrica] Counter 1"),
            (new MediaSourceAnalyticEvent("Organic"), """media_source [AppMetrica] String "Organic" """),
            (new CampaignAnalyticEvent("spring"), """campaign [AppMetrica] String "spring" """),
            (new AgencyAnalyticEvent("ag"), """agency [AppMetrica] String "ag" """),
            (new AppsflyerIdEventPlayer("e1"), """glq_appsflyer_id [AppMetrica] String "e1" """),
            (new IsTestAnalyticEvent(true), "is_test [AppMetrica Bi] Boolean true"),
            (new KeywordsAnalyticEventPlayer("groupB"), """glq_keywords [AppMetrica Firebase] String "groupB" """),
            (new AbTestGroupAnalyticEventPlayer("groupB"), """ab_test_group [Bi] String "groupB" """),
            (new ColorThemeAnalyticEventPlayer(), """color_theme [AppMetrica] String "dark" """),
            (new ApplovinConsentAnalyticEventPlayer(false), "glq_applovin_consent [AppMetrica] Boolean false"),
            (new GdprAnalyticEventPlayer("Obtained"), """glq_gdpr [AppMetrica] String "Obtained" """),
        ];
    }

    /// <summary>
    /// Calls one report of the analytics manager and pairs the items it sends with the expected
    /// texts, ready to be spread into Catalogue. The Resources calls are not declared on Recorder;
    /// what they send reaches it through its Track methods. Hints show why one call needs several
    /// texts: ResourcesHintsEarn(2, 50, 6, ...) sends the earn event, the hint resource, the
    /// balance of 6, and the worth in coins, 2 * 50 = 100. Coins need no such conversion and send
    /// three items.
    /// </summary>
    private static IEnumerable<(AnalyticEvent, string)> Sent(Action<IAnalyticsManager> send, params string[] expected)
    {
        var recorder = new Recorder();
        // The method has no yield, so the report runs and is counted as soon as Sent is called,
        // while Catalogue is still being built.
        send(recorder);
        // Zip stops at the shorter side, so without this an item or a text too many would drop out
        // unseen. Pairing goes by position: the texts must stand in the order in which the report
        // sends its items.
        Assert.Equal(expected.Length, recorder.Items.Count);
        return recorder.Items.Zip(expected);
    }

    /// <summary>
    /// Replaces each run of digits with one "#", so that a counted name matches whatever number it
    /// carries: stage_finish_4 in a row and stage_finish_12 from a played day both become
    /// stage_finish_#. Both sides of the search have to go through it. It also puts the
    /// daily_levels_1_star, 2_star and 3_star rows into one group; their exact names are held by
    /// the other test, which compares whole keys.
    /// </summary>
    private static string Generic(string name) => Regex.Replace(name, "[0-9]+", "#");

    /// <summary>
    /// Writes an event as one line: its key, the services in brackets, then its content.
    /// StageStartAnalyticEvent(3, "Cell") gives stage_start [AppMetrica Firebase]
    /// stage_name="3_Cell". The expected texts depend on this form to the letter, inner spaces
    /// included, so a change here means changing the rows.
    /// </summary>
    private static string Describe(AnalyticEvent item)
    {
        // Asks the item about each target in turn, so the text follows the order of Services and
        // not the order in which the event names its targets. An event meant for none of them
        // would show empty brackets.
        var services = string.Join(' ', Services.Where(item.IsHandler));
        // A container writes its pairs in the order it yields them, which is how the order of
        // parameters gets tested. An attribute shows its type and value, such as Number 7 or
        // Counter 1. A resource shows direction, currency, amount, item type and item, such as
        // spent hint 1f gameplay use_hint. Another kind gives "?", which fits no row's text and so
        // shows up as a fault.
        var content = item switch
        {
            AnalyticEventContainer container => string.Join(' ', container.Container.Select(p => $"{p.Key}={Literal(p.Value)}")),
            AnalyticEventPlayer attribute => $"{attribute.Type} {Literal(attribute.Value)}",
            AnalyticEventResource resource => $"{(resource.IsSpent ? "spent" : "earned")} {resource.Currency} "
                + $"{Literal(resource.Delta)} {resource.ItemType} {resource.ItemId}",
            _ => "?",
        };
        return $"{item.Key} [{services}] {content}".TrimEnd();
    }

    /// <summary>
    /// Writes a value so that its type can be read from the text: 70 is an int, 70u unsigned, "70"
    /// a text. The order of the arms matters: a string is also an IEnumerable, and so is a
    /// dictionary, so both must be caught before the list arm. Maps and lists call this again for
    /// what they hold. Map keys must be strings, or the cast throws. A type without an arm gives
    /// its name and "?"; an enum left unconverted would read "BotDifficulty?", since a boxed enum
    /// does not match int.
    /// </summary>
    private static string Literal(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        bool flag => flag ? "true" : "false",
        int number => Invariant($"{number}"),
        uint number => Invariant($"{number}u"),
        long number => Invariant($"{number}L"),
        float number => Invariant($"{number}f"),
        double number => Invariant($"{number}d"),
        IDictionary map => $"{{{string.Join(' ', map.Keys.Cast<string>().Select(key => $"{key}={Literal(map[key])}"))}}}",
        IEnumerable list => $"[{string.Join(' ', list.Cast<object?>().Select(Literal))}]",
        _ => $"{value.GetType().Name}?",
    };

    /// <summary>
    /// An interpolated string passed as a FormattableString is not formatted until this call, which
    /// lets the invariant culture do it. Under a culture with a decimal comma, 0.25d would
    /// otherwise come out as 0,25d and fail the revenue rows.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes the manager's place in Sent and only keeps what it is given. The three Track methods
    /// add to the same list, so events, resources and balances stay in the order sent, which Sent
    /// needs to pair them with their texts.
    /// </summary>
    private sealed class Recorder : IAnalyticsManager
    {
        public List<AnalyticEvent> Items { get; } = [];

        public IList<IAnalyticHandler> AnalyticHandlers { get; } = [];

        /// <summary>
        /// The force flag is dropped here and in the other two methods, so the rows say nothing
        /// about which items a report forces.
        /// </summary>
        public void TrackEvent(AnalyticEventContainer item, bool force = false) => Items.Add(item);

        public void TrackProfile(AnalyticEventPlayer item, bool force = false) => Items.Add(item);

        /// <summary>
        /// The resource rows are meant for GameAnalytics alone. Their amount is a float, which is
        /// why they read 5f although the report is given a plain 5.
        /// </summary>
        public void TrackResource(AnalyticEventResource item, bool force = false) => Items.Add(item);

        /// <summary>
        /// Says at once that there is nothing more to step through, as the recorder keeps no work
        /// waiting.
        /// </summary>
        public bool MoveNext() => false;
    }
}
