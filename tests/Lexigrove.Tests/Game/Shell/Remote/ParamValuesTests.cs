/*
 * Checks how texts become typed remote values, and what happens to those that are refused. A text
 * comes in through UpdateValue or SetValue while the app runs, or from the stored copy that
 * Remote.Init reads at start; the results are read from ParamValues.Current. Some records are
 * strict about unknown and missing members, others ignore the first and fill in the second, and
 * the tests fix which is which. Tests of the stored copy must write it before they call Init.
 */
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Shell.Remote;

public sealed class ParamValuesTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test and each data row, so no row sees the values or
    /// stored texts of another.
    /// </summary>
    private readonly HeadlessApp _app = new();

    /// <summary>
    /// Looked up at each use and not kept in a field, so that a test reads the current values after
    /// a Restart as well.
    /// </summary>
    private static ParamValues Values => ParamValues.Current;

    private static RemoteConfigController Remote => FirebaseController.Instance.RemoteConfig;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Each row spoils one thing in a text: a number out of range (a cost of 0, 6 stars), an
    /// unknown, missing or wrongly typed member, or a name in the wrong form. Reward types must be
    /// in snake case, so "hint_bulb" is the good form and "HintBulb", "HINT_BULB" and "hintbulb"
    /// are refused.
    /// </summary>
    [Theory]
    [InlineData(ConfigKeys.RateUsLevel, "1.5")]
    [InlineData(ConfigKeys.TestMode, "1")]
    [InlineData(ConfigKeys.NoticeSec, "NaN")]
    [InlineData(ConfigKeys.PositiveFeedbackStars, "6")]
    [InlineData(ConfigKeys.HintBulbSettings, """{"lvl_start":1,"start_amount":1,"cost":0}""")]
    [InlineData(ConfigKeys.HintBulbSettings, """{"lvl_start":1,"start_amount":1,"cost":1,"more":1}""")]
    [InlineData(ConfigKeys.HintBulbSettings, """{"lvl_start":1,"cost":1}""")]
    [InlineData(ConfigKeys.GameScreenAdReward, """{"type":"rocket","amount":1}""")]
    [InlineData(ConfigKeys.GameScreenAdReward, """{"type":7,"amount":1}""")]
    [InlineData(ConfigKeys.GameScreenAdReward, """{"type":"HINT_BULB","amount":1}""")]
    [InlineData(ConfigKeys.GameScreenAdReward, """{"type":"HintBulb","amount":1}""")]
    [InlineData(ConfigKeys.GameScreenAdReward, """{"type":"1","amount":1}""")]
    [InlineData(ConfigKeys.GameScreenAdReward, """{"type":"COINS","amount":1}""")]
    [InlineData(ConfigKeys.GameScreenAdReward, """{"type":"hintbulb","amount":1}""")]
    [InlineData(ConfigKeys.ShopDialogSettings, """
        {"dialog_enabled":true,"shop_reward_placement":true,"reward_type":"Rocket","reward_amount":1}
        """)]
    [InlineData(ConfigKeys.SettingsNoAds, """{"type":"rewarded","price":1,"no_ads_hours":1}""")]
    [InlineData(ConfigKeys.RewardFromAdShop, """{"amount":0}""")]
    [InlineData(ConfigKeys.ShopDialogSettings, "")]
    [InlineData(ConfigKeys.ShopDialogSettings, "null")]
    [InlineData(ConfigKeys.LetterColors, "[]")]
    [InlineData(ConfigKeys.RewardsSettings, """{"default":5}""")]
    [InlineData(ConfigKeys.RewardsSettings, """{"default":[null]}""")]
    [InlineData(ConfigKeys.RewardsSettings, """{"default":[{"probability_percents":100,"resources":[]}]}""")]
    [InlineData(ConfigKeys.AlbumSets, """{"url":"","sets":[]}""")]
    [InlineData(ConfigKeys.AlbumSets, """{"url":"x","sets":[null]}""")]
    [InlineData(ConfigKeys.WordsList, """{"list_settings":{"en":"*0"},"words_order":"random","show_type":"full_word"}""")]
    // Names are matched exactly, and a number is never read from a text or a fraction.
    [InlineData(ConfigKeys.HintBulbSettings, """{"lvl_start":1,"start_amount":1,"Cost":1}""")]
    [InlineData(ConfigKeys.HintBulbSettings, """{"lvl_start":"1","start_amount":1,"cost":1}""")]
    [InlineData(ConfigKeys.HintBulbSettings, """{"lvl_start":1,"start_amount":1.5,"cost":1}""")]
    [InlineData(ConfigKeys.CheerSettings, """{"enabled":"true","words_to_start_cheer":3}""")]
    [InlineData(ConfigKeys.CheerSettings, """{"Enabled":true,"words_to_start_cheer":3}""")]
    [InlineData(ConfigKeys.RewardFromAdShop, """{"type":"hint_bulb","amount":"3"}""")]
    [InlineData(ConfigKeys.RewardFromAdShop, """{"type":"hint_bulb","amount":3.5}""")]
    [InlineData(ConfigKeys.RewardFromAdShop, """{"type":5}""")]
    [InlineData(ConfigKeys.RewardFromAdShop, """{"bonus":"true"}""")]
    [InlineData(ConfigKeys.RewardsSettings, """{"show_skip_delay":"3","default":[]}""")]
    [InlineData(ConfigKeys.RewardsSettings, """
        {"default":[{"Probability_Percents":100,"resources":[],"to_get_bonus":{"ios":"","android":""}}]}
        """)]
    [InlineData(ConfigKeys.AnalyticsSettings, """{"RevenueEvents":[{"revenue":1,"event":"x"}]}""")]
    [InlineData(ConfigKeys.AnalyticsSettings, """{"TotalLifeTimeEvents":["60"]}""")]
    public void ARejectedTextIsLoggedAndChangesNothing(string key, string text)
    {
        var parameter = Remote.Parameters.GetByKey(key);

        // UpdateValue reports a bad text in the log and does not throw, so the test can go on to
        // look at the state left behind.
        parameter.UpdateValue(text);

        // Exactly one error may be logged, and it must open with the key, so that the log tells
        // which parameter was refused.
        Assert.StartsWith(key + ": ", Assert.Single(_app.LogLines, line => line.Level == LogLevel.Error).Text);
        Assert.Equal(parameter.DefaultValue, parameter.ValueString);
        // A refused text must not reach the store either, or the next start would read it back.
        Assert.False(Prefs.Provider.HasKey(parameter.SaveKey));
    }

    /// <summary>
    /// Six pictures are the least a set may have: 7 pass and 5 do not. The bad names are an empty
    /// one, some that could act as a path or a drive, a percent-encoded one, two with invisible
    /// Unicode characters and one of 65 characters.
    /// </summary>
    [Theory]
    [InlineData("night-sky", 6, true)]
    [InlineData("forest", 7, true)]
    [InlineData("forest", 5, false)]
    [InlineData("", 6, false)]
    [InlineData("..", 6, false)]
    [InlineData(".. ", 6, false)]
    [InlineData("../x", 6, false)]
    [InlineData(@"..\\x", 6, false)]
    [InlineData("C:x", 6, false)]
    [InlineData("%2e%2e", 6, false)]
    [InlineData("gpj.\u202eforest", 6, false)]
    [InlineData("forest\u2028", 6, false)]
    [InlineData("a123456789b123456789c123456789d123456789e123456789f123456789g1234", 6, false)]
    public void AnAlbumSetNeedsAPlainNameAndSixPictures(string name, int pictures, bool isAccepted)
    {
        // The doubled backslash of one row stands in the JSON as an escape, so the name that is
        // read is "..\x" with a single one.
        var list = string.Join(',', Enumerable.Repeat("""{"title":{}}""", pictures));
        var text = $$"""{"url":"x","sets":[{"name":"{{name}}","title":{},"pictures":[{{list}}]}]}""";

        // The stored copy is the laxer way in, and an imported save can write it.
        Prefs.Provider.SetString("_tbwRemoteConfigglq_album_sets", text);
        // Init has to run after the store is written, because it is the step that reads the stored
        // copy.
        _app.Await(Remote.Init());
        Assert.Equal(isAccepted, Values.AlbumSets.Value.Url == "x");

        // The same text now comes in as a live update, so a bad set must be refused on both ways.
        Remote.SetValue(ConfigKeys.AlbumSets, text);
        Assert.Equal(isAccepted, Values.AlbumSets.Value.Url == "x");
    }

    [Fact]
    public void PlainValuesAreReadLeniently()
    {
        // Spaces and letter case do not matter for a flag.
        Remote.SetValue(ConfigKeys.TestMode, " TRUE ");
        // The comma is taken as a group separator and not as a decimal point, so "0,5" is read as
        // 5.
        Remote.SetValue(ConfigKeys.NoticeSec, "0,5");
        // Of the four parts between semicolons, the unreadable one and the empty one are skipped,
        // and the last is trimmed, which leaves two colours.
        Remote.SetValue(ConfigKeys.Colors, "#ff0000;nonsense;; #00ff00 ");

        Assert.True(Values.TestMode.Value);
        Assert.Equal(5, Values.NoticeSec.Value);
        Assert.Equal([new Color(1, 0, 0), new Color(0, 1, 0)], Values.Colors.Value);
    }

    /// <summary>
    /// Contrast this with the strict records above, where one unknown or missing member refuses the
    /// whole text.
    /// </summary>
    [Fact]
    public void TolerantRecordsIgnoreStrangersAndFillGaps()
    {
        Remote.SetValue(ConfigKeys.LetterColors, """{"hinted":"red","more":1}""");
        // "Type" and "Amount" count as strangers because names are matched by case. The reward
        // therefore stays a rocket, and its amount falls back to 1 and not to 4.
        Remote.SetValue(ConfigKeys.RewardFromAdShop, """{"type":"booster_rocket","Type":"hint_bulb","Amount":4}""");
        Remote.SetValue(ConfigKeys.RewardsSettings, """
            {"default":[{"probability_percents":100,"more":1,"resources":[{"type":"coins","amount":2}],
                         "to_get_bonus":{"ios":"","android":""}}]}
            """);

        Assert.Equal(new(Hinted: "red"), Values.LetterColors.Value);
        var reward = ItemHelper.GetItem(Values.RewardFromAdShop.Value);
        Assert.Equal((ItemType.HintsRocket, 1), (reward.ItemType, reward.Count));
        // The text has no show_skip_delay, so the 3 comes from the record itself.
        Assert.Equal(3, Values.RewardsSettings.Value.SkipDelay);
        Assert.Equal([new("coins", 2)], Assert.Single(Values.RewardsSettings.Value.Items["default"]).Resources);
    }

    /// <summary>
    /// Enum values and members have fixed spellings in the JSON that differ from their C# names;
    /// renaming one in code must not change what is read or written.
    /// </summary>
    [Fact]
    public void RecordsKeepTheirNamesOnTheWire()
    {
        _app.SetRemote(ConfigKeys.SettingsNoAds, """{"type":"IAP"}""");
        _app.SetRemote(ConfigKeys.MechanicsDailyLevel, """{"field_object":{"letter_position":"between_first_and_last"}}""");

        Assert.Equal(SettingsNoAdsParamValue.Type.IAP, Values.SettingsNoAds.Value.Type);
        Assert.Equal(DailyParamValue.GemPos.BetweenFirstAndLast, Values.MechanicsDailyLevel.Value.GemOnBoard.WordPos);
        Assert.Equal("""{"lvl_start":5,"lvls_for_prize":3}""", new MechanicsPrizeForLvlsParamValue.Data(5, 3).ToJson());
    }

    /// <summary>
    /// Versions are compared part by part. As decimals 1.25 would be below 1.9, but here 25 is more
    /// than 9, so 1.25 is the newer install and keeps both milestones.
    /// </summary>
    [Theory]
    [InlineData("1.25", 2)]
    [InlineData("1.9", 0)]
    public void OnlyNewerInstallsHaveMilestones(string installVersion, int count)
    {
        // Prefs.Player is touched first, so that anything its first use sets up is done before the
        // install version is overwritten by hand.
        _ = Prefs.Player;
        Prefs.Provider.SetString("_InstallVersionKey", installVersion);

        Remote.SetValue(ConfigKeys.AnalyticsSettings, """{"TotalLifeTimeEvents":[60,600],"AppsFlyerEvents":["ad_",null]}""");

        Assert.Equal(count, Values.AnalyticsSettings.Value.TotalLifeTimeEvents.Count);
        // The null entry is dropped from the list and does not make the text invalid; this holds
        // for old and new installs alike.
        Assert.Equal(["ad_"], Values.AnalyticsSettings.Value.AppsFlyerEvents);
    }

    [Fact]
    public void AStoredTextHoldsAtStartUnlessItCannotBeRead()
    {
        // Taken before the restart, as the value that an unreadable stored text has to fall back
        // to.
        var defaultCheers = Values.CheerSettings.Value;
        // A stored copy lies under the prefix "_tbwRemoteConfig" followed by the remote key.
        Prefs.Provider.SetString("_tbwRemoteConfigglq_positive_feedback_stars", "9");
        Prefs.Provider.SetString("_tbwRemoteConfigglq_cheer_settings", "null");
        _app.Restart();
        var updates = 0;
        // Subscribed after the restart and before Init, so the count covers just what Init raises.
        Values.CheerSettings.OnUpdate += () => updates++;

        _app.Await(Remote.Init());

        // The stored 9 is above the 5 that a live update allows. It is logged as invalid, yet it
        // stays in force.
        Assert.Equal(9, Values.PositiveFeedbackStars.Value);
        Assert.True(_app.HasLogged("glq_positive_feedback_stars: Invalid"));
        // "null" gives no record at all, so both the value and its text go back to the default.
        Assert.Equal(defaultCheers, Values.CheerSettings.Value);
        Assert.Equal(Values.CheerSettings.DefaultValue, Values.CheerSettings.ValueString);
        Assert.True(_app.HasLogged("glq_cheer_settings: "));
        // Listeners are told once even though the value ends up as the default.
        Assert.Equal(1, updates);
    }
}
