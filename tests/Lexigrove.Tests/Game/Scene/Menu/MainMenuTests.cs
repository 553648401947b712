/*
 * Drives the main menu through clicks on its footer tabs and checks what the player then sees:
 * which page is shown, where the bars and titles stand, and which screen is current. Each test
 * starts its own game at a given progress, since progress decides which tabs are locked and what
 * the play button says. Clicks only start a change, so the tests step, settle or wait before they
 * look, except where the state in between is the point.
 */
using Lexigrove.Game.Scene.Menu.Tabs;
using Lexigrove.Game.Scene.Tutorials.Pointers;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tools.Gallery;
using static Lexigrove.Game.Shell.Common.CurrentScreen;

namespace Lexigrove.Tests.Game.Scene.Menu;

public sealed class MainMenuTests
{
    // A window of any shape: the bars stand on its edges, whichever way it is reshaped, no texts cross on the way, and
    // every page's name stands in one place.
    [Theory]
    [InlineData(540, 1200)]
    [InlineData(960, 540)]
    [InlineData(540, 2400)]
    public void EveryScreensBarsFollowTheWindowsTopAndBottom(int width, int height)
    {
        using var game = GameDriver.AtMenu(58, g =>
        {
            Prefs.Daily.WasInDailyMenu = Prefs.Pve.WasInPveMenu = true;
            Prefs.AlbumPrefs.SetIsTutorialShowed(true);
            GameDriver.CollectPictures(6, 2);
        });
        var (menu, bar) = (game.Scene.MainMenuView, game.Scene.CurrencyHeaderPanel);
        game.Stage.Resize(width, height);
        var window = game.Stage.Viewport.Visible;
        // Places are kept relative to the window, not the canvas, so that titles can be compared
        // across pages; the levels page is left out.
        var titles = new List<(string Page, Vector2 Place)>();

        foreach (var tab in new[] { "ShopTab", "DailyTab", "PveTab", "SettingsTab", "LevelsTab" })
        {
            game.Click(tab);
            game.Settle();
            Assert.Equal(window.Bottom, menu.Footer.CanvasRect.Bottom, 0.01f);
            // Canvas heights grow upwards, so the bar's top edge lies 56 units below the window's,
            // just as the footer's bottom edge lies on the window's own.
            Assert.Equal(window.Top - 56, bar.CanvasRect.Top, 0.01f);
            AssertNoTextsCross(game, tab);
            if (tab != "LevelsTab")
                NoteTitle(tab);
        }
        // The loop ends on the levels tab, so this click and the album that follows start from the
        // levels page.
        game.Click("Packs");
        game.Settle();
        AssertNoTextsCross(game, "Packs");
        Assert.InRange(window.Top - BackButtonTop(), 0, 60);
        NoteTitle("Packs");
        game.Click("Back");
        game.OpenAlbum();
        AssertNoTextsCross(game, "Album");
        Assert.InRange(window.Top - BackButtonTop(), 0, 60);
        NoteTitle("Album");

        // Expected is each page's own name with the first title's place, so a failure names the
        // page whose title strays.
        Assert.Equal([.. titles.Select(title => $"{title.Page} {titles[0].Place}")], titles.Select(title => $"{title.Page} {title.Place}"));

        float BackButtonTop() => game.Shown<Node>().Single(node => node.Name == "Back").CanvasRect.Top;

        // Its middle, from the middle of the window's top edge.
        void NoteTitle(string page)
        {
            // Single makes a page with no title, or with two, fail here; rounding to a tenth keeps
            // float noise out of the comparison of texts.
            var middle = game.Shown<Node>().Single(node => node.Name == "PageTitle").CanvasRect.Centre;
            titles.Add((page, new Vector2(MathF.Round(middle.X - window.Centre.X, 1), MathF.Round(window.Top - middle.Y, 1))));
        }
    }

    /// <summary>
    /// Labels without text are left out, as they have nothing to cross. The pattern variable keeps
    /// the crossings found, so that the message can list them beside the screen's name.
    /// </summary>
    private static void AssertNoTextsCross(GameDriver game, string screen) =>
        Assert.True(TextCheck.Overlaps([.. game.Shown<Label>().Where(label => label.PlainText != "")]) is var crossings
            && !crossings.Any(), $"{screen}: {string.Join("; ", crossings)}");

