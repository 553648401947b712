/*
 * Covers the way into a battle: what it costs, the search for an opponent, and what happens when
 * coins, video or connection fail. Priced starts the game at the battles menu with one free
 * battle, a recovery of two hours and a price of 20 coins, and leaves only the kind of price to
 * the test. Tests then click PlayBattle and compare coins, free battles and the current screen.
 * Expected sums start from 150 coins.
 */
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Monetisation.Shop;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Modes.Battles;

public sealed class BattleEntryTests
{
    /// <summary>
    /// Each battle paid in coins costs 20: two leave 150 - 40 = 110, one leaves 130. Free and
    /// rewarded battles leave the coins alone.
    /// </summary>
    [Theory]
    [InlineData("full_free", "free free", 150)]
    [InlineData("only_coins", "coins coins", 110)]
    [InlineData("only_rewarded", "rewarded rewarded", 150)]
    [InlineData("free_with_coins", "free coins", 130)]
    [InlineData("free_with_rewarded", "free rewarded", 150)]
    public void TwoBattlesArePaidAsConfigured(string type, string payments, int coinsLeft)
    {
        using var game = Priced(type);

        foreach (var payment in payments.Split(' '))
        {
            // Waited for in each round, as a rewarded battle uses up the video that was ready.
            game.WaitForVideo();
            game.Click("PlayBattle");
            if (payment == "rewarded")
                game.WatchVideo();
            game.WaitForBattle();
            Assert.Equal(payment, game.Battles.LastPriceType);
            game.LeaveBattle();
        }

        Assert.Equal((coinsLeft, 0), (CurrencyManager.Coins.Count, Prefs.Pve.Trophies));
    }

    [Fact]
    public void AVideoPriceReadsAsTheFreeText()
    {
        using var game = Priced("only_rewarded");
        game.WaitForVideo();
        game.Advance(1.1f);

        Assert.Contains(game.Shown<Label>(), label => label.Text == "Free:  " + Symbols.Video);
    }

    [Fact]
    public void TheSearchShowsBothScoresAndOnlyThePlayerSquaresUp()
    {
        using var game = GameDriver.AtBattles();
        game.Click("PlayBattle");
        var dialog = game.WaitFor<Label>(label => label.Text == "2" && label.Closest<FindBattlePveDialog>() != null)
            .Closest<FindBattlePveDialog>()!;

        // Sorted from the larger Y down, so the first card is the opponent's, which stays at 0.9
        // of the player's scale.
        var cards = dialog.Subtree().OfType<PveCharacterView>().OrderByDescending(card => card.Y).ToList();
        Assert.All(cards, card => Assert.Contains(card.Subtree().OfType<Label>(),
            label => label is { Text: "0", FontSize: TextSize.Hero } && HeadlessApp.IsShown(label)));
        Assert.Equal(0.9f * cards[1].Scale, cards[0].Scale, 0.001f);
        game.WaitForBattle();
    }

    [Fact]
    public void TheSearchAndTheBattleThatComesInBehindItAreDrawnWholeWhereTheyChange()
    {
        using var game = GameDriver.AtBattles();
        // Drawn as the window draws, only where something changed, and held against a whole picture.
        game.ChecksDrawing = true;
        game.StartBattle();
        game.Settle();

        // Guards against an empty pass: had no frames been compared, the drawing check would have
        // had nothing to fail on.
        Assert.True(game.FramesChecked > 30, $"{game.FramesChecked} frames checked");
    }

    [Fact]
    public void FreeBattlesComeBackAfterTheirHours()
    {
        using var game = Priced("free_with_coins");
        game.StartBattle();
        game.LeaveBattle();
        Assert.True(game.Sees("Free battles in 1h 59m"));

        // Moves the wall clock alone; the short advance then lets the menu take notice.
        game.WallClock.Now += TimeSpan.FromHours(2);
        game.Advance(1.1f);

        Assert.Equal((true, false), (game.Sees("Free: 1"), game.Sees("Free battles in")));
    }

    [Fact]
    public void NoBattleStartsOfflineOrOnAVideoCutShort()
    {
        using var game = Priced("free_with_rewarded");
        game.WaitForVideo();
        game.SetOnline(false);
        game.Click("PlayBattle");
        // The refused click must not use up the free battle.
        Assert.Equal(1, Prefs.Pve.FreeBattles);

        game.SetOnline(true);
        game.SetRemote(ConfigKeys.MechanicsBattleOfMindsSettings, """{"battle_start": {"start_type": "only_rewarded"}}""");
        game.Click("PlayBattle");
        game.CloseVideoEarly();
        game.Advance(1);

        Assert.Equal((true, true), (game.Scene.DialogsManager.IsEmpty, game.Scene.MainMenuController.Interactable));
    }

    [Fact]
    public void TooFewCoinsLeadToTheShop()
    {
        using var game = Priced("only_coins");
        // One coin short of the price.
        CurrencyManager.Coins.Count = 19;

        game.Click("PlayBattle");

        Assert.Equal(19, CurrencyManager.Coins.Count);
        Assert.NotNull(game.Scene.DialogsManager.GetTopDialog<ShopDialogController>());
    }

    [Fact]
    public void ALostConnectionEndsTheSearchAndItsSound()
    {
        using var game = Priced("only_coins");
        game.Click("PlayBattle");
        game.Advance(1);

        game.SetOnline(false);
        game.Advance(15);

        // The 20 coins paid at the click stay spent: 150 - 20 = 130.
        Assert.Equal((CurrentScreen.Screen.MainPve, 130), (CurrentScreen.Value, CurrencyManager.Coins.Count));
        Assert.True(game.CanClick(game.Scene.PveMenuView.PlayButton));
        // The clip's name may carry an extension, so only the part before the first dot is
        // compared.
        Assert.False(game.Voices.Single(voice => voice.Clip.Name.Split('.')[0] == Sounds.PveFindEnemyWait).IsPlaying);
    }

    /// <summary>
    /// Three dollar signs are needed because the JSON itself ends in two closing braces, which
    /// would end an inserted value in a $$ string.
    /// </summary>
    private static GameDriver Priced(string type) => GameDriver.AtBattles(game => game.SetRemote(
        ConfigKeys.MechanicsBattleOfMindsSettings,
        $$$"""{"battle_start": {"start_type": "{{{type}}}", "coins_cost": 20, "free_amount": 1, "free_recovery_hours": 2}}"""));
}
