/*
 * Checks the bar at the top of the screen: how its coin counter follows the wallet, lays out its
 * number and fades, and where a click on it leads. Most tests reach the bar through
 * game.Scene.CurrencyHeaderPanel and change the static CurrencyManager or the bar itself. They
 * then advance the game's clock by a chosen time, so the moment of each check matters as much as
 * its value.
 */
using Lexigrove.Game.Scene.Menu.Tabs;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Scene.TopBar;

public class TopBarTests
{
    [Fact]
    public void ALevelShowsOnlyTheCoinsWhichFollowTheWallet()
    {
        using var game = new GameDriver();
        var bar = game.Scene.CurrencyHeaderPanel;
        Assert.Equal([bar.CoinsCurrencyView], bar.Children.Where(HeadlessApp.IsShown));

        CurrencyManager.Coins.Count = 1150;
        game.Advance(0.25f);
        // The count runs evenly for half a second: from the starting 150 to 1150, a quarter of a
        // second gives 150 + 500 = 650.
        Assert.True(game.Sees("650"));
        CurrencyManager.Coins.Count = 77;
        // Longer than the half second of a count, so the number has arrived, this time downwards.
        game.Advance(0.6f);
        Assert.True(game.Sees("77"));
    }

    // Up to five digits at the normal size, more at the smaller one, chosen for the value counted to.
    [Theory]
    [InlineData(1234, TextSize.Large)]
    [InlineData(30730, TextSize.Large)]
    [InlineData(99999, TextSize.Large)]
    [InlineData(123456, TextSize.Body)]
    public void TheCoinsKeepClearOfTheirIconAndPlusAtOneOfTwoSizes(int coins, float size)
    {
        using var game = new GameDriver();
        var counter = game.Scene.CurrencyHeaderPanel.CoinsCurrencyView;
        var number = counter.Face.Children.OfType<Label>().Single();
        CurrencyManager.Coins.Count = coins;
        game.Advance(0.1f);
        // Checked while the number is still counting: the size must already be that of the final
        // value, or the text would jump on the way.
        Assert.Equal(size, number.FontSize);
        game.Settle();

        var text = Rect.Between(number.ToCanvas(number.TextBounds.Min), number.ToCanvas(number.TextBounds.Max));
        var plus = counter.Face.Children.OfType<Panel>().Single(panel => panel.Subtree().OfType<Image>().Any()).CanvasRect;
        var icon = counter.Face.Subtree().OfType<Image>().Single(image => image.Sprite == counter.Sprite).CanvasRect;
        // The fitted size equals the chosen one, so the label did not have to shrink the text to
        // make it fit.
        Assert.Equal((coins.ToString(), size), (number.Text, number.FittedFontSize));
        Assert.InRange(text.Left - icon.Right, 8, float.MaxValue);
        Assert.InRange(plus.Left - text.Right, 12, float.MaxValue);
    }

    [Fact]
    public void AnInstantChangeOverrulesAFadeUnderWay()
    {
        using var game = new GameDriver();
        var bar = game.Scene.CurrencyHeaderPanel;

        bar.HideCoins();
        game.Advance(0.2f);
        bar.ShowCoinsFast();
        // Leaves the overruled fade time to do its work, if it were still running; the coins must
        // stay fully visible.
        game.Advance(1);

        Assert.Equal((true, 1), (bar.CoinsCurrencyView.Active, bar.CoinsCurrencyView.Alpha));
    }

    [Fact]
    public void TheShopButtonLeadsToTheTabFromTheMenuAndToTheDialogFromALevel()
    {
        using var game = GameDriver.AtMenu(2);
        List<string> opened = [];
        MenuPanelController.OnClickedShop += fromBar => opened.Add($"tab {fromBar}");
        game.Scene.ShopButtonController.StoreRequested += () => opened.Add("dialog");

        game.Click("SettingsTab");
        // The next click needs the counter on screen, so it is shown without waiting for a fade.
        game.Scene.CurrencyHeaderPanel.ShowCoinsFast();
        game.Click("CoinCounter");
        Assert.Equal(CurrentScreen.Screen.MainShop, CurrentScreen.Value);
        game.Click("LevelsTab");
        game.OpenLevel();
        game.Click("CoinCounter");

        // Each click leads to one place: the menu raises no request for the dialog, and the level
        // raises no click on the tab.
        Assert.Equal(["tab True", "dialog"], opened);
    }

    [Fact]
    public void WhileTrophiesCountTheCoinsOpenTheShopTabAsTheFooterDoes()
    {
        using var game = GameDriver.AtBattles();
        game.StartBattle();
        game.SolveLevel();
        game.CloseBattleResult();
        game.Advance(0.3f);
        // Proves that the trophies are still being counted; without this the click below would
        // only test the ordinary menu.
        Assert.False(game.Scene.MainMenuController.Interactable);

        game.Click("CoinCounter");

        Assert.Equal(CurrentScreen.Screen.MainShop, CurrentScreen.Value);
    }

    /// <summary>
    /// Setting the property works as a count of locks, not as a plain switch. The first true finds
    /// nothing to release and is not saved up, two falses make two locks, one true leaves one, and
    /// the second true opens the button.
    /// </summary>
    [Fact]
    public void TheShopButtonStaysLockedUntilEveryHolderLetsGo()
    {
        using var game = new GameDriver();
        var bar = game.Scene.CurrencyHeaderPanel;
        (bool Set, bool CanClick)[] steps = [(true, true), (false, false), (false, false), (true, false), (true, true)];

        foreach (var (set, canClick) in steps)
        {
            bar.ShopButtonEnable = set;
            Assert.Equal(canClick, game.CanClick(bar.CoinsCurrencyView));
        }
    }
}
