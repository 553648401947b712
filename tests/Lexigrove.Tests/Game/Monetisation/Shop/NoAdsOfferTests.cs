/*
 * Plays the offer that turns advertising off through a headless game, in its two places, the shop
 * tile and the level-complete screen, and in both of its forms, paid for with watched videos or
 * bought from the store. A test builds its own GameDriver, sets preferences and remote settings in
 * the callback, then clicks and waits as a player would. Prefs, Clock and AdsManager.Instance are
 * static, so WithoutAds needs no driver argument but acts on the game that is running. Wall-clock
 * time runs the ad-free span, while game time runs fades and availability checks, so the tests
 * move the two separately.
 */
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
        // Only the hours are set here; the price of three videos comes from the settings' default.
        using var game = GameDriver.AtMenu(9, g =>
        {
            g.LiftAdPacing();
            g.SetRemote(ConfigKeys.SettingsNoAds, """{ "no_ads_hours": 50 }""");
        });
        game.Click("ShopTab");
        for (var watched = 0; watched < 3; watched++)
        {
            // Read before each video, so the captions run 0/3, 1/3, 2/3. The third video completes
            // the price, which is why the reward is taken after the loop.
            Assert.True(game.Sees($"{watched}/3"));
            game.WaitForVideo();
            game.Click(game.Catalogue.NoAds.ItemId);
            game.WatchVideo();
        }
        game.TakeReward();
        // A moment of the 50 hours has already passed, and the seconds are left out because they
        // vary.
        Assert.True(game.Sees("49:59:"));

        game.Click("LevelsTab");
        game.OpenLevel();
        AssertOnlyVideosAreLeft(game);

        // The full 50 hours are added to a countdown that already stands below 50, so the span is
        // surely over. The interstitial at the next level end proves that ads are back.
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
        // Pacing is lifted only after the first level, which had to end with the button hidden.
        // The interstitial that follows this level is what brings the offer up.
        game.LiftAdPacing();
        game.FinishLevel();
        game.SitOutInterstitial();
        game.Click("NoAdsOffer");
        // The click alone buys nothing: the banner stays until the store has answered.
        Assert.True(game.IsBannerUp);
        game.AnswerStore();
        game.TakeReward();
        Assert.Equal((false, false, "final_screen"),
            (button.Showing, game.IsBannerUp, game.Scene.PurchasesController.LastPurchasePlace));

        // Starting again shows that the purchase was stored and did not live only in memory.
        game.Restart(kill: true);
        game.LiftAdPacing();
        game.OpenLevel();
        AssertOnlyVideosAreLeft(game);
        Assert.True(Prefs.Player.IsBuyNoAds);
    }

    [Fact]
    public void TheProgressScreenCountsVideosBeforeItsIconAndTheShopAfterIt()
    {
        // Stands in for an interstitial already seen, without which this screen hides the offer.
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

    // The level-complete screen's button greys over 0.4 s, the shop's tile over 0.5 s, when no video is there.
    [Theory]
    [InlineData(true, 0.4f)]
    [InlineData(false, 0.5f)]
    public void EachNoAdsOfferGreysAtItsOwnPace(bool onProgressScreen, float seconds)
    {
        using var game = GameDriver.AtLevel(9, _ => Prefs.Provider.SetBool("_IsShownInterstitialKey", true));
        // Rewarded videos alone would not do, since an interstitial can stand in for one and keep
        // the button coloured.
        WithoutAds();
        var name = onProgressScreen ? "NoAdsOffer" : game.Catalogue.NoAds.ItemId;
        if (onProgressScreen)
            game.FinishLevelForProgress();
        else
        {
            game.LeaveForMenu();
            game.Click("ShopTab");
        }
        var button = game.WaitFor<PushButton>(node => node.Name == name);
        game.WaitUntil(() => button.Greyscale > 0);
        // The wait returns after the frame that first raised the greyscale, so the fade began one
        // frame earlier. Without this the measured time would be a frame short.
        var start = Clock.Time - HeadlessApp.FrameTime;
        game.WaitUntil(() => button.Greyscale >= 1);
        Assert.Equal(seconds, Clock.Time - start, 0.02f);
    }

    // A video that loads after the last check does not take the place of the stand-in that the check found.
    [Theory]
    [InlineData("NoAdsOffer")]
    [InlineData("RocketVideo")]
    [InlineData("NoAdsTile")]
    [InlineData("ShopVideo")]
    public void AVideoButtonPlaysWhatItsLastCheckFound(string button)
    {
        using var game = GameDriver.AtLevel(20, g =>
        {
            g.LiftAdPacing();
            g.SetRemote(ConfigKeys.FinalScreenAdReward, """{"amount": 3, "lvl_interval": 7}""");
            Prefs.Provider.SetBool("_IsShownInterstitialKey", true);
        });
        // The order matters: the video type is switched off before the screen opens, so the
        // button's check can find only the interstitial.
        game.WaitForVideo();
        AdsManager.Instance.Settings.SetAdEnable(AdTypes.Rewarded, false);
        if (button is "NoAdsOffer" or "RocketVideo")
        {
            game.FinishLevelForProgress();
            game.WaitForProgressButtons();
        }
        else
        {
            game.LeaveForMenu();
            game.Click("ShopTab");
        }
        // Just over a second, so that at least one periodic check has run with videos off.
        game.Advance(1.1f);

        // No game time is advanced between this and the click, so the button still holds its
        // earlier finding.
        AdsManager.Instance.Settings.SetAdEnable(AdTypes.Rewarded, true);
        game.Click(button == "NoAdsTile" ? game.Catalogue.NoAds.ItemId : button);
        game.WaitUntil(() => HeadlessApp.LocalAds.CurrentAd != null);
        Assert.False(HeadlessApp.LocalAds.CurrentAd!.IsRewarded);
    }

    // Also while it sells the product, and not while the game's time stands still, as under an ad.
    [Fact]
    public void TheShopTileAsksForAVideoEverySecondOfGameTimeInEveryMode()
    {
        using var game = GameDriver.AtMenu(9, g => g.SellNoAds());
        game.WaitForVideo();
        game.Click("ShopTab");
        game.Advance(1.1f);
        Assert.Equal(["ready"], Availability(game));

        // With the scale at 0, 2.1 seconds of frames would cover two checks if the tile counted
        // real time. The unchanged list shows that it does not.
        Clock.Scale = 0;
        WithoutAds();
        game.Advance(2.1f);
        Assert.Equal(["ready"], Availability(game));

        Clock.Scale = 1;
        game.Advance(1.1f);
        Assert.Equal(["ready", "no_advertise"], Availability(game));
    }

    // The shop shows the offer it froze until the next scene start reports the change and takes the new one.
    [Fact]
    public void ASpanThatRunsOutInTheShopIsReportedAtTheNextSceneStart()
    {
        using var game = GameDriver.AtMenu(9, g => g.SetRemote(ConfigKeys.SettingsNoAds, """{ "price": 1, "no_ads_hours": 1 }"""));
        game.Click("ShopTab");
        game.WaitForVideo();
        game.Click(game.Catalogue.NoAds.ItemId);
        game.WatchVideo();
        game.TakeReward();
        // Changed after the purchase, so price 4 must stay out of the open shop, which still reads
        // 0/1, and appear only after the restart as 0/4.
        game.SetRemote(ConfigKeys.SettingsNoAds, """{ "price": 4 }""");

        game.WallClock.Now += TimeSpan.FromHours(1);
        game.Advance(1.1f);
        Assert.Equal($"{Symbols.Video} 0/1", Caption(game, game.Catalogue.NoAds.ItemId));
        Assert.Equal(["turned_off_temp"], StatusChanges(game));

        game.Restart();
        game.Click("ShopTab");
        Assert.Equal($"{Symbols.Video} 0/4", Caption(game, game.Catalogue.NoAds.ItemId));
        Assert.Equal(["turned_off_temp", "turned_on"], StatusChanges(game));
    }

    /// <summary>
    /// Other placements report under the same event, so they are filtered out; what is left keeps
    /// the order of reporting.
    /// </summary>
    private static List<string?> Availability(GameDriver game) =>
        [.. game.Tracked("ad_available", AnalyticsService.EventService).Where(item => item["placement"] == AdPlacements.NoAdsRewarded).Select(item => item["status"])];

    /// <summary>
    /// The status is the single key of each event's object, and Single throws if there were more.
    /// Counter increments share the event and are dropped.
    /// </summary>
    private static List<string> StatusChanges(GameDriver game) =>
        [.. game.Tracked("ads_status_changed").Select(item => item.Value!.AsObject().Single().Key).Where(key => key != "ad_counter_inc")];

    private static void WithoutAds()
    {
        AdsManager.Instance.Settings.SetAdEnable(AdTypes.Rewarded, false);
        AdsManager.Instance.Settings.SetAdEnable(AdTypes.Interstitial, false);
    }

    private static string Caption(GameDriver game, string button) =>
        game.Shown<PushButton>().Single(node => node.Name == button).Caption.Text;

    /// <summary>
    /// A video must still be showable while nothing else appears. The assertion sits inside the
    /// polled condition, so it is checked on every poll and catches an ad that comes and goes
    /// between levels. Words left on the board mean that the solved level has been replaced.
    /// </summary>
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
