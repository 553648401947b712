/*
 * Checks which advertising reports reach the analytics services when ads are really shown in a
 * running game. Each test starts a level through GameDriver, often with stored counters set so
 * that the next ad lands on a chosen number, then shows ads or clicks through to them. What was
 * tracked is read back at the end, filtered by name or by service, since the game reports much
 * else besides.
 */
using Lexigrove.Game.Developer;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Monetisation.Shop;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Ads.Local;
using static Lexigrove.Driver.AnalyticsService;

namespace Lexigrove.Tests.Game.Analytics.Hub;

public sealed class AdReportTests
{
    [Theory]
    [InlineData(23, "ad_shown_banner_25 ad_shown_interstitial_2 big_d0 small")]
    [InlineData(25, "ad_shown_banner_25 ad_shown_interstitial_2 small")]
    public void MilestonesGoOutOnceAndThoseOfTheFirstDayOnlyThen(int hoursSinceInstall, string expected)
    {
        using var game = GameDriver.AtLevel(1, g =>
        {
            g.LiftAdPacing();
            // One short of 25, so that the next banner shown reaches a milestone.
            Prefs.Provider.SetInt("_AdShownBannerCountKey", 24);
            g.SetRemote(ConfigKeys.AnalyticsSettings, """
                {"RevenueEvents": [{"Revenue": 0.5, "Event": "small"}, {"Revenue": 1, "Event": "big_d0"},
                    {"Revenue": 9, "Event": "far"}]}
                """);
        });
        (DebugValues.Revenue, Prefs.Player.ApplicationFirstOpen) = (0.6m, Clock.Now.AddHours(-hoursSinceInstall));
        for (var i = 0; i < 3; i++)
        {
            game.WaitUntil(() => AdsManager.Instance.CanShow(AdPlacements.InterstitialCompleteLevel));
            AdsManager.Instance.Show(AdPlacements.InterstitialCompleteLevel);
            game.SitOutInterstitial();
        }

        Assert.Equal(3, game.Tracked("ad_shown_interstitial").Count);
        // Milestones are told by their last character, a digit, which takes in big_d0 as well. The
        // name "far" is let through so that it would show if it were sent. Sorting makes the order
        // of sending irrelevant.
        Assert.Equal(expected, string.Join(' ', game.Tracked(Firebase).Select(item => item.Name)
            .Where(name => name is "small" or "far" || char.IsDigit(name[^1])).Order()));
    }

    // Each count of shown ads that the reports mark, and none between them.
    [Theory]
    [InlineData(AdPlacements.InterstitialCompleteLevel, 1, "ad_shown_interstitial_2")]
    [InlineData(AdPlacements.InterstitialCompleteLevel, 2, "")]
    [InlineData(AdPlacements.InterstitialCompleteLevel, 4, "ad_shown_interstitial_5")]
    [InlineData(AdPlacements.InterstitialCompleteLevel, 9, "ad_shown_interstitial_10")]
    [InlineData(AdPlacements.InterstitialCompleteLevel, 19, "ad_shown_interstitial_20")]
    [InlineData(AdPlacements.InterstitialCompleteLevel, 20, "")]
    [InlineData(AdPlacements.RewardedBonusHint, 4, "ad_shown_rewarded_5")]
    [InlineData(AdPlacements.RewardedBonusHint, 5, "")]
    [InlineData(AdPlacements.RewardedBonusHint, 9, "ad_shown_rewarded_10")]
    public void EachMilestoneOfShownAdsGoesOutAtItsCount(string placement, int shownBefore, string milestone)
    {
        var isRewarded = placement == AdPlacements.RewardedBonusHint;
        using var game = GameDriver.AtLevel(1, g =>
        {
            g.LiftAdPacing();
            // The stored count stands for ads shown earlier, so the single ad below is number
            // shownBefore + 1: 4 gives the fifth, a milestone, and 5 gives the sixth, which is
            // none.
            Prefs.Provider.SetInt($"_AdShown{(isRewarded ? "Rewarded" : "Interstitial")}CountKey", shownBefore);
        });
        game.WaitUntil(() => AdsManager.Instance.CanShow(placement));
        AdsManager.Instance.Show(placement);
        if (isRewarded)
            game.WatchVideo();
        else
            game.SitOutInterstitial();

        // Banners come up by themselves during a level and are left out. The final digit tells a
        // milestone from the plain report of each shown ad. With no match the join gives an empty
        // string, as the rows without a milestone expect.
        Assert.Equal(milestone, string.Join(' ', game.Tracked(Firebase).Select(item => item.Name)
            .Where(name => name.StartsWith("ad_shown_") && !name.StartsWith("ad_shown_banner") && char.IsDigit(name[^1]))));
    }

