/*
 * Checks the battle rules (trophies and the gift, free battles and price, opponent strength and
 * opponents) without a game scene. Each test first creates a HeadlessApp, then gets a PveManager
 * from Rules, which applies a JSON text of remote settings. The rules keep their state in the
 * static Prefs.Pve, so tests write stored values there after calling Rules and read the results
 * back from it. Time comes from the app's WallClock, which the tests move by hand.
 */
using Lexigrove.Game.Modes.Battles.Opponent;
using Lexigrove.Game.Modes.Battles.Rules;
using Lexigrove.Game.Scene.Profile;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using static Lexigrove.Game.Shell.Tables.BotDifficulty;

namespace Lexigrove.Tests.Game.Modes.Battles;

public sealed class BattleRulesTests
{
    [Fact]
    public void TrophyValuesHoldForAGiftAndForItsLanguageOnly()
    {
        // A win gives 10 and two wins are needed, so this gift needs 20. The loss puts 3 in it
        // before the remote value changes to 50.
        using var app = new HeadlessApp();
        var rules = Rules(app, """{"trophies_from_win": 10, "trophies_from_lose": 3, "wins_for_gift": 2}""");
        rules.Gift.GameComplete(isPlayerWin: false);
        app.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings, """{"trophies_from_win": 50}""");

        // No gift was begun in German, so the new value counts at once: 50 for a win and 2 x 50 =
        // 100 for the gift.
        LanguageSettings.Instance.Language = "de";
        rules.SetConfig();
        Assert.Equal((50, 100), (rules.TrophiesWin, Prefs.Pve.GiftTrophiesNeed));

