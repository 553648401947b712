/*
 * Checks when ads may appear: delays, cooldowns, the start level, and the settings that silence a
 * kind of ad. Most tests ask Ads.CanShow after moving the wall clock or changing Prefs, while two
 * play real levels to see the same rules at work in the game. Those two lift the usual pacing
 * first, so that the one rule they set is what holds an ad back.
 */
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Monetisation.Ads;

public class AdPacingTests : AdsTestBase
{
    private const string Banner = AdPlacements.BannerGameScreen, StandIn = AdPlacements.InterstitialInsteadOfRewarded;

    /// <summary>
    /// At the second opening of the application the start delay no longer applies, but the session
    /// delay still does.
    /// </summary>
    [Theory]
    [InlineData("interstitial_start_delay", Interstitial, 1, false)]
    [InlineData("interstitial_start_delay", Interstitial, 2, true)]
    [InlineData("interstitial_session_delay", Interstitial, 2, false)]
    [InlineData("banner_start_delay", Banner, 1, false)]
    [InlineData("banner_start_delay", Banner, 2, true)]
    [InlineData("banner_session_delay", Banner, 2, false)]
    public void DelaysRunFromTheFirstQuestionAndOnlyTheStartDelayIsWaived(string rule, string placement, int opens, bool isWaived)
    {
        using var app = Start($$"""{ "{{rule}}": 60 }""");
        Prefs.Player.ApplicationOpensCount = opens;
        // An hour before the first question counts for nothing: the 60 seconds begin when CanShow
        // is first asked.
        app.WallClock.Now += TimeSpan.FromHours(1);

        Assert.Equal(isWaived, Ads.CanShow(placement));
        app.WallClock.Now += TimeSpan.FromSeconds(59);
        Assert.Equal(isWaived, Ads.CanShow(placement));
        app.WallClock.Now += TimeSpan.FromSeconds(1);
        Assert.True(Ads.CanShow(placement));
    }

    /// <summary>
    /// An interstitial starts the cooldown of 100 seconds. A video and the interstitial shown in
    /// its place both start the longer one of 200.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, 100)]
    [InlineData(Video, 200)]
    [InlineData(StandIn, 200)]
    public void EachKindOfAdStartsItsOwnCooldown(string shown, int seconds)
    {
        using var app = Start("""{ "interstitial_cooldown": 100, "interstitial_cooldown_after_rewarded": 200 }""");
        var start = app.WallClock.Now;
        Show(shown);
        Finish(app);

        app.WallClock.Now = start.AddSeconds(seconds - 1);
        Assert.False(Ads.CanShow(Interstitial));
        Assert.True(Ads.CanShow(StandIn));
        app.WallClock.Now = start.AddSeconds(seconds + 1);
        Assert.True(Ads.CanShow(Interstitial));
    }

    [Fact]
    public void BetweenLevelsAnInterstitialWaitsForItsCooldown()
    {
        const int cooldown = 300;
        using var game = GameDriver.AtLevel(5, g =>
        {
            g.LiftAdPacing();
            g.SetRemote(ConfigKeys.AdSettings, $$"""{ "interstitial_cooldown": {{cooldown}} }""");
        });
        var shown = 0;
        game.Flow.OnLevelInterstitialShown += () => shown++;
        game.WaitForVideo();
        game.FinishLevel();
        game.SitOutInterstitial();
        var first = game.WallClock.Now;

        game.PlayLevels(2);
        // Makes sure that two levels really took less than the cooldown; otherwise the count of 1
        // would prove nothing.
        Assert.True(game.WallClock.Now < first.AddSeconds(cooldown));
        Assert.Equal(1, shown);

        // The first time was read after the ad had ended, so the full cooldown has passed by now.
        game.WallClock.Now = first.AddSeconds(cooldown);
        game.FinishLevel();
        game.SitOutInterstitial();
        Assert.Equal(2, shown);
    }

    [Fact]
    public void UnderALevelTheBannerComesWhenItsSessionDelayHasPassed()
    {
        using var game = GameDriver.AtLevel(5, g =>
        {
            g.LiftAdPacing();
            g.SetRemote(ConfigKeys.AdSettings, """{ "banner_session_delay": 30 }""");
        });
        var start = game.WallClock.Now;
        game.GetThrough(() => game.IsBannerUp, "the banner is up");

        // Allows a few seconds around the delay of 30 for the steps of the game.
        Assert.InRange((game.WallClock.Now - start).TotalSeconds, 25, 36);
    }

    [Fact]
    public void InterstitialsBeginAfterTheStartLevel()
    {
        // The start level itself is still free of interstitials: 3 is refused and 4 allowed.
        using var app = Start("""{ "interstitial_start_level": 3 }""");

        Prefs.Player.SetLastActiveLevelId(0, 3);
        Assert.False(Ads.CanShow(Interstitial));
        Prefs.Player.SetLastActiveLevelId(0, 4);
        Assert.True(Ads.CanShow(Interstitial));
    }

    [Theory]
    [InlineData("nothing", Banner, Interstitial, StandIn, Video)]
    [InlineData("bought", StandIn, Video)]
    [InlineData("temporary", StandIn, Video)]
    [InlineData("no stand-in", Banner, Interstitial, Video)]
    [InlineData("disabled", Banner, StandIn, Video)]
    [InlineData("offline")]
    public void EachRuleSilencesOnlyItsOwnAds(string rule, params string[] allowed)
    {
        using var app = Start(rule == "disabled" ? $$"""{ "disabled_placements": ["{{Interstitial}}"] }""" : "{}");
        Prefs.Player.NoAds = rule == "bought";
        Prefs.Player.NoAdsSpan = TimeSpan.FromHours(rule == "temporary" ? 1 : 0);
        app.SetRemote(ConfigKeys.InterstitialInsteadOfRewarded, rule != "no stand-in");
        app.SetOnline(rule != "offline");
        app.Step();

        Assert.Equal(allowed, new[] { Banner, Interstitial, StandIn, Video }.Where(Ads.CanShow));
    }

    [Fact]
    public void ARefusedBannerWaitsUntilItIsAllowedOrHidden()
    {
        using var app = Start($$"""{ "disabled_placements": ["{{AdPlacements.BannerFinalScreen}}"] }""");
        Ads.Banner.OnEvent += (_, adEvent) => Outcomes.Add($"{adEvent}");

        // The request is accepted although its placement is disabled; it stays pending and raises
        // no event.
        Assert.True(Show(AdPlacements.BannerFinalScreen));
        app.Advance(11);
        Assert.Empty(Outcomes);
        // Asking for an allowed placement replaces the waiting one, and the banner comes up.
        Show(Banner);
        app.Advance(11);
        Assert.Equal(["StartShow", "Shown"], Outcomes);

        Ads.Banner.Hide();
        // Drops the event of hiding the visible banner, so that the list below starts empty.
        Outcomes.Clear();
        Ads.Settings.SetAdEnable(AdTypes.Banner, false);
        Ads.Banner.Show();
        // Hiding withdraws the pending request, so allowing banners again brings nothing up.
        Ads.Banner.Hide();
        Ads.Settings.SetAdEnable(AdTypes.Banner, true);
        app.Advance(11);
        Assert.Equal(["Hide"], Outcomes);
    }
}
