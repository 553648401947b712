/*
 * Checks that the footer during play, and the full board after the win, end between 0 and 30
 * canvas units above the banner's top edge.
 */
using Lexigrove.Game.Monetisation.Ads.Simulated;

namespace Lexigrove.Tests.Game.Shell.Layout;

public sealed class SafeAreaTests
{
    [Fact]
    public void TheLowestButtonsStandJustAboveTheBanner()
    {
        using var game = GameDriver.AtLevel(7, g => g.LiftAdPacing());
        var bannerTop = game.WaitFor<BannerView>().CanvasRect.Top;
        Assert.InRange(game.Scene.GameScreen.Footer.CanvasRect.Bottom - bannerTop, 0, 30);

        game.SolveLevel();
        game.SitOutInterstitial();
        game.WaitForProgressButtons();
        Assert.InRange(game.Scene.FullBoardView.CanvasRect.Bottom - bannerTop, 0, 30);
    }
}
