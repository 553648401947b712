/*
 * Buys, cancels, breaks off and fails purchases in the running game, and checks coins, money
 * spent, events and the store's own file of waiting orders. InShop opens the shop with chosen
 * store settings and language, and Record turns the purchase events into one ordered list of
 * strings. An order stays in services/store.json until its grant has been saved, and several tests
 * read or forge that file to look at the time between payment and grant. The other tests cover
 * prices in the player's language and the sheet in which a purchase is confirmed.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Monetisation.Purchases;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Loading;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Services.Store;
using Microsoft.Data.Sqlite;

namespace Lexigrove.Tests.Game.Monetisation.Purchases;

public sealed class PurchaseTests
{
    private const int StartCoins = 150, PileCoins = 500;

    private static int Coins => CurrencyManager.Coins.Count;

    [Fact]
    public void EveryProductCanBeCancelledAndBought()
    {
        using var game = InShop();
        var events = Record(game);

        foreach (var item in game.Catalogue.StoreItems)
        {
            // The balance is taken anew for each product, since the coins of earlier ones stay in
            // the wallet.
            var (before, id) = (Coins, item.ItemId);
            events.Clear();
            game.Order(item, confirm: false);
            Assert.Equal((before, false), (Coins, item.IsGet));

            game.Order(item);
            game.TakeReward();
            // The product that removes ads is the one that adds no coins, though its event below
            // still carries its own count.
            Assert.Equal((before + (item == game.Catalogue.NoAds ? 0 : item.Item.Count), true), (Coins, item.IsGet));
            // A cancelled purchase passes with an empty id and a count of -1, hence the two blanks
            // in "pass  -1", and only then gives its reason. A completed one ends with "done"
            // instead.
            Assert.Equal(
                [$"start {id}", "pass  -1", "UserCancelled", $"start {id}", $"pass {id} {item.Item.Count}", "done"], events);
        }
        Assert.Equal((89.93m, true), (Prefs.Player.RealMoneySpent, Prefs.Player.IsBuyNoAds));

        // The reports know each product by its name without the prefix, and the player by the segment of the total spent.
        string[] names = ["hints.pile", "hints.bag", "hints.sack", "hints.chest", "hints.mountain", "noads", "sale.hints.handful"];
        Assert.Equal(names, game.Tracked("iap_purchase_completed", AnalyticsService.EventService).Select(item => item["product_id"]));
        Assert.Equal(names.Select(name => $"{StoreSettings.Current.ProductIdPrefix}.{name}"),
            game.Tracked("purchase_finish").Select(item => item["id"]));
        Assert.Equal(["nopay", "nopay", "minnows", "dolphins", "dolphins", "whales", "whales", "whales"],
            game.Tracked("segment_purchase").Select(item => item.Value?.ToString()));
        // The counter in the header has to have caught up with the wallet, not just the stored
        // number.
        Assert.Equal(Coins, game.Scene.CurrencyHeaderPanel.CoinsCurrencyView.Count);

        game.Restart();
        game.Click("ShopTab");
        var onSale = game.Shown<Button>().Select(button => button.Name);
        // After a restart, only the first five products are still offered. The one that removes
        // ads and the sale, both bought above, are gone from the shop.
        Assert.Equal(game.Catalogue.StoreItems.Take(5), game.Catalogue.StoreItems.Where(item => onSale.Contains(item.ItemId)));
    }

    [Fact]
    public void AKillInAnyFrameOfAPurchaseGrantsItOnceOrChargesNothing()
    {
        using var game = InShop();
        var (orders, paidFor, cutOff) = (Path.Combine(game.DataFolder, "services", "store.json"), 0, 0);

        // Each of the twelve rounds buys the pile and kills the game one frame later than the
        // round before. paidFor counts the rounds in which an order was seen waiting, and cutOff
        // those in which it still was at the kill. The limits after the loop make sure that the
        // frames chosen still straddle the payment and the grant; if the purchase gets slower or
        // faster, this range has to move with it.
        for (var frames = 14; frames < 26; frames++)
        {
            game.Click(game.Catalogue.Pile.ItemId);
            game.Click("ConfirmPurchase");
            var isPaid = false;
            for (var i = 0; i < frames; i++)
            {
                game.Step();
                // Looked at in every frame, because an order can be paid, granted and gone again
                // before the kill, and must still be counted as paid.
                isPaid |= IsPending();
            }
            (paidFor, cutOff) = (paidFor + (isPaid ? 1 : 0), cutOff + (IsPending() ? 1 : 0));

            game.Restart(kill: true);
            // Gives the new session time to find the order left behind and grant it. The sums
            // cover all rounds so far: after three paid ones, 150 + 3 * 500 = 1650 coins and 5.97
            // spent. A double grant or a lost one would break them.
            game.Step(10);

            Assert.Equal((StartCoins + paidFor * PileCoins, paidFor * 1.99m), (Coins, Prefs.Player.RealMoneySpent));
            Assert.False(IsPending());
            game.ClickThrough("ShopTab");
        }
        // The sweep began before the payment, and caught an order both before and after its grant.
        Assert.InRange(paidFor, cutOff + 1, 11);
        Assert.True(cutOff >= 2);

        // The store leaves an empty array behind when nothing waits, so both a missing file and
        // "[]" mean that there is no order.
        bool IsPending() => File.Exists(orders) && File.ReadAllText(orders) != "[]";
    }

    // A power cut keeps what was synced: the database without its log. The store lets go of the order only after that.
    [Fact]
    public void AGrantIsSyncedBeforeItsOrderLeavesTheStore()
    {
        using var game = InShop();
        var orders = Path.Combine(game.DataFolder, "services", "store.json");
        // Settles all earlier writes first, so that what is found later depends on the sync of the
        // grant itself.
        game.Await(PreferenceStore.Current.SaveDurably());
        game.Click(game.Catalogue.Pile.ItemId);
        game.Click("ConfirmPurchase");
        game.WaitUntil(IsPending);
        // The order leaving the file is the moment that counts: from here on, only the game's own
        // database knows of the purchase.
        game.WaitUntil(() => !IsPending());

        var synced = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Copies the database file alone. SQLite would replay a write-ahead log lying next to
            // it, and a grant that was only in the log would then look as if it had been synced.
            File.Copy(Path.Combine(game.DataFolder, "prefs.db"), Path.Combine(synced, "prefs.db"));
            // Without pooling the connection lets go of the file when it is disposed at the end of
            // the try block, so the folder can be deleted after it.
            using var connection = new SqliteConnection($"Data Source={Path.Combine(synced, "prefs.db")};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT count(*) FROM prefs WHERE key LIKE 'GrantedOrder%'";
            Assert.Equal(1L, command.ExecuteScalar());
        }
        finally
        {
            Directory.Delete(synced, recursive: true);
        }

        bool IsPending() => File.Exists(orders) && File.ReadAllText(orders) != "[]";
    }

    // Past what the store ever keeps waiting, a forged file would queue a dialog for each order.
    [Theory]
    [InlineData(LocalStore.MostWaiting, 0)]
    [InlineData(3000, 3000 - LocalStore.MostWaiting)]
    public void LeftOverOrdersAreGrantedInOnePassAndOnesThatTheStoreNeverMadeOrNeverKeepsAreDropped(int orders, int beyond)
    {
        using var game = GameDriver.AtMenu(5, g =>
        {
            var pile = new Product("game.lexigrove.hints.pile", "$1.99", 1.99m, "USD", true);
            // Writes orders with ids in the store's own form, and after them one whose id is 4 <<
            // 20, or 4,194,304, characters long. That last one is the order that the store never
            // made.
            var left = Enumerable.Range(0, orders).Select(i => new Purchase(pile, $"local-{i}", "{}"))
                .Append(new Purchase(pile, new string('x', 4 << 20), "{}"));
            g.WriteFile("services/store.json", JsonSerializer.Serialize(left));
        });

        game.Step(60);

        // Only as many orders pay as the store keeps waiting: with 3000 in the file, beyond
        // cancels out to MostWaiting * 500 coins on top of the first 150.
        Assert.Equal(StartCoins + (orders - beyond) * PileCoins, Coins);
        Assert.Equal("[]", File.ReadAllText(Path.Combine(game.DataFolder, "services", "store.json")));
        Assert.True(game.HasLogged("1 orders that this store never made"));
        Assert.Equal(beyond > 0, game.HasLogged($"{beyond} more orders than this store ever keeps waiting"));
        // Granted orders are remembered under keys of their own, so the giant id would show up
        // here if it had been taken for a real order.
        Assert.DoesNotContain(PreferenceStore.Current.Values.Keys, key => key.Length > 100);
    }

    // Each once held the game in the read or had it read 2 GB before it set the file aside.
    [Theory]
    [InlineData(WrongKind.NamedPipe)]
    [InlineData(WrongKind.DeviceLink)]
    [InlineData(WrongKind.SparseFile)]
    public void WhatIsNoFileInPlaceOfTheOrdersIsSetAsideUnreadAndTheShopStillSells(WrongKind kind)
    {
        using var game = GameDriver.AtMenu(5, g => WrongKinds.Put(kind, Path.Combine(g.DataFolder, "services", "store.json")));
        game.Click("ShopTab");

        game.Order(game.Catalogue.Pile);
        game.TakeReward();

        Assert.Equal(StartCoins + PileCoins, Coins);
        Assert.True(game.HasLogged("store.json cannot be read and is ignored"));
        var aside = new FileInfo(Path.Combine(game.DataFolder, "services", "store.json.damaged-1"));
        // A link may be moved aside as a link, so having a target counts as being there, whatever
        // it points to.
        Assert.True(aside.Exists || aside.LinkTarget != null);
    }

    [Fact]
    public void AFailedPurchaseGrantsNothingAndTheNextHasAReadableReceipt()
    {
        var reasons = Enum.GetNames<PurchaseFailureReason>();
        // The join puts quotes and commas between the names, which makes a JSON array of all
        // reasons. The store uses up one for each order, in this sequence, and the order after the
        // last goes through.
        using var game = InShop($$"""{ "failures": ["{{string.Join("\", \"", reasons)}}"] }""");
        var (events, receipts) = (Record(game), new List<Purchase>());
        game.Scene.PurchasesController.OnProcessPurchase += receipts.Add;

        foreach (var reason in reasons)
        {
            game.Order(game.Catalogue.Pile);
            Assert.Equal((reason, StartCoins), (events[^1], Coins));
        }
        game.Order(game.Catalogue.Pile);

        // There is a single receipt although there was one attempt per reason before it, so no
        // failed purchase was processed.
        var purchase = Assert.Single(receipts);
        // The receipt is JSON packed in JSON: Payload is a string that holds another document, and
        // so is json within it. Each step parses the text so far and takes out one member as plain
        // text, until orderId is left.
        var orderId = new[] { "Payload", "json", "orderId" }
            .Aggregate(purchase.Receipt, (text, name) => $"{JsonNode.Parse(text)![name]}");
        Assert.Equal(purchase.OrderId, orderId);
    }

    /// <summary>
    /// A closed store or a missing network stops the click before any purchase event is raised. The
    /// unavailable product gets further and raises two. In each case no busy screen may stay up,
    /// and the prices must still be there.
    /// </summary>
    [Theory]
    [InlineData("""{ "closed": true }""", true, 0)]
    [InlineData("{}", false, 0)]
    [InlineData("""{ "unavailableProducts": ["game.lexigrove.hints.pile"] }""", true, 2)]
    public void WhatCannotBeBoughtLeavesTheShopUsable(string store, bool isOnline, int eventCount)
    {
        using var game = InShop(store);
        var events = Record(game);
        game.SetOnline(isOnline);
        game.Step(2);

        game.Click(game.Catalogue.Pile.ItemId);
        game.Step(5);

        Assert.Equal((eventCount, false, true), (events.Count, LoadingScreenController.Instance.Active, game.Sees("$49.99")));
        Assert.Empty(game.Shown<PurchaseSheet>());
    }

    // Dollars still, and the sale's share, written as the player's language writes them, in the tile and in the store's
    // own sheet.
    [Theory]
    [InlineData("en", "$49.99", "Save 50%")]
    [InlineData("de", "49,99 $", "Spare 50 %")]
    [InlineData("fr", "49,99 $", "50 % d’économie")]
    [InlineData("ru", "49,99 $", "Скидка 50 %")]
    [InlineData("pt", "49,99 $", "Economize 50%")]
    public void TheShopWritesPricesAndSharesInThePlayersLanguage(string language, string price, string sale)
    {
        using var game = InShop(language: language);

        Assert.Contains(price, Texts(game.Shown<Label>()));
        Assert.Contains(sale, Texts(game.Shown<Label>()));
        // The fifth product is the one at 49.99, so its sheet must show the same text as its tile.
        game.Click(game.Catalogue.StoreItems[4].ItemId);
        game.Settle();
        Assert.Contains(price, Texts(Assert.Single(game.Shown<PurchaseSheet>()).Subtree().OfType<Label>()));
    }

    // The store wrote its prices once, in the language it opened in, until the game was started again.
    [Theory]
    [InlineData("en", "ru", "49,99 $", "$49.99")]
    [InlineData("ru", "en", "$49.99", "49,99 $")]
    public void AnotherLanguageWritesThePricesAnew(string language, string chosen, string price, string before)
    {
        using var game = InShop(language: language);
        game.ChooseLanguage(chosen);
        game.Click("ShopTab");

        Assert.Contains(price, Texts(game.Shown<Label>()));
        // The new price being there is not enough: a single label left in the old language would
        // go unnoticed without this check.
        Assert.DoesNotContain(before, Texts(game.Shown<Label>()));
        game.Click(game.Catalogue.StoreItems[4].ItemId);
        game.Settle();
        Assert.Contains(price, Texts(Assert.Single(game.Shown<PurchaseSheet>()).Subtree().OfType<Label>()));
    }

    // The system's culture data choose the kind of blank.
    private static string[] Texts(IEnumerable<Label> labels) =>
        [.. labels.Select(label => string.Concat(label.PlainText.Select(c => char.IsWhiteSpace(c) ? ' ' : c)))];

    [Fact]
    public void EscapeCancelsThePurchase()
    {
        using var game = InShop();
        var events = Record(game);
        game.Click(game.Catalogue.Pile.ItemId);
        game.Settle();

        game.PressEscape();
        game.Settle();

        // Escape must be used up by the sheet. If it went on to the game as well, it could ask to
        // quit.
        Assert.Equal(("UserCancelled", false), (events[^1], game.App.IsQuitRequested));
    }

    [Fact]
    public void TheSheetHidesTheBusySignWhichThenDrawsNothing()
    {
        using var game = InShop();
        game.Click(game.Catalogue.Pile.ItemId);
        // Two seconds are enough for the busy sign to be active behind the sheet, which the next
        // line confirms; otherwise the frames below would be still for the wrong reason.
        game.Advance(2);
        Assert.True(LoadingScreenController.Instance.Active);
        // Throws away the damage gathered so far, so that each check in the loop sees only what
        // its own frame has drawn.
        game.Stage.TakeDamage();
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            Assert.True(game.Stage.TakeDamage().IsEmpty, $"Frame {frame} draws under the sheet.");
        }
        game.AnswerStore(confirm: false);
    }

    /// <summary>
    /// The store settings are written to settings.json in the set-up callback, as the value of its
    /// "store" member, so the argument has to be a whole JSON object.
    /// </summary>
    private static GameDriver InShop(string store = "{}", string language = "en")
    {
        var game = GameDriver.AtMenu(5, g =>
        {
            g.WriteFile("settings.json", $$"""{ "store": {{store}} }""");
            g.SellNoAds();
        }, language);
        game.Click("ShopTab");
        return game;
    }

    /// <summary>
    /// Needs the scene that InShop has opened, as it hooks the events of that scene's controller.
    /// All four handlers write to one list, which is what lets tests check the order across
    /// different events and take the last with [^1].
    /// </summary>
    private static List<string> Record(GameDriver game)
    {
        var (purchases, events) = (game.Scene.PurchasesController, new List<string>());
        purchases.PurchaseStartEvent += product => events.Add($"start {product?.Id}");
        purchases.PurchasePassEvent += (id, count) => events.Add($"pass {id} {count}");
        purchases.OnPurchaseFail += (_, reason) => events.Add(reason.ToString());
        purchases.OnProcessPurchase += _ => events.Add("done");
        return events;
    }
}
