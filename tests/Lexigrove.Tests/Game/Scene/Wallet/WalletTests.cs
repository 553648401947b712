/*
 * Checks the wallet: how its counters store, announce and recover their values, and how an item
 * from remote data becomes something to add to it. The counters are static and rest on Prefs, so
 * each test runs inside a HeadlessApp of its own, which is disposed afterwards. Some tests write
 * the stored text directly through Prefs.Provider, then read the counter and step the app once to
 * see what it does about it.
 */
using System.Text.Json;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Remote.Values;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Scene.Wallet;

public sealed class WalletTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void QuietItemsAreSavedAtOnceAndAnnouncedOnceInOrder()
    {
        var events = "";
        CurrencyManager.Coins.OnChange += () => events += "c";
        CurrencyManager.Hints.OnChange += () => events += "h";
        CurrencyManager.Rockets.OnChange += () => events += "r";
        Assert.Equal("UXVpbmNlaGFycHkxNTA=", Prefs.Provider.GetString("_CoinsKey"));

        foreach (var item in (Item[])[ItemsManager.CommonHintRocket, Coins(20), Coins(5), ItemsManager.ShopNoAds])
            CurrencyManager.AddItemQuiet(item);
        // The coins are there at once, 150 + 20 + 5 = 175, though no handler has been called yet.
        Assert.Equal(("", 175), (events, CurrencyManager.Coins.Count));

        CurrencyManager.PushChangeEvents();
        CurrencyManager.PushChangeEvents();
        CurrencyManager.AddItem(ItemsManager.CommonHintBulb);
        // Coins come before rockets although the rocket was added first, and two additions of
        // coins make one event. The second push finds nothing left to announce, and AddItem
        // announces the hint by itself.
        Assert.Equal("crh", events);

        _app.Restart();
        // Adding to the 175 saved coins would overflow, so the counter stops at int.MaxValue and
        // does not turn negative.
        CurrencyManager.AddItem(Coins(int.MaxValue));
        Assert.Equal(int.MaxValue, CurrencyManager.Coins.Count);
        Assert.Equal((1, 1), (CurrencyManager.Hints.Count, CurrencyManager.Rockets.Count));
    }

    [Theory]
    [InlineData("not base64")]
    [InlineData("c2hvcnQ=")]
    [InlineData("UXVpbmNlaGFycHl4")]
    public void ACounterThatCannotBeDecodedReadsAsItsDefaultAndThePlayerIsTold(string stored)
    {
        Prefs.Provider.SetString("_CoinsKey", stored);
        // The default is given on the very first read, before the app has had a frame to deal with
        // the damage.
        Assert.Equal(150, CurrencyManager.Coins.Count);
        _app.Step();

        Assert.Equal(150, CurrencyManager.Coins.Count);
        // The damaged text has been replaced, and the player and the log are each told once.
        Assert.NotEqual(stored, Prefs.Provider.GetString("_CoinsKey"));
        Assert.Single(_app.LogLines, line => line.Text.Contains("_CoinsKey"));
        Assert.Contains("could not be recovered", Assert.Single(_app.Platform.Messages));
    }

    // Only the number after the first eleven characters counts, and an empty text is the default and stays so.
    [Theory]
    [InlineData("WHh4eHh4eHh4eHg0MjA=", 420)]
    [InlineData("UXVpbmNlaGFycHkwMDc=", 7)]
    [InlineData("", 150)]
    public void ACounterIsTheNumberAfterItsPrefixWhateverThePrefixSays(string stored, int coins)
    {
        Prefs.Provider.SetString("_CoinsKey", stored);
        Assert.Equal(coins, CurrencyManager.Coins.Count);
        _app.Step();

        // A text that can be read is left exactly as stored; reading alone writes nothing back and
        // raises no message.
        Assert.Equal(stored, Prefs.Provider.GetString("_CoinsKey"));
        Assert.DoesNotContain(_app.LogLines, line => line.Text.Contains("_CoinsKey"));
        Assert.Empty(_app.Platform.Messages);
    }

    [Fact]
    public void RocketsAreCoinsOnlyWhileTheyAreLocked()
    {
        var rockets = Parse("""{"type":"booster_rocket","amount":2,"bonus":true}""");
        // While rockets are locked, two of them turn into twice the price of one in coins, and the
        // bonus mark is kept.
        var worth = Coins(2 * ParamValues.Current.BoosterRocketSettings.Value.Cost) with { IsBonus = true };
        Assert.Equal(worth, ItemsChecker.CheckItem(rockets));

        Prefs.Player.IsRocketEnable = true;
        Assert.Equal(new Item(ItemType.HintsRocket, ItemsManager.HintRocketSprite, 2, true), ItemsChecker.CheckItem(rockets));
    }

    [Fact]
    public void AnItemIsOneCoinUnlessItSaysOtherwise()
    {
        // Names count only in their exact case: an unknown type falls back to coins, and misspelt
        // keys are ignored together with their values. A value of the wrong JSON kind throws
        // instead, and so does an amount written as 3.0.
        Assert.Equal(Coins(1), Parse("{}"));
        Assert.Equal(Coins(1), Parse("""{"type":"Hint_Bulb"}"""));
        Assert.Equal(Coins(1), Parse("""{"Type":"hint_bulb","Amount":4,"Bonus":true}"""));
        Assert.Equal(Coins(1), Parse("""{"type":null}"""));
        Assert.All(["null", "[]", """{"amount":true}""", """{"amount":"3"}""", """{"amount":3.0}""", """{"amount":null}""",
            """{"bonus":1}""", """{"type":["hint_bulb"]}"""], json => Assert.Throws<JsonException>(() => Parse(json)));
    }

    /// <summary>
    /// The with expression makes a changed copy, so the shared CommonCoins keeps its own count.
    /// </summary>
    private static Item Coins(int count) => ItemsManager.CommonCoins with { Count = count };

    // As the shop reads its video's reward.
    private static Item Parse(string json) => ItemHelper.GetItem(RemoteJson.ReadTolerant<RemoteItem>(json));
}
