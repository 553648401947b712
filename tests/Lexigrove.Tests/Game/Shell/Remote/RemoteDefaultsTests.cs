/*
 * Checks the default texts that ship with the game against the code that reads them. The first
 * test compares the keys and loads every default through the normal start, the second finds the
 * strict records by reflection and writes each back to JSON to see that nothing was lost, and the
 * third holds the relations between numbers that features depend on. A change to a default text or
 * to a record's members is likely to show up here first.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Lexigrove.Game.Developer;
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

        // GetRawConstantValue works only on constants, so a public field of ConfigKeys that is not
        // a const makes this throw.
        var keys = typeof(ConfigKeys).GetFields().Select(field => (string?)field.GetRawConstantValue());
        // Both sides are sorted because only membership matters; a key without a default fails
        // just as a default without a key does.
        Assert.Equal(keys.Order(), RemoteDefaults.Texts.Keys.Order());
        // A default that its own check refuses would be logged as an error, so a log with nothing
        // above Info shows that all of them passed.
        Assert.DoesNotContain(app.LogLines, line => line.Level != LogLevel.Info);
        Assert.DoesNotContain(RemoteDefaults.Texts.Values, text => text.Contains("http"));
        Assert.False(DebugManager.IsTestMode);
    }

    [Fact]
    public void EveryRecordReadsItsDefaultWhole()
    {
        using var app = new HeadlessApp();
        var records = typeof(ParamValues).GetProperties()
            .Select(property => property.GetValue(ParamValues.Current)!)
            .Select(value => (Value: value, Record: RecordOf(value.GetType())))
            .Where(pair => pair.Record != null)
            .ToList();

        // Assert.All passes on an empty list, so without this line a filter that finds nothing
        // would go unnoticed.
        Assert.NotEmpty(records);
        Assert.All(records, pair =>
        {
            // The record types are known only at run time, so Write is closed over each one and
            // the properties are read by name.
            var type = pair.Value.GetType();
            var written = typeof(RemoteJson).GetMethod(nameof(RemoteJson.Write))!.MakeGenericMethod(pair.Record!)
                .Invoke(null, [type.GetProperty("Value")!.GetValue(pair.Value)]);
            // DeepEquals ignores the order of members but not a missing or additional one. A
            // member that the record does not know, or one that the default text leaves out,
            // therefore shows up as a difference.
            var shipped = JsonNode.Parse((string)type.GetProperty("DefaultValue")!.GetValue(pair.Value)!);
            Assert.True(JsonNode.DeepEquals(shipped, JsonNode.Parse((string)written!)), $"{type.Name}: {written}");
        });

        // The records that are read strictly, by the shared reader; the others are read their own way.
        static Type? RecordOf(Type type) =>
            type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(JsonParamValue<>)
            && type.GetMethod("Parse", BindingFlags.NonPublic | BindingFlags.Instance)!.DeclaringType == parent
                ? parent.GenericTypeArguments[0]
                : null;
    }

    [Fact]
    public void TheDefaultsGiveWhatFeaturesRelyOn()
    {
        using var app = new HeadlessApp();
        var values = ParamValues.Current;

        // The bulb tutorial is on level index 6 and has the player spend one.
        Assert.True(values.HintBulbSettings.Value is { LevelStart: <= 6, StartAmount: > 0 });
        Assert.True(values.FlaskBonusWordsSettings.Value.StartBonusWords >= 2);

        // Six reward tables are expected, and the chances in each must add up to exactly 100
        // percent.
        Assert.Equal(6, values.RewardsSettings.Value.Items.Count);
        Assert.All(values.RewardsSettings.Value.Items.Values,
            table => Assert.Equal(100, table.Sum(item => item.ProbabilityPercents)));

        // Only at this ratio is the mid-battle wait drawn from exactly the shortest to the longest.
        var bots = values.BotsSettings.Value;
        Assert.All([bots.WeakBot, bots.EqualBot, bots.StrongBot], bot => Assert.Equal(3 * bot.MinSecOnWord, bot.MaxSecOnWord));

        // The thresholds must rise strictly, as two equal ones would give two stars at once.
        var (star1, star2, star3) = values.MechanicsDailyLevel.Value.Progressbar;
        Assert.True(star1 < star2 && star2 < star3);
        Assert.True(values.AdSettings.Value.InterstitialCooldown >= 300);
    }
}