    [Theory]
    [InlineData(49, "ad_shown_banner_50")]
    [InlineData(50, "")]
    [InlineData(79, "ad_shown_banner_80")]
    [InlineData(109, "ad_shown_banner_110")]
    [InlineData(110, "")]
    public void EachMilestoneOfShownBannersGoesOutAtItsCount(int shownBefore, string milestone)
    {
        using var game = GameDriver.AtLevel(1, g =>
        {
            g.LiftAdPacing();
            Prefs.Provider.SetInt("_AdShownBannerCountKey", shownBefore);
        });
        // Nothing here shows a banner; the level does so itself. Waiting for the count to rise
        // matters most for the rows that expect nothing, which would otherwise pass before any
        // banner had come.
        game.WaitUntil(() => Prefs.Provider.GetInt("_AdShownBannerCountKey") > shownBefore);

        Assert.Equal(milestone, string.Join(' ', game.Tracked(Firebase).Select(item => item.Name)
            .Where(name => name.StartsWith("ad_shown_banner_"))));
    }

    // The coin counter is the player's opening of the shop, a missing hint is not; the tab opens no shop dialog.
    [Theory]
    [InlineData("CoinCounter", "button_shop")]
    [InlineData("Bulb", "no_hints")]
    public void TheShopTabsVideoReportsWhatOpenedTheShopDialogLast(string opener, string place)
    {
        using var game = GameDriver.AtLevel(12, _ => Prefs.Player.IsUsedBulbHint = Prefs.Player.ClosedHintTutorial = true);
        (CurrencyManager.Hints.Count, CurrencyManager.Coins.Count) = (0, 0);
        game.WaitForBoard();
        game.Click(opener);
        game.WaitFor<ShopDialogController>();
        game.PressEscape();
        game.LeaveForMenu();
        // The dialog is closed by now and the tab is another way into the shop, yet the video's
        // report must still name what opened the dialog.
        game.ClickThrough("ShopTab");
        game.WaitForVideo();
        game.Click("ShopVideo");
        game.WatchVideo();

        Assert.Equal(place, Assert.Single(game.Tracked("ad_shown_rewarded"))["place"]);
    }

    [Fact]
    public void AVideoThatFailsOrIsClosedEarlyIsNotReportedAsWatched()
    {
        using var game = GameDriver.AtLevel(7);
        game.ClickHintVideo();
        game.Click("AdPoster");
        game.CloseVideoEarly();
        game.WaitForVideo();
        // Set only once the next video is ready, so that the failure strikes when it is shown and
        // not while it loads. The last assertion relies on this, as it looks for the error under
        // request_show.
        HeadlessApp.LocalAds.Simulation = AdSimulation.Failure;
        game.ClickHintVideo();

        // The filter would also let ad_shown_rewarded through, so its absence from the list proves
        // that neither video was reported as watched.
        Assert.Equal(["ad_start_rewarded", "ad_click_rewarded", "ad_start_rewarded"],
            game.Tracked().Select(item => item.Name).Where(name => name.StartsWith("ad_") && name.EndsWith("_rewarded")));
        Assert.Equal(["success", "failed"], game.Tracked("ad_started", EventService).Select(item => item["status"]));
        // Other reports of this name may have no request_show member, and the null check passes
        // over them.
        Assert.Contains(game.Tracked("rewarded_status"), item => item["request_show"]?.Contains("AdDisplayFailed") == true);
    }
}
