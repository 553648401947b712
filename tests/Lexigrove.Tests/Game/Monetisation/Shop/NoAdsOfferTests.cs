using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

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