    [Fact]
    public void EachTabShowsItsPageAndTheCoinsWhereTheyAreSpent()
    {
        using var game = GameDriver.AtMenu(5);
        var (menu, bar, shopOpenings) = (game.Scene.MainMenuView, game.Scene.CurrencyHeaderPanel, new List<bool>());
        MenuPanelController.OnClickedShop += shopOpenings.Add;
        // The first screen does not show the shop, which is made when its tab is first chosen.
        Assert.Empty(menu.ShopPanel.Children);

        foreach (var (tab, page, screen) in new[]
        {
            ("ShopTab", menu.ShopPanel, Screen.MainShop), ("ShopTab", menu.ShopPanel, Screen.MainShop),
            ("SettingsTab", menu.SettingsPanel, Screen.MainSettings), ("LevelsTab", menu.LevelsPanel, Screen.MainCommon),
        })
        {
            game.Click(tab);
            // The settings lay themselves out in their first frame, and show in the next.
            Assert.Equal(page == menu.SettingsPanel ? [] : [page], game.Shown<MenuPanelView>());
            // Checked before the next frame on purpose: the settings page is already active here
            // although it is not shown yet.
            Assert.True(page.Active);
            game.Step();
            Assert.Equal([page], game.Shown<MenuPanelView>());
            Assert.Equal(screen, CurrentScreen.Value);
            Assert.Equal(screen == Screen.MainShop, HeadlessApp.IsShown(bar.CoinsCurrencyView));
            Assert.Equal(screen != Screen.MainShop, bar.ShopButtonEnable);
        }
        game.Scene.MenuPanelController.OpenShopFromBar();

        // Two clicks on the tab and one opening from the bar give two entries, so the second click
        // on the open tab reports nothing. The bar's opening is the one told as true.
        Assert.Equal([false, true], shopOpenings);
        Assert.Contains(game.Scene.ShopPage, menu.ShopPanel.Children);
    }

    [Fact]
    public void ALockedTabKeepsThePageAndIsLeftWhenItLocksAgain()
    {
        using var game = GameDriver.AtMenu(5);
        var (menu, isLocked, refusals) = (game.Scene.MainMenuView, true, 0);
        // The lock is a question put to a delegate, so changing the local variable changes the
        // answer from then on.
        menu.Footer.Shop.IsLocked = () => isLocked;
        menu.Footer.Shop.Refused += () => refusals++;

        game.Click("ShopTab");
        // A refused click raises the event once and leaves the levels page in place.
        Assert.Equal((1, true), (refusals, menu.LevelsPanel.Active));

        isLocked = false;
        game.Click("ShopTab");
        isLocked = true;
        // The shop locks while it stands open; this call asks again and falls back to the levels
        // page.
        game.Scene.MenuPanelController.CheckLockedScreens();
        Assert.Equal([menu.LevelsPanel], game.Shown<MenuPanelView>());
    }

    [Theory]
    [InlineData(40, Screen.MainDaily)]
    [InlineData(5, Screen.MainCommon)]
    public void AStartFromTheReminderOpensTheDailyTabUnlessItIsLocked(int level, Screen screen)
    {
        using var game = GameDriver.AtMenu(level);

        // At level 40 the daily tab is open and the reminder leads there; at level 5 it is locked
        // and the start ends on the common screen.
        game.Restart(notification: "daily");

        Assert.Equal(screen, CurrentScreen.Value);
        Assert.Equal(screen == Screen.MainDaily, game.Scene.MainMenuView.DailyPanel.Active);
        // The first start and the restart make two openings.
        Assert.Equal(2, Prefs.Player.ApplicationOpensCount);
    }

    [Fact]
    public void ThePlayButtonIsPointedAtUntilItHasStartedALevel()
    {
        using var game = GameDriver.AtMenu(1);
        var play = game.Scene.MainMenuView.LevelsPanel.PlayButton;
        game.WaitFor<TutorialCursorView>(hand => hand.Parent == play, seconds: 2);
        // Progress counts finished levels, so a player at 1 is offered level 2.
        Assert.Equal("Level 2", play.Caption.Text);

        game.Click(play);
        // A second press straight after the click must do nothing, which the single sound below
        // confirms.
        play.Press();
        game.WaitForPlay();
        Assert.Single(game.PlayedSounds, Sounds.ButtonPlay);

        game.Restart();
        // As long as the hand was given to appear at first, so its absence is not just a matter of
        // looking too early.
        game.Advance(2);
        Assert.Empty(game.Shown<TutorialCursorView>());
    }
}
