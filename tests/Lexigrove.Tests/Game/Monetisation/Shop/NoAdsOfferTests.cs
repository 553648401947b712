using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Monetisation.Shop;

public sealed class NoAdsOfferTests
{
    [Fact]
    public void ThreeVideosSilenceTheAdsUntilTheCountdownEnds()
    {
        using var game = GameDriver.AtMenu(9, g =>
        {
            g.LiftAdPacing();
            g.SetRemote(ConfigKeys.SettingsNoAds, """{ "no_ads_hours": 50 }""");
        });
        game.Click("ShopTab");
        for (var watched = 0; watched < 3; watched++)
        {
            Assert.True(game.Sees($"{watched}/3"));
            game.WaitForVideo();
            game.Click(game.Catalogue.NoAds.ItemId);
            game.WatchVideo();
        }
        game.TakeReward();
        Assert.True(game.Sees("49:59:"));

        game.Click("LevelsTab");
        game.OpenLevel();
        AssertOnlyVideosAreLeft(game);

        game.WallClock.Now += TimeSpan.FromHours(50);
        game.WaitForPlay();
        game.FinishLevel();
        game.SitOutInterstitial();
    }

    [Fact]
    public void AfterAnInterstitialTheProgressScreenSellsNoAdsForGood()
    {
        using var game = GameDriver.AtLevel(9, g => g.SellNoAds());
        var button = game.Scene.NoAdsProgressButtonView;
        game.FinishLevelForProgress();
        game.WaitForProgressButtons();
        Assert.False(button.Showing);

        game.WaitForPlay();
        game.LiftAdPacing();
        game.FinishLevel();
        game.SitOutInterstitial();
        game.Click("NoAdsOffer");
        Assert.True(game.IsBannerUp);
        game.AnswerStore();
        game.TakeReward();
        Assert.Equal((false, false, "final_screen"),
            (button.Showing, game.IsBannerUp, game.Scene.PurchasesController.LastPurchasePlace));

        game.Restart(kill: true);
        game.LiftAdPacing();
        game.OpenLevel();
        AssertOnlyVideosAreLeft(game);
        Assert.True(Prefs.Player.IsBuyNoAds);
    }

    [Fact]
    public void TheProgressScreenCountsVideosBeforeItsIconAndTheShopAfterIt()
    {
        using var game = GameDriver.AtLevel(9, _ => Prefs.Provider.SetBool("_IsShownInterstitialKey", true));
        game.FinishLevelForProgress();
        game.WaitForProgressButtons();
        Assert.True(game.Scene.NoAdsProgressButtonView.Showing);
        game.Advance(0.5f);
        Assert.Equal($"0/3 {Symbols.Video}", Caption(game, "NoAdsOffer"));

        game.ClickThrough("NextLevel");
        game.WaitForPlay();
        game.LeaveForMenu();
        game.Click("ShopTab");
        Assert.Equal($"{Symbols.Video} 0/3", Caption(game, game.Catalogue.NoAds.ItemId));
    }

    private static string Caption(GameDriver game, string button) =>
        game.Shown<PushButton>().Single(node => node.Name == button).Caption.Text;

    private static void AssertOnlyVideosAreLeft(GameDriver game)
    {
        game.WaitForVideo();
        Assert.True(AdsManager.Instance.CanShow(AdPlacements.RewardedGameScreenHint));
        game.FinishLevel();
        game.GetThrough(() =>
        {
            Assert.False(game.IsAdUp || game.IsBannerUp);
            return game.Board.WordsLeft > 0 && game.Flow.IsEnableButton;
        }, "the next level has begun");
    }
}
