/*
 * Drives ads through the whole game on screen: video and interstitial cards, the overlay that
 * holds the game, and the banner strip. A GameDriver runs the game and stands in for the player
 * with clicks, Escape and passing time, while the Ads facade and Show from AdsTestBase start the
 * ads. Callbacks and event handlers add to Outcomes, so one list shows both what happened and in
 * which order. A video must be loaded before it is shown, hence WaitForVideo ahead of Show.
 */
using Lexigrove.Game.Monetisation.Ads.Mediation;
using Lexigrove.Game.Monetisation.Ads.Simulated;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Services.Ads.Local;

namespace Lexigrove.Tests.Game.Monetisation.Ads;

public class AdScreenTests : AdsTestBase
{
    [Fact]
    public void OnlyAVideoWatchedToItsEndPays()
    {
        using var game = new GameDriver();
        game.WaitForVideo();
        Show(Video);
        game.CloseVideoEarly();

        game.WaitForVideo();
        Show(Video);
        game.WatchVideo();

        Assert.Equal(["fail", "success"], Outcomes);
        Assert.False(game.IsAdUp);
    }

    [Fact]
    public void TheWarningOfAVideoStandsOnItsCardWhereNothingShowsThrough()
    {
        using var game = new GameDriver();
        game.WaitForVideo();
        Show(Video);
        game.Advance(0.5f);

        var card = game.Shown<AdCardView>().Single();
        var warning = card.Subtree().Single(node => node.Name == "CloseWarning");
        var sheet = warning.Parent!.CanvasRect;
        Assert.True(game.Sees("Closing early gives no reward"));
        // The union of two rectangles equals the first only if the second lies wholly within it,
        // so this proves that the warning does not stick out of its panel.
        Assert.Equal(sheet, sheet.Union(warning.CanvasRect));
        Assert.IsType<Panel>(warning.Parent);
    }

    [Fact]
    public void TheCardTakesAllInputUntilItGoes()
    {
        using var game = new GameDriver();
        var button = game.Stage.Root.Add(
            new Button { Layer = Layer.Loading, Anchor = Anchor.Left, Size = new(60), OnClick = () => Outcomes.Add("click") });
        game.Stage.Keyboard.BackPressed += () => Outcomes.Add("back");
        Ads.Interstitial!.OnEvent += (_, adEvent) => Outcomes.Add($"{adEvent}");
        game.WaitForVideo();

        Ads.Show(AdPlacements.InterstitialInsteadOfRewarded);
        // Aims at the place of the button and not at the button itself, so the card on top gets
        // the click. Had it let this or the Escape through, "click" or "back" would stand before
        // "Hide" in the list.
        game.ClickAt(button.CanvasRect.Centre);
        game.PressEscape();
        game.Click("AdPoster");
        Assert.True(game.Sees("Simulated ad"));
        game.SitOutInterstitial();
        game.Click(button);
        game.PressEscape();

        Assert.Equal(["StartShow", "Shown", "Clicked", "Hide", "click", "back"], Outcomes);
    }

    /// <summary>
    /// With results switched off in the listener, the click itself must settle the show, and the
    /// time gone by decides how. After 10 seconds it counts as a failure, after 16 as a success,
    /// and then OnSuccessCallback is told that the result is a custom one.
    /// </summary>
    [Theory]
    [InlineData(10, "fail", "click False")]
    [InlineData(16, "success", "custom True", "click True")]
    public void AClickOnTheOverlayEndsAShowThatTheServiceNeverEnds(float seconds, params string[] expected)
    {
        using var game = new GameDriver();
        Ads.Controller.RewardedListener.IsResultEnable = false;
        Ads.OnSuccessCallback += isCustom => Outcomes.Add($"custom {isCustom}");
        AdCallbackHelper.OnClick += (_, success) => Outcomes.Add($"click {success}");
        game.WaitForVideo();
        Show(Video);
        game.Advance(seconds);
        Assert.Equal(0, Clock.Scale);

        game.ClickAt(Vector2.Zero);

        Assert.Equal(expected, Outcomes);
        Assert.Equal(1, Clock.Scale);
        Assert.Empty(game.Shown<AdOverlayView>());
    }

    /// <summary>
    /// The size expected below comes from points of 1/160 inch: 320 * 96 / 160 = 192 and 50 * 96 /
    /// 160 = 30 pixels. The strip is measured in canvas units, so it is multiplied by the
    /// viewport's density first.
    /// </summary>
    [Fact]
    public void TheBannerKeepsToItsStripAndGoesForGoodWithThePurchase()
    {
        using var game = new GameDriver(g => g.LiftAdPacing());
        Ads.Show(AdPlacements.BannerGameScreen);
        var strip = game.WaitFor<BannerView>().CanvasRect;
        Assert.Equal((0, game.Stage.Viewport.Visible.Bottom), (strip.Centre.X, strip.Min.Y));
        // A banner of 320 by 50 points, at 96 dots an inch, in a window of 540 by 960.
        Assert.Equal(new Vector2(192, 30), Vector2.Round(strip.Size * game.Stage.Viewport.Density));

        Ads.SetNoAds(Prefs.Player);
        Assert.False(game.IsBannerUp);
        Assert.Equal("NoAds", Prefs.Provider.GetString("_PrevNoAdStatus"));

        // A fresh start has to read the purchase back from storage, which shows that the banner is
        // not merely hidden for this session.
        game.Restart();
        Ads.Show(AdPlacements.BannerGameScreen);
        game.Advance(6);
        Assert.False(game.IsBannerUp);
    }

    [Fact]
    public void NoBannerIsDrawnWithoutFill()
    {
        using var game = new GameDriver(g =>
        {
            g.LiftAdPacing();
            Service.Simulation = AdSimulation.NoFill;
        });

        Ads.Show(AdPlacements.BannerGameScreen);
        // A banner takes a while to appear, so a check right after Show would pass even with fill.
        game.Advance(6);

        Assert.False(game.IsBannerUp);
    }
}
