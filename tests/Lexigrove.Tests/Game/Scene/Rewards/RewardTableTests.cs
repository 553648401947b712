/*
 * Checks how a roll picks a reward from the remotely set tables, and what is logged and reported
 * when it picks none. Tables is written to the remote settings first, and NewTable then builds a
 * controller to draw from them.
 */
using Lexigrove.Game.Analytics;
using Lexigrove.Game.Scene.Rewards;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Scene.Rewards;

public class RewardTableTests
{
    private const string Way = """ "to_get_bonus": { "ios": "", "android": "" }""";

    /// <summary>
    /// The chances in "short" add up to 80, which leaves rolls above that without a prize.
    /// "default" serves ids that have no table.
    /// </summary>
    private const string Tables = $$"""
        {
          "default": [{ {{Way}}, "probability_percents": 100, "resources": [{ "type": "anything", "amount": 7 }] }],
          "short": [
            { {{Way}}, "probability_percents": 40, "resources": [{ "type": "hint_bulb", "amount": 2 }] },
            { {{Way}}, "probability_percents": 40, "resources": [{ "type": "booster_rocket", "amount": 3, "bonus": true }] }
          ]
        }
        """;

    /// <summary>
    /// Chances add up in order: the first entry of "short" covers rolls to 40, the second 41 to 80,
    /// both ends included. The unlisted id falls to "default", whose unknown type is paid in coins.
    /// </summary>
    [Theory]
    [InlineData("short", 40, ItemType.HintsBulb, 2, false)]
    [InlineData("short", 41, ItemType.HintsRocket, 3, true)]
    [InlineData("short", 80, ItemType.HintsRocket, 3, true)]
    [InlineData("unlisted", 99, ItemType.Coins, 7, false)]
    public void ARollWinsTheFirstEntryThatReachesIt(string id, int roll, ItemType type, int count, bool isBonus)
    {
        using var app = new HeadlessApp();
        app.SetRemote(ConfigKeys.RewardsSettings, Tables);

        var item = Assert.Single(NewTable().GetReward(id, roll) ?? []);

        Assert.Equal((type, count, isBonus), (item.ItemType, item.Count, item.IsBonus));
    }

    [Fact]
    public void ADrawThatWinsNothingIsReported()
    {
        using var app = new HeadlessApp();
        app.SetRemote(ConfigKeys.RewardsSettings, Tables);
        Assert.Null(NewTable().GetReward("short", roll: 81));
        Assert.True(app.HasLogged("no reward \"short\""));

        // Now even "default" is gone, so the draw fails whatever is rolled.
        FirebaseController.Instance.RemoteConfig.SetValue(ConfigKeys.RewardsSettings, "{}");
        Assert.Null(NewTable().GetReward(RewardsSettingController.RewardBonus));
        var reports = app.Tracked("handled_error");
        Assert.Equal(2, reports.Count);
        Assert.Contains("no reward \"mechanics_bonus\"", reports[1]["message"]);
        // The trace must name the method that drew, or the report could not be followed to its
        // source.
        Assert.Contains(nameof(RewardsSettingController.GetReward), reports[1]["stack_trace"]);
        Assert.Empty(app.Tracked("handled_error_info"));
    }

    private static RewardsSettingController NewTable() => new(new AnalyticController().AnalyticsManager);
}
