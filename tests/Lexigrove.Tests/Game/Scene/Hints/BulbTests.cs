/*
 * Follows hints from the click to the revealed letter: when bulbs unlock, what a hint costs, what
 * happens when the player can't pay or leaves during the flight, and how videos give hints or
 * coins. Open starts a level with the hint tutorial out of the way. Payments records what
 * PaidGameHintController reports as spent, and Revealed counts the letters that reached the board,
 * so that a test can compare the price with the result.
 */
using Lexigrove.Game.Scene.Hints;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Ads.Local;

namespace Lexigrove.Tests.Game.Scene.Hints;

public sealed class BulbTests
{
    [Fact]
    public void BulbsUnlockOnceWithTheirStartingStock()
    {
        using var game = Open(level: 1, g => g.SetRemote(ConfigKeys.HintBulbSettings, """{"lvl_start": 2, "start_amount": 7}"""));
        Assert.False(game.Scene.HintButtonView.Active);

        game.PlayLevels();
        Assert.True(game.CanClick(game.Scene.HintButtonView));
        // The new start level would unlock bulbs again if the unlocking were not remembered. The
        // stock must still be the 7 given the first time.
        game.SetRemote(ConfigKeys.HintBulbSettings, """{"lvl_start": 0}""");
        game.Restart();
        game.OpenLevel();

        Assert.Equal("7", Assert.Single(game.Shown<HintsAmountText>()).Text);
    }

    [Fact]
    public void TheStockTextShowsTheStockFromTheStart()
    {
        using var app = new HeadlessApp();
        // The stock is set before the text exists, so the text has to read it when it is created
        // and not wait for a change.
        CurrencyManager.Hints.SetQuiet(3);
        var text = new HintsAmountText();
        Assert.Equal("3", text.Text);

        CurrencyManager.Hints.Count = 2;
        Assert.Equal("2", text.Text);
    }

    [Fact]
    public void AHintCostsABulbThenCoinsAndIsRefusedWithoutEither()
    {
        using var game = Open();
        (CurrencyManager.Hints.Count, CurrencyManager.Coins.Count) = (1, 45);
        var (payments, shopCalls) = (Payments(game), 0);
        game.Scene.PaidGameHintController.OnStoreNeeded += () => shopCalls++;

        for (var i = 0; i < 3; i++)
        {
            game.WaitForBoard();
            game.Click("Bulb");
            // The second click comes while the hint is in flight.
            if (i < 2)
                game.Click("Bulb");
        }

        // Two payments for five clicks: a click during a flight costs nothing, and the refused
        // hint reports no payment.
        Assert.Equal([new(false, false, 1, false), new(false, true, 25, false)], payments);
        Assert.Equal((0, 20, 2, 1), (CurrencyManager.Hints.Count, CurrencyManager.Coins.Count, Revealed(game), shopCalls));
        Assert.Empty(game.Shown<HintsAmountText>());
        Assert.Equal(2, game.PlayedSounds.Count(id => id == Sounds.HintOpenLetter));
    }

    [Fact]
    public void OnTheBattleScreenAToastStandsInForTheShop()
    {
        // No bulbs and 20 coins, five short of the price. On this screen the refusal shows a
        // message and opens no dialog.
        using var game = Open();
        (CurrencyManager.Hints.Count, CurrencyManager.Coins.Count, CurrentScreen.Value) = (0, 20, CurrentScreen.Screen.GamePve);
        game.Click("Bulb");

        Assert.Contains("warning_not_enough_coins", Assert.Single(game.Tracked("show_message_panel")).Json);
        Assert.Equal((20, 0, true), (CurrencyManager.Coins.Count, Revealed(game), game.Scene.DialogsManager.IsEmpty));
    }

    [Fact]
    public void AHintThatWasPaidForSurvivesQuittingInItsFlight()
    {
        using var game = Open();
        game.Click("Bulb");
        // Restarts at once, with the letter still on its way. The stock has gone from 5 to 4, so
        // the letter must be on the board when the level is opened again.
        game.Restart();
        game.OpenLevel();

        Assert.Equal((4, 1), (CurrencyManager.Hints.Count, Revealed(game)));
    }