        // The gift begun in English keeps its 10 for a win although the remote value is now 50.
        // One win makes 3 + 10 = 13 of 20; the second would make 23, but the sum is held at 20.
        LanguageSettings.Instance.Language = "en";
        rules.SetConfig();
        rules.Gift.GameComplete(isPlayerWin: true);
        Assert.Equal((10, false), (rules.TrophiesWin, rules.Gift.IsFull));
        rules.Gift.GameComplete(isPlayerWin: true);
        Assert.Equal((20, true), (Prefs.Pve.GiftAccum, rules.Gift.IsFull));
    }

    [Fact]
    public void AGiftThatNeedsNothingIsNeverFullAndLossesDoNotOverdrawIt()
    {
        using var app = new HeadlessApp();
        var rules = Rules(app, """{"trophies_from_win": 0, "trophies_from_lose": -5}""");

        // With 0 for a win the need is 0 as well, so comparing the sum with the need alone would
        // call the gift full. The -5 for the loss must not leave it below empty.
        rules.Gift.GameComplete(isPlayerWin: false);

        Assert.Equal((true, false), (rules.Gift.IsEmpty, rules.Gift.IsFull));
    }

    // Stored values as large as the stored rules admit, summed or multiplied with one another.
    [Fact]
    public void TheGiftSaturatesAtTheLargestStoredValues()
    {
        using var app = new HeadlessApp();
        var rules = Rules(app, """{"trophies_from_win": 10, "wins_for_gift": 2}""");
        (Prefs.Pve.GiftAccum, Prefs.Pve.TrophiesForWins) = (0, StoredRules.MostCount);

        // Three wins at MostCount each would pass the limit, so the need must stop at MostCount
        // rather than grow or wrap round.
        rules.Gift.OnConfigUpdate(winsForGift: 3);
        Assert.Equal(StoredRules.MostCount, Prefs.Pve.GiftTrophiesNeed);

        // The gift is one short of the limit, so the win would carry the sum past it.
        Prefs.Pve.GiftAccum = StoredRules.MostCount - 1;
        rules.Gift.GameComplete(isPlayerWin: true);
        Assert.Equal((StoredRules.MostCount, true), (Prefs.Pve.GiftAccum, rules.Gift.IsFull));
    }

    [Fact]
    public void FreeBattlesUsedUnderAClockAYearAheadComeBackOneRecoveryAfterItIsPutRight()
    {
        using var app = new HeadlessApp();
        var price = Rules(app, """
            {"battle_start": {"start_type": "free_with_coins", "coins_cost": 10, "free_amount": 1, "free_recovery_hours": 2}}
            """).Price;
        Prefs.Pve.FreeBattles = 1;
        app.WallClock.Now += TimeSpan.FromDays(365);
        // This takes the only free battle while the clock is a year ahead, so its recovery is
        // reckoned from that wrong time.
        Assert.True(price.TryTakeFree());

        app.WallClock.Now -= TimeSpan.FromDays(365);
        // With the clock put right nothing is refilled yet, but the wait is now the usual two
        // hours and not a year and two hours.
        Assert.False(price.TryRefill());
        Assert.Equal(app.WallClock.Now.AddHours(2), price.RefreshTime);
        app.WallClock.Now += TimeSpan.FromHours(2.1);

        Assert.True(price.TryRefill());
        Assert.True(app.HasLogged("\"_LastPlayTimeKey\" is"));
    }

    // Only an empty stock is refilled, and only once the refresh time has passed: rows at and beyond each edge.
    [Theory]
    [InlineData(0, -1, false)]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, false)]
    [InlineData(1, -1, false)]
    public void OnlyAnEmptyStockIsRefilledAndOnlyAfterItsTime(int left, int minutesPast, bool refills)
    {
        using var app = new HeadlessApp();
        var price = Rules(app, """
            {"battle_start": {"start_type": "free_with_coins", "coins_cost": 10, "free_amount": 3, "free_recovery_hours": 2}}
            """).Price;
        (Prefs.Pve.FreeBattles, Prefs.Pve.RefreshFreeBattlesTime) = (left, app.WallClock.Now.AddHours(1));
        // Zero minutes past is the refresh time itself, which does not count as passed yet.
        app.WallClock.Now = app.WallClock.Now.AddHours(1).AddMinutes(minutesPast);

        // The tuple is evaluated from left to right, so the stock is read after the refill. A
        // refill sets it to the full free_amount of 3.
        Assert.Equal((refills, refills ? 3 : left), (price.TryRefill(), Prefs.Pve.FreeBattles));
    }

    [Fact]
    public void AbsurdPricesNeitherPayThePlayerNorThrow()
    {
        using var app = new HeadlessApp();
        FirebaseController.Instance.RemoteConfig.SetValue(
            ConfigKeys.MechanicsBattleOfMindsSettings, """{"battle_start": {"coins_cost": -50}}""");
        Assert.True(app.HasLogged(ConfigKeys.MechanicsBattleOfMindsSettings + ": "));
        // Two thousand million hours are over 200,000 years, so adding them to the present time
        // would pass the last date that DateTime holds.
        var price = Rules(app, """
            {"battle_start":
                {"start_type": "free_with_coins", "coins_cost": 0, "free_amount": 1, "free_recovery_hours": 2000000000}}
            """).Price;

        Assert.Equal((true, false, 0), (price.TryTakeFree(), price.TryRefill(), price.BattlePrice));
    }

    // The draw is 95 for battle 10, and 17 for battle 20.
    [Theory]
    [InlineData(2, Strong, true, Weak)]
    [InlineData(10, Equal, true, Equal)]
    [InlineData(20, Equal, true, Strong)]
    [InlineData(20, Strong, true, Strong)]
    [InlineData(10, Strong, false, Equal)]
    [InlineData(20, Weak, false, Weak)]
    [InlineData(10, (BotDifficulty)9, true, Strong)]
    public void StrengthFollowsTheLastResult(int battle, BotDifficulty previous, bool won, BotDifficulty expected)
    {
        using var app = new HeadlessApp();
        // A win raises the strength when the draw is below 50: 17 does, 95 does not. A loss lowers
        // it at either draw, as the chance is 100. Strong and Weak are the ends, the stored 9
        // comes out as Strong, and battle 2 gives Weak despite a stored win against Strong.
        var rules = Rules(app, """{"bot_difficulty_increase_chance": 50, "bot_difficulty_decrease_chance": 100}""");
        (Prefs.Pve.PrevBotDiff, Prefs.Pve.IsPrevWin) = (previous, won);

        Assert.Equal(expected, new BotSettings(ParamValues.Current.BotsSettings, rules).GetDifficult(battle));
    }

    [Theory]
    [InlineData(false, 0, 2, 2)]
    [InlineData(true, 18, 17, 18)]
    public void OpponentsAreVariedAndCloseToThePlayer(bool isRus, int pack, int leastPack, int mostPack)
    {
        using var app = new HeadlessApp();
        var rules = Rules(app, """{"lvl_start": 22, "trophies_from_win": 10}""");
        var creator = new BotCharacterCreator(new BotSettings(ParamValues.Current.BotsSettings, rules), rules);
        var player = new PveCharacterInfo("", SocialAvatarsSO.DefaultAvatar, pack, TotalScore: 15);

        var all = Enumerable.Range(0, 500).Select(_ => creator.CreateOpponent(player, isRus)).ToList();

        // The exact ends are expected, so the 500 opponents must reach both of them; no score
        // falls below zero.
        Assert.Equal((0, 55), (all.Min(one => one.TotalScore), all.Max(one => one.TotalScore)));
        Assert.Equal((leastPack, mostPack), (all.Min(one => one.Pack), all.Max(one => one.Pack)));
        Assert.InRange(all.DistinctBy(one => one.Name).Count(), 300, 500);
        // One name outside ASCII is enough for Russian, while for other players not a single one
        // may occur. The next check works the other way round for the "eng" avatars.
        Assert.Equal(isRus, all.Exists(one => !one.Name.All(char.IsAscii)));
        Assert.Equal(!isRus, all.Exists(one => one.Avatar.Name.Contains("eng")));
    }

    /// <summary>
    /// The remote value has to be set before ParamValues.Current is read, and SetConfig has to run
    /// before the rules are used. Tests call SetConfig again after a change of language.
    /// </summary>
    private static PveManager Rules(HeadlessApp app, string settings)
    {
        app.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings, settings);
        var rules = new PveManager(ParamValues.Current.BattleSettings);
        rules.SetConfig();
        return rules;
    }
}
