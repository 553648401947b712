using Lexigrove.Game.Shell.Developer;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Shell.Remote;

public class RemoteDefaultsTests
{
    [Fact]
    public void EveryKeyHasADefaultThatPassesItsCheck()
    {
        using var app = new HeadlessApp();

        app.Await(FirebaseController.Instance.Initialize());

        var keys = typeof(ConfigKeys).GetFields().Select(field => (string?)field.GetRawConstantValue());
        Assert.Equal(keys.Order(), RemoteDefaults.Texts.Keys.Order());
        Assert.DoesNotContain(app.LogLines, line => line.Level != LogLevel.Info);
        Assert.DoesNotContain(RemoteDefaults.Texts.Values, text => text.Contains("http"));
        Assert.False(DebugManager.IsTestMode);
    }

    [Fact]
    public void TheDefaultsGiveWhatFeaturesRelyOn()
    {
        using var app = new HeadlessApp();
        var values = ParamValues.Current;

        // The bulb tutorial is on level index 6 and has the player spend one.
        Assert.True(values.HintBulbSettings.Value is { LevelStart: <= 6, StartAmount: > 0 });
        Assert.True(values.FlaskBonusWordsSettings.Value.StartBonusWords >= 2);

        Assert.Equal(6, values.RewardsSettings.Value.Items.Count);
        Assert.All(values.RewardsSettings.Value.Items.Values,
            table => Assert.Equal(100, table.Sum(item => item.ProbabilityPercents)));

        // Only at this ratio is the mid-battle wait drawn from exactly the shortest to the longest.
        var bots = values.BotsSettings.Value;
        Assert.All([bots.WeakBot, bots.EqualBot, bots.StrongBot], bot => Assert.Equal(3 * bot.MinSecOnWord, bot.MaxSecOnWord));

        var (star1, star2, star3) = values.MechanicsDailyLevel.Value.Progressbar;
        Assert.True(star1 < star2 && star2 < star3);
        Assert.True(values.AdSettings.Value.InterstitialCooldown >= 300);
    }
}