    [Fact]
    public void AHintThatLandsAfterTheLevelIsLeftDoesNotWakeTheBoard()
    {
        using var game = Open();
        game.Click("Bulb");
        game.Advance(0.4f);
        game.Click("Back");
        // Long enough for the hint to land after the board has been left. Its landing must not
        // make the board interactive again.
        game.Advance(2);

        Assert.False(game.Board.IsInteractive);
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndGivesFreeHints()
    {
        using var game = Open(prepare: g => g.SetRemote(ConfigKeys.GameScreenAdReward, """{"amount": 3}"""));
        var payments = Payments(game);

        game.ClickHintVideo();
        game.CloseVideoEarly();
        game.Advance(3);
        // A video closed early reveals nothing, and the three payments checked below must all come
        // from the second one.
        Assert.Equal(0, Revealed(game));

        game.ClickHintVideo();
        game.WatchVideo();
        game.Advance(5);
        // Free hints are reported one by one with an amount of -1, and the stock of 5 is left as
        // it was.
        Assert.Equal(Enumerable.Repeat(new HintPayment(true, false, -1, false), 3), payments);
        Assert.Equal((5, 3), (CurrencyManager.Hints.Count, Revealed(game)));
    }

    // They wait for the game to take hints, and hear when it does, however long it was held.
    [Fact]
    public void FreeHintsWaitWhileTheGameIsHeldAndComeWhenItIsFree()
    {
        using var game = Open();
        var payments = Payments(game);
        // The hints are asked for while the game is held, so none may be reported until it is let
        // go, even after three seconds.
        game.Scene.GameController.SetInteractive(false);
        game.Scene.PaidGameHintController.UseAdsHints(2);
        game.Advance(3);
        Assert.Empty(payments);

        game.Scene.GameController.SetInteractive(true);
        game.Advance(3);
        Assert.Equal(2, payments.Count);
    }

    [Fact]
    public void AVideoForCoinsPaysThroughTheRewardDialog()
    {
        using var game = Open(prepare: g => g.SetRemote(ConfigKeys.GameScreenAdReward, """{"type": "coins", "amount": 50}"""));

        game.ClickHintVideo();
        game.WatchVideo();
        game.TakeReward();

        // 150 coins at the start and 50 from the video. With this type of reward no letter is
        // revealed.
        Assert.Equal((200, 0), (CurrencyManager.Coins.Count, Revealed(game)));
        game.WaitUntil(() => game.Scene.GameRewardButtonController.Enable);
    }

    [Fact]
    public void TheVideoButtonIsOfferedBeforeTheBulbAndOnlyGreysWithoutAVideo()
    {
        using var game = GameDriver.AtLevel(2, _ => HeadlessApp.LocalAds.Simulation = AdSimulation.NoFill);
        var view = game.Scene.GameRewardButtonController.View;
        game.Advance(3);
        Assert.False(game.Scene.HintButtonView.Active);
        Assert.True(HeadlessApp.IsShown(view));
        // Full greyscale with opaque panels: without a video the button is greyed but does not
        // fade or vanish.
        Assert.Equal((1f, 1f), (view.Greyscale, view.Subtree().OfType<Panel>().Min(node => node.Alpha)));

        HeadlessApp.LocalAds.Simulation = AdSimulation.Fill;
        game.WaitUntil(() => game.Scene.GameRewardButtonController.Enable);
        game.Click("HintVideo");
        game.WatchVideo();
        game.Advance(3);
        Assert.Equal(ParamValues.Current.GameScreenAdReward.Value.Amount, Revealed(game));
    }

    [Fact]
    public void TheVideoButtonFollowsTheConnectionInTheFramesAfterItTurns()
    {
        using var game = GameDriver.AtLevel(2);
        var button = game.Scene.GameRewardButtonController;
        game.WaitUntil(() => button.Enable);
        foreach (var isOnline in (bool[])[false, true, false, true])
        {
            game.SetOnline(isOnline);
            // Three frames are the limit within which the button has to follow the connection, in
            // both directions.
            game.Step(3);
            Assert.Equal(isOnline, button.Enable);
        }
    }

    /// <summary>
    /// The tutorial flags are set before prepare runs, so a test can still change them there.
    /// </summary>
    private static GameDriver Open(int level = 12, Action<GameDriver>? prepare = null) => GameDriver.AtLevel(level, game =>
    {
        Prefs.Player.IsUsedBulbHint = Prefs.Player.ClosedHintTutorial = true;
        prepare?.Invoke(game);
    });

    /// <summary>
    /// The list goes on filling after it is returned, so it has to be requested before the clicks
    /// it should record.
    /// </summary>
    private static List<HintPayment> Payments(GameDriver game)
    {
        var payments = new List<HintPayment>();
        game.Scene.PaidGameHintController.OnSpentResource += payments.Add;
        return payments;
    }

    /// <summary>
    /// Letters of found words are locked and count too, so the number equals the hints given as
    /// long as no word has been drawn.
    /// </summary>
    private static int Revealed(GameDriver game) => game.Board.Cells.Count(cell => cell.IsHinted || cell.IsLocked);
}
