/*
 * Plays the shop dialog that the coin counter opens during a level, and the offer dialog that
 * follows when the shop is closed. Settle lets a slide finish before the next click, so a missing
 * Settle is deliberate where a test wants to act in the middle of a slide. Balances are read from
 * the static CurrencyManager, which belongs to the game that is running.
 */
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Monetisation.Shop;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Monetisation.Shop;

public sealed class ShopDialogTests
{
    [Fact]
    public void TheVideoTileAndTheOfferPayOnlyForAWholeVideo()
    {
        using var game = GameDriver.AtLevel(9);
        game.WaitForVideo();
        game.Click("CoinCounter");
        game.Settle();
        game.Click("ShopVideo");
        game.CloseVideoEarly();
        // The starting balance, unchanged by the video that was cut short. The later whole videos
        // add 40 in the shop (190) and 50 in the offer (240).
        Assert.Equal(150, CurrencyManager.Coins.Count);

        game.WaitForVideo();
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

        var bar = game.Scene.CurrencyHeaderPanel;
        Assert.Equal((240, Layer.Foreground, true), (bar.CoinsCurrencyView.Count, bar.Layer, bar.ShopButtonEnable));
        Assert.Contains("click_rewarded", Assert.Single(game.Tracked("dialog_reward_shop_offer")).Json);
        game.PlayLevels();
    }

    [Fact]
    public void TheCoinsOpenNoSecondShopWhileTheFirstSlidesOut()
    {
        using var game = GameDriver.AtLevel(9);
        game.Click("CoinCounter");
        game.Settle();

        // No Settle follows, so the next click lands while the shop is still sliding out. A second
        // shop would leave another child beside the offer.
        game.PressEscape();
        game.Click("CoinCounter");
        game.Settle();

        Assert.IsType<OfferDialog>(Assert.Single(game.Scene.DialogsManager.Children));
    }

    [Fact]
    public void TheVideoTileRestsFromItsTapUntilTheRewardOrItsNextCheck()
    {
        using var game = GameDriver.AtLevel(9);
        game.WaitForVideo();
        game.Click("CoinCounter");
        game.Settle();
        var tile = game.Shown<Node>().Single(node => node.Name == "ShopVideo");

        game.Click(tile);
        Assert.False(tile.IsInteractableInTree);
        game.WatchVideo();
        game.WaitFor<ReceiveItemsDialogController>();
        // The tile is usable again as soon as the reward dialog is up, before the reward is taken.
        Assert.True(tile.Interactable);
        game.TakeReward();

        game.WaitForVideo();
        game.Click(tile);
        game.CloseVideoEarly();
        Assert.False(tile.Interactable);
        // A video closed early brings no reward to wake the tile, so it rests until its next
        // check, which comes within 1.1 seconds.
        game.Advance(1.1f);
        Assert.True(tile.Interactable);
    }

    [Fact]
    public void TheOfferFollowsEveryVisitUntilThePlayerHasPaid()
    {
        // Takes the video tile out of the shop and asks for a rocket as the offer's reward.
        // Rockets are locked at this level, so the offer falls back to coins.
        using var game = GameDriver.AtLevel(9, g => g.SetRemote(
            ConfigKeys.ShopDialogSettings,
            """{ "shop_reward_placement": false, "reward_type": "rocket", "reward_amount": 1 }"""));
        game.Click("CoinCounter");
        game.Settle();
        Assert.DoesNotContain(game.Shown<Node>(), node => node.Name == "ShopVideo");
        game.PressEscape();
        game.Settle();
        Assert.True(game.Sees("Free coins!"), "Rockets are still locked.");
        game.Click("Close");
        game.Settle();

        game.Click("CoinCounter");
        game.Settle();
        // The purchase ends both the sale and the offer: closing the shop now leads straight back
        // to the level, with the header on its usual layer.
        game.Order(game.Catalogue.SaleHandful);
        game.TakeReward();
        Assert.False(game.Sees("Save 50%"));
        game.Click("Close");
        game.Settle();

        Assert.Empty(game.Shown<OfferDialog>());
        Assert.Equal(Layer.Foreground, game.Scene.CurrencyHeaderPanel.Layer);
    }
}
