/*
 * Checks the numeric limits of the remote values, mostly with patched copies of the default texts.
 * Patched changes only the members under trial and leaves the rest of a default as it is, so a
 * refusal points to the number. Both theories hand the result to UpdateValue and compare
 * ValueString; the first also sends it through the stored copy that Init reads, the second tries
 * each edge and its neighbour. The last test goes the whole way, from the config file to the coins
 * in the wallet.
 */
using System.Text.Json.Nodes;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Shell.Remote;

/// <summary>
/// There is no shared app field here, since the last test needs a GameDriver and the others a
/// HeadlessApp. Each test therefore owns its app and disposes of it with using.
/// </summary>
public sealed class RemoteRangesTests
{
    /// <summary>
    /// Looked up at each use, so it belongs to the app that the running test has just built. A test
    /// must build its app before it touches this.
    /// </summary>
    private static RemoteConfigController Remote => FirebaseController.Instance.RemoteConfig;

    // Each row puts one number of a record out of its range: a count, amount, price, duration or percentage.
    public static TheoryData<string, string> OutOfRange => new()
    {
        { ConfigKeys.RewardsSettings, """{"default":[{"probability_percents":100,"resources":[{"type":"coins","amount":-1000}],"to_get_bonus":{"ios":"","android":""}}]}""" },
        { ConfigKeys.RewardsSettings, """{"default":[{"probability_percents":101,"resources":[],"to_get_bonus":{"ios":"","android":""}}]}""" },
        { ConfigKeys.RewardsSettings, """{"show_skip_delay":-1,"default":[]}""" },
        { ConfigKeys.ShopDialogSettings, """{"reward_amount":-1000}""" },
        { ConfigKeys.ShopDialogSettings, """{"reward_amount":2147483647}""" },
        { ConfigKeys.GameScreenAdReward, """{"amount":1000000}""" },
        { ConfigKeys.FinalScreenAdReward, """{"amount":2147483647}""" },
        { ConfigKeys.FinalScreenAdReward, """{"lvl_interval":-3}""" },
        { ConfigKeys.RewardFromAdShop, """{"amount":2147483647}""" },
        { ConfigKeys.HintBulbSettings, """{"start_amount":-5}""" },
        { ConfigKeys.HintBulbSettings, """{"cost":2147483647}""" },
        { ConfigKeys.BoosterRocketSettings, """{"percent_of_words":250}""" },
        { ConfigKeys.SettingsNoAds, """{"price":2147483647}""" },
        { ConfigKeys.FlaskBonusWordsSettings, """{"repeat_uniq_to_increase":-2}""" },
        { ConfigKeys.FlaskBonusWordsSettings, """{"finish_bonus_words":2147483647}""" },
        { ConfigKeys.MechanicsPrizeForLvls, """{"lvls_for_prize":2147483647}""" },
        { ConfigKeys.CheerSettings, """{"words_to_start_cheer":2147483647}""" },
        { ConfigKeys.ShowLastWord, """{"sec_to_show":1e30}""" },
        { ConfigKeys.FinalScreenSettings, """{"sec_to_autochange":-1}""" },
        { ConfigKeys.PointersSettings, """{"pointer_hint":{"rewarded_prob":-20}}""" },
        { ConfigKeys.PointersSettings, """{"pointer_delay_sec":-4}""" },
        { ConfigKeys.AdSettings, """{"interstitial_cooldown":2147483647}""" },
        { ConfigKeys.MechanicsDailyLevel, """{"replay_lvl":{"coins_cost":-20}}""" },
        { ConfigKeys.MechanicsDailyLevel, """{"prize_for_stars":{"stars_for_first":-5}}""" },
        { ConfigKeys.MechanicsDailyLevel, """{"daily_level_progressbar":{"star_3":700}}""" },
        { ConfigKeys.MechanicsDailyLevel, """{"sec_from_session_start_to_remind":-600}""" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"battle_start":{"coins_cost":-20}}""" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"battle_start":{"free_amount":-5}}""" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"trophies_from_lose":-2147483648}""" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"avatar_cost":2147483647}""" },
        { ConfigKeys.BotsSettings, """{"weak_bot":{"hint_probability":1000}}""" },
        { ConfigKeys.BotsSettings, """{"strong_bot":{"min_sec_on_word":-3}}""" },
        { ConfigKeys.BotsSettings, """{"default_select_letter_sec":1e9}""" },
        { ConfigKeys.MechanicsAlbum, """{"number_start":-2}""" },
        { ConfigKeys.MechanicsAlbum, """{"counter_finish":2147483647}""" },
        { ConfigKeys.AnalyticsSettings, """{"TotalLifeTimeEvents":[-600]}""" },
        { ConfigKeys.AnalyticsSettings, """{"RevenueEvents":[{"Revenue":-1,"Event":"x"}]}""" },
        { ConfigKeys.NoticeSec, "-2.5" },
        { ConfigKeys.NoticeSec, "1e9" },
    };

    /// <summary>
    /// One row traced: {"cost":2147483647} is merged into the default bulb settings, which gives a
    /// complete record with one bad number. It is refused as a live update, then written to the
    /// store by hand and refused again at Init. The default is in force after both.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void ANumberOutOfItsRangeIsInvalidAndTheOldValueStays(string key, string patch)
    {
        using var app = new HeadlessApp();
        // Touched before the install version is set, so that anything done on first use cannot
        // come later and overwrite it.
        _ = Prefs.Player;
        // Milestones are kept only for newer installs, as ParamValuesTests shows with 1.9 against
        // 1.25. With an old version the bad milestone in the analytics row could be dropped and
        // never checked.
        Prefs.Provider.SetString("_InstallVersionKey", "1.30");
        var parameter = Remote.Parameters.GetByKey(key);
        // The same text is used twice, for the live update and for the stored copy, so both ways
        // are tried with identical input.
        var text = Patched(parameter.DefaultValue, patch);

        parameter.UpdateValue(text);
        // The whole line is compared, not just its start. This tells a number out of range from a
        // text that could not be read, and Single makes sure that it is reported once.
        Assert.Equal(key + ": Invalid", Assert.Single(app.LogLines, line => line.Level == LogLevel.Error).Text);
        Assert.Equal(parameter.DefaultValue, parameter.ValueString);
        // Checked before the store is written by hand below; afterwards the key would exist in any
        // case.
        Assert.False(Prefs.Provider.HasKey(parameter.SaveKey));

        // A stored copy from an older build, or written into the store, gives way to the default as well.
        Prefs.Provider.SetString(parameter.SaveKey, text);
        // Init is the only reader of the stored copy here, so the text has to be in the store
        // before this call. For glq_positive_feedback_stars ParamValuesTests expects a stored 9 to
        // stay in force, and that key has no row in this theory.
        app.Await(Remote.Init());
        Assert.Equal(parameter.DefaultValue, parameter.ValueString);
        // The count covers the whole test: one line from UpdateValue and one from Init.
        Assert.Equal(2, app.LogLines.Count(line => line.Text == key + ": Invalid"));
    }

    // Every range of the remote rules, at both its edges: the edge holds and one step beyond it is invalid. "#" in the
    // patch stands for the number tried; a null edge is a side that has no bound.
    public static TheoryData<string, string, string?, string?, string?, string?> Ranges => new()
    {
        { ConfigKeys.AdSettings, """{"banner_start_delay":#}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.AdSettings, """{"banner_session_delay":#}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.AdSettings, """{"interstitial_start_delay":#}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.AdSettings, """{"interstitial_session_delay":#}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.AdSettings, """{"interstitial_cooldown":#}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.AdSettings, """{"interstitial_cooldown_after_rewarded":#}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.AdSettings, """{"interstitial_start_level":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.AnalyticsSettings, """{"TotalLifeTimeEvents":[#]}""", "0", "-1", null, null },
        { ConfigKeys.AnalyticsSettings, """{"RevenueEvents":[{"Revenue":#,"Event":"x"}]}""", "0", "-0.01", null, null },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"lvl_start":#}""", "0", "-1", null, null },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"start_battles_vs_weak_bot":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"bot_difficulty_increase_chance":#}""", "1", "0", "100", "101" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"bot_difficulty_decrease_chance":#}""", "1", "0", "100", "101" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"wins_for_gift":#}""", "1", "0", "100000", "100001" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"avatar_cost":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"avatar_cost_vip":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"trophies_from_win":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"trophies_from_lose":#}""", "-100000", "-100001", "100000", "100001" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"battle_start":{"coins_cost":#}}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsBattleOfMindsSettings, """{"battle_start":{"free_amount":#}}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.BoosterRocketSettings, """{"lvl_start":#}""", "0", "-1", null, null },
        { ConfigKeys.BoosterRocketSettings, """{"start_amount":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.BoosterRocketSettings, """{"percent_of_words":#}""", "0", "-1", "100", "101" },
        { ConfigKeys.BoosterRocketSettings, """{"cost":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.BotsSettings, """{"default_select_letter_sec":#}""", "0.001", "0", "604800", "604801" },
        { ConfigKeys.BotsSettings, """{"wins_max_difference":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.BotsSettings, """{"stage_max_difference":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.BotsSettings, """{"weak_bot":{"min_sec_on_word":#}}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.BotsSettings, """{"weak_bot":{"max_sec_on_word":#}}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.BotsSettings, """{"weak_bot":{"correct_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.BotsSettings, """{"weak_bot":{"bonus_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.BotsSettings, """{"weak_bot":{"incorrect_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.BotsSettings, """{"weak_bot":{"hint_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.BotsSettings, """{"equal_bot":{"min_sec_on_word":#}}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.BotsSettings, """{"equal_bot":{"max_sec_on_word":#}}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.BotsSettings, """{"equal_bot":{"correct_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.BotsSettings, """{"equal_bot":{"bonus_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.BotsSettings, """{"equal_bot":{"incorrect_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.BotsSettings, """{"equal_bot":{"hint_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.BotsSettings, """{"strong_bot":{"min_sec_on_word":#}}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.BotsSettings, """{"strong_bot":{"max_sec_on_word":#}}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.BotsSettings, """{"strong_bot":{"correct_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.BotsSettings, """{"strong_bot":{"bonus_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.BotsSettings, """{"strong_bot":{"incorrect_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.BotsSettings, """{"strong_bot":{"hint_probability":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.CheerSettings, """{"words_to_start_cheer":#}""", "1", "0", "100000", "100001" },
        { ConfigKeys.MechanicsDailyLevel, """{"lvl_start":#}""", "0", "-1", null, null },
        { ConfigKeys.MechanicsDailyLevel, """{"words_without_object_to_reexplain":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsDailyLevel, """{"sec_from_session_start_to_remind":#}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.MechanicsDailyLevel, """{"replay_lvl":{"coins_cost":#}}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsDailyLevel, """{"prize_for_stars":{"stars_for_first":#}}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsDailyLevel, """{"prize_for_stars":{"stars_repeat_uniq":#}}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsDailyLevel, """{"prize_for_stars":{"stars_inc_step":#}}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsDailyLevel, """{"daily_level_progressbar":{"star_1":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.MechanicsDailyLevel, """{"daily_level_progressbar":{"star_2":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.MechanicsDailyLevel, """{"daily_level_progressbar":{"star_3":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.FinalScreenAdReward, """{"amount":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.FinalScreenAdReward, """{"lvl_interval":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.FinalScreenSettings, """{"sec_to_autochange":#}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.FlaskBonusWordsSettings, """{"start_bonus_words":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.FlaskBonusWordsSettings, """{"finish_bonus_words":#}""", "1", "0", "100000", "100001" },
        { ConfigKeys.FlaskBonusWordsSettings, """{"repeat_uniq_to_increase":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.FlaskBonusWordsSettings, """{"increase_step_bonus_words":#}""", "1", "0", "100000", "100001" },
        { ConfigKeys.GameScreenAdReward, """{"amount":#}""", "1", "0", "100000", "100001" },
        { ConfigKeys.HintBulbSettings, """{"lvl_start":#}""", "0", "-1", null, null },
        { ConfigKeys.HintBulbSettings, """{"start_amount":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.HintBulbSettings, """{"cost":#}""", "1", "0", "100000", "100001" },
        { ConfigKeys.MechanicsAlbum, """{"least_set_prob":#}""", "0", "-0.01", "1", "1.01" },
        { ConfigKeys.MechanicsAlbum, """{"number_start":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsAlbum, """{"counter_start":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsAlbum, """{"number_inc":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsAlbum, """{"counter_inc":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsAlbum, """{"number_finish":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsAlbum, """{"counter_finish":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.MechanicsPrizeForLvls, """{"lvl_start":#}""", "1", "0", null, null },
        { ConfigKeys.MechanicsPrizeForLvls, """{"lvls_for_prize":#}""", "1", "0", "100000", "100001" },
        { ConfigKeys.NoticeSec, "#", "0", "-0.01", "604800", "604801" },
        { ConfigKeys.PointersSettings, """{"pointer_animation_sec":#}""", "1", "0", "604800", "604801" },
        { ConfigKeys.PointersSettings, """{"pointer_delay_sec":#}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.PointersSettings, """{"pointer_hint":{"wrong_words":#}}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.PointersSettings, """{"pointer_hint":{"max_per_level":#}}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.PointersSettings, """{"pointer_hint":{"rewarded_prob":#}}""", "0", "-1", "100", "101" },
        { ConfigKeys.PositiveFeedbackStars, "#", "1", "0", "5", "6" },
        { ConfigKeys.RewardFromAdShop, """{"amount":#}""", "1", "0", "100000", "100001" },
        { ConfigKeys.RewardsSettings, """{"show_skip_delay":#}""", "0", "-1", "604800", "604801" },
        { ConfigKeys.RewardsSettings, """{"default":[{"probability_percents":#,"resources":[],"to_get_bonus":{"ios":"","android":""}}]}""", "0", "-1", "100", "101" },
        { ConfigKeys.RewardsSettings, """{"default":[{"probability_percents":100,"resources":[{"type":"coins","amount":#}],"to_get_bonus":{"ios":"","android":""}}]}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.SettingsNoAds, """{"price":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.SettingsNoAds, """{"no_ads_hours":#}""", "0", "-1", null, null },
        { ConfigKeys.ShopDialogSettings, """{"reward_amount":#}""", "0", "-1", "100000", "100001" },
        { ConfigKeys.ShowLastWord, """{"sec_to_show":#}""", "0", "-0.01", "604800", "604801" },
    };

    /// <summary>
    /// Each row names up to four numbers, two that must hold and two that must not. For the cost of
    /// a bulb these are 1 and 0 at the lower side, and 100000 and 100001 at the upper. The step is
    /// 1 for whole numbers and 0.01 for most fractional ones. Where zero itself is forbidden but
    /// any fraction above it will do, as for default_select_letter_sec, 0.001 holds and 0 does not.
    /// When a limit changes in the rules, its row has to change too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ranges))]
    public void EachRangeHoldsAtItsEdgesAndNotOneStepBeyond(
        string key, string patch, string? lowest, string? belowLowest, string? highest, string? aboveHighest)
    {
        using var app = new HeadlessApp();
        // As in the theory above, first use comes before the version is set, and the version is
        // new enough for milestones to be read.
        _ = Prefs.Player;
        Prefs.Provider.SetString("_InstallVersionKey", "1.30");
        // Fetched once and used for all four numbers. The local function Takes shares it and puts
        // it back to the default before each trial.
        var parameter = Remote.Parameters.GetByKey(key);

        // Collects every edge that behaves wrongly, so that one failing row shows them all and not
        // just the first. An edge of null is skipped before Takes is called. If 100001 were
        // accepted, for example, the list would hold "100001 is taken".
        var wrong = new (string? Value, bool IsValid)[] { (lowest, true), (belowLowest, false), (highest, true), (aboveHighest, false) }
            .Where(edge => edge.Value != null && Takes(edge.Value) != edge.IsValid)
            .Select(edge => $"{edge.Value} is {(edge.IsValid ? "refused" : "taken")}");
        // The query above is lazy, so the numbers are tried only while this line walks through it.
        Assert.Empty(wrong);

        // Tells whether a number is accepted by its effect: an accepted text becomes ValueString
        // unchanged, and a refused one leaves the text that was there before.
        bool Takes(string value)
        {
            // The number replaces "#" as raw JSON without quotes, so "-0.01" arrives as a number
            // and not as a text. For a patch that is only "#" the number is the whole text.
            var text = Patched(parameter.DefaultValue, patch.Replace("#", value));
            // Going back to the default first gives each number the same starting point, whatever
            // the one before it left behind.
            parameter.UpdateValue(parameter.DefaultValue);
            parameter.UpdateValue(text);
            return parameter.ValueString == text;
        }
    }

    /// <summary>
    /// The same limits seen from the player's side: one reward would take 1000 coins away, the
    /// other would add the largest int, which overflows an int count that is already above zero.
    /// Both are refused, so the rewards that the game pays are those of the defaults.
    /// </summary>
    [Fact]
    public void HostileRewardsNeitherDrainNorFloodTheWallet()
    {
        using var game = GameDriver.AtLevel(9);
        // Without this flag the fetch would wait for the device id and the file would not be read
        // at all.
        Prefs.Player.IsSentDeviceId = true;
        game.WriteFile("remote-config.json", """
            {"glq_shop_dialog_settings": {"dialog_enabled": true, "shop_reward_placement": true, "reward_type": "coins", "reward_amount": -1000},
             "glq_reward_from_ad_shop": {"type": "coins", "amount": 2147483647}}
            """);
        // Losing and regaining focus starts the fetch, and the steps let it finish, as in Refocus
        // of RemoteFetchTests.
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        game.Step(2);
        // Makes sure that the file was read and refused. Otherwise the coin counts below would
        // also be right if no fetch had run.
        Assert.True(game.HasLogged("glq_shop_dialog_settings: Invalid"));
        Assert.True(game.HasLogged("glq_reward_from_ad_shop: Invalid"));

        game.WaitForVideo();
        game.Click("CoinCounter");
        game.Settle();
        game.Click("ShopVideo");
        game.WatchVideo();
        game.TakeReward();
        // The first video has paid its reward by now. The -1000 from the file would have brought
        // the count down instead.
        Assert.Equal(190, CurrencyManager.Coins.Count);
        game.Click("Close");
        game.WaitForVideo();
        game.Settle();
        game.Click("WatchOffer");
        game.WatchVideo();
        game.WaitUntil(() => game.Scene.DialogsManager.IsEmpty);

        // The second video adds 50 to the 190, and nothing of the 2147483647 from the file.
        Assert.Equal(240, CurrencyManager.Coins.Count);
        // Playing on shows that the refused values have left the game in a working state.
        game.PlayLevels();
    }

    /// <summary>
    /// Gives the default text with the patch laid over it. Most records refuse a text with members
    /// missing, so a patch alone could fail for the wrong reason; merging keeps the other members
    /// valid.
    /// </summary>
    private static string Patched(string text, string patch)
    {
        // Plain values such as glq_notice_sec are not JSON objects, so there is nothing to merge
        // and the patch is the whole text.
        if (!patch.StartsWith('{'))
            return patch;
        var node = JsonNode.Parse(text)!;
        Merge(node.AsObject(), JsonNode.Parse(patch)!.AsObject());
        // The result is compact JSON, so its spacing can differ from the default's. Callers
        // compare ValueString with this very string and not with a layout of their own.
        return node.ToJsonString();

        // Objects are merged member by member, anything else is replaced.
        // {"replay_lvl":{"coins_cost":-20}} thus changes one number and keeps its neighbours,
        // while a list such as "default" in the rewards is swapped whole and the other reward
        // tables stay.
        static void Merge(JsonObject into, JsonObject from)
        {
            // Only the target changes while the patch is walked through, so the loop never alters
            // the collection it enumerates.
            foreach (var (name, value) in from)
            {
                // Going deeper needs an object on both sides; if the target has none, the patch's
                // value is put in whole. It is cloned because a JsonNode can have only one parent,
                // and assigning a node that still hangs in the patch would throw. A null in the
                // patch is written as null and does not remove the member.
                if (value is JsonObject inner && into[name] is JsonObject existing)
                    Merge(existing, inner);
                else
                    into[name] = value?.DeepClone();
            }
        }
    }
}
