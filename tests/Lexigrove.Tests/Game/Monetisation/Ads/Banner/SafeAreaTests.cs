/*
 * Checks that the banner keeps its physical size in any window and that buttons, sheets and
 * dialogs stand clear above it. Each test opens the game at a level or at the battles with ad
 * pacing lifted, waits for the banner, and compares canvas rectangles with its upper edge. Settle
 * comes before a dialog is measured, as its place counts only once it has come to rest.
 */
using Lexigrove.Game.Dialogs.BonusWords;
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Monetisation.Ads.Simulated;

namespace Lexigrove.Tests.Game.Monetisation.Ads.Banner;

public sealed class SafeAreaTests
{
    [Fact]
    public void TheLowestButtonsStandJustAboveTheBanner()
    {
        using var game = GameDriver.AtLevel(7, g => g.LiftAdPacing());
        var bannerTop = game.WaitFor<BannerView>().CanvasRect.Top;
        // Canvas Y grows upwards, so a positive difference means above the banner. The upper limit
        // matters as well: a footer pushed too high would waste room.
        Assert.InRange(game.Scene.GameScreen.Footer.CanvasRect.Bottom - bannerTop, 0, 30);

        game.SolveLevel();
        // Solving the level brings up an interstitial, which has to run out before the progress
        // buttons can be reached.
        game.SitOutInterstitial();
        game.WaitForProgressButtons();
        Assert.InRange(game.Scene.FullBoardView.CanvasRect.Bottom - bannerTop, 0, 30);
    }

    [Theory]
    [InlineData(271, 480, 96)]
    [InlineData(1400, 700, 96)]
    [InlineData(1080, 1920, 192)]
    public void InAnyWindowTheBannerKeepsItsSizeAndTheSheetsThatKeepItStandAbove(int width, int height, float dpi)
    {
        using var game = GameDriver.AtLevel(30, g =>
        {
            g.Stage.Resize(width, height);
            g.Platform.ScreenDpi = dpi;
            g.LiftAdPacing();
        });
        var banner = game.WaitFor<BannerView>().CanvasRect;
        // The height is 50 points of 1/160 inch, turned into pixels: 30 at 96 dots an inch and 60
        // at 192, whatever the size of the window.
        Assert.Equal(50 * dpi / 160, banner.Size.Y * game.Stage.Viewport.Density, 0.01f);
        Assert.InRange(game.Scene.GameScreen.Footer.CanvasRect.Bottom, banner.Top, banner.Top + 30);

        game.Click("Flask");
        var words = game.WaitFor<BonusWordsDialogController>();
        game.Settle();
        Assert.True(game.IsBannerUp);
        // LowestOf takes the smallest Bottom among the dialog's labels and active buttons. The
        // range is wider and higher than the footer's 0 to 30.
        Assert.InRange(LowestOf(words) - banner.Top, 40, 140);
    }

    // Started in a large window and then made as small as a window may be, the banner's text is still no smaller than
    // the game's smallest, and fits within it.
    [Theory]
    [InlineData(1080, 1920, "en")]
    [InlineData(1080, 1920, "de")]
    [InlineData(540, 960, "ru")]
    public void TheBannersTextIsNeverUnderTheSmallestSizeOfTheGamesText(int width, int height, string language)
    {
        using var game = GameDriver.AtLevel(30, g =>
        {
            g.Stage.Resize(width, height);
            g.LiftAdPacing();
        }, language);
        var banner = game.WaitFor<BannerView>();
        // The banner is already laid out when the window shrinks, so its text has to be fitted
        // again.
        game.Stage.Resize(432, 768);
        game.Settle();

        var label = banner.Subtree().OfType<Label>().Single();
        Assert.InRange(label.FittedFontSize, Label.SmallestFontSize, 100);
        // TextBounds is in the label's own coordinates, so both corners are carried over to the
        // canvas. The text lies inside the banner if cutting it to the banner's rectangle leaves
        // it unchanged.
        var text = Rect.Between(label.ToCanvas(label.TextBounds.Min), label.ToCanvas(label.TextBounds.Max));
        Assert.Equal(text, text.Intersect(banner.CanvasRect));
    }

    [Fact]
    public void TheQuestionBeforeABattleIsLeftStandsAboveTheBanner()
    {
        using var game = GameDriver.AtBattles(g => g.LiftAdPacing());
        game.StartBattle();
        var banner = game.WaitFor<BannerView>().CanvasRect;

        game.PressEscape();
        var question = game.WaitFor<PveGameExitDialogController>();
        game.Settle();

        Assert.True(game.IsBannerUp);
        Assert.InRange(LowestOf(question) - banner.Top, 40, 140);
    }

    // The lowest text or button of a dialog's sheet.
    private static float LowestOf(Node dialog) =>
        dialog.Subtree().Where(node => node is Label or Button && node.IsActiveInTree).Min(node => node.CanvasRect.Bottom);
}
