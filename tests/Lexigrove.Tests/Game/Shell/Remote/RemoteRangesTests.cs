using System.Text.Json.Nodes;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Shell.Remote;

public sealed class RemoteRangesTests
{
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

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void ANumberOutOfItsRangeIsInvalidAndTheOldValueStays(string key, string patch)
    {
        using var app = new HeadlessApp();
        _ = Prefs.Player;
        Prefs.Provider.SetString("_InstallVersionKey", "1.30");
        var parameter = Remote.Parameters.GetByKey(key);
        var text = Patched(parameter.DefaultValue, patch);

        parameter.UpdateValue(text);
        Assert.Equal(key + ": Invalid", Assert.Single(app.LogLines, line => line.Level == LogLevel.Error).Text);
        Assert.Equal(parameter.DefaultValue, parameter.ValueString);
        Assert.False(Prefs.Provider.HasKey(parameter.SaveKey));

        // A stored copy from an older build, or written into the store, gives way to the default as well.
        Prefs.Provider.SetString(parameter.SaveKey, text);
        app.Await(Remote.Init());
        Assert.Equal(parameter.DefaultValue, parameter.ValueString);
        Assert.Equal(2, app.LogLines.Count(line => line.Text == key + ": Invalid"));
    }

    [Fact]
    public void HostileRewardsNeitherDrainNorFloodTheWallet()
    {
        using var game = GameDriver.AtLevel(9);
        Prefs.Player.IsSentDeviceId = true;
        game.WriteFile("remote-config.json", """
            {"glq_shop_dialog_settings": {"dialog_enabled": true, "shop_reward_placement": true, "reward_type": "coins", "reward_amount": -1000},
             "glq_reward_from_ad_shop": {"type": "coins", "amount": 2147483647}}
            """);
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        game.Step(2);
        Assert.True(game.HasLogged("glq_shop_dialog_settings: Invalid"));
        Assert.True(game.HasLogged("glq_reward_from_ad_shop: Invalid"));

        game.WaitForVideo();
        game.Click("CoinCounter");
        game.Settle();
        game.Click("ShopVideo");
        game.WatchVideo();
        game.TakeReward();
        Assert.Equal(190, CurrencyManager.Coins.Count);
        game.Click("Close");
        game.WaitForVideo();
        game.Settle();
        game.Click("WatchOffer");
        game.WatchVideo();
        game.WaitUntil(() => game.Scene.DialogsManager.IsEmpty);

        Assert.Equal(240, CurrencyManager.Coins.Count);
        game.PlayLevels();
    }

    private static string Patched(string text, string patch)
    {
        if (!patch.StartsWith('{'))
            return patch;
        var node = JsonNode.Parse(text)!;
        Merge(node.AsObject(), JsonNode.Parse(patch)!.AsObject());
        return node.ToJsonString();

        static void Merge(JsonObject into, JsonObject from)
        {
            foreach (var (name, value) in from)
            {
                if (value is JsonObject inner && into[name] is JsonObject existing)
                    Merge(existing, inner);
                else
                    into[name] = value?.DeepClone();
            }
        }
    }
}
