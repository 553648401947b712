/*
 * Checks the analytics items that come from the player and the menus rather than from a level's
 * result: play-time timers, consent, pauses, rewards, purchases and button presses. A test brings
 * the game to the state in question, clicks through the real views and reads the items back with
 * Tracked. Several reports depend on what the screen showed at the moment of the press, such as a
 * tutorial's hand or a badge, so the waits before a click are part of the test. Items build up in
 * the list in the order of sending, also across a restart.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Composition;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Scene.Menu.Tabs;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using static Lexigrove.Driver.AnalyticsService;
using static Lexigrove.Game.Shell.Common.CurrentScreen;

namespace Lexigrove.Tests.Game.Analytics.Hub;

public sealed class PlayerReportTests
{
    [Fact]
    public void TheTimersCarryOverBetweenRuns()
    {
        // The stored 3560 seconds are 40 short of an hour. The first 32 seconds bring them to
        // 3592, so nothing is due yet, and the hour is passed only in the second run, if the first
        // run's time was kept.
        using var game = GameDriver.AtMenu(1, g =>
        {
            Prefs.Player.AnalyticSecondsInGame = 3560;
            g.SetRemote(ConfigKeys.AnalyticsSettings, """{"TotalLifeTimeEvents": [30, 45, 60]}""");
        });
        game.Advance(32);
        Assert.Empty(game.Tracked("hours_in_game"));
        game.Restart();
        game.Advance(32);

        Assert.Equal(["life_time_30", "hours_in_game", "life_time_60"],
            game.Tracked().Select(item => item.Name).Where(name => name.StartsWith("life_time") || name == "hours_in_game"));
        // Reporting an hour takes it off the count: 3560 and twice 32 make 3624, which leaves 24.
        // The upper bound leaves room for time that passes while the game loads.
        Assert.InRange(Prefs.Player.AnalyticSecondsInGame, 24, 35);
    }

    [Fact]
    public void ConsentIsReportedAtTheStartAndWhenItIsChanged()
    {
        // The app is started by hand here, because the consent settings and the player's progress
        // must be in place before the game runs.
        using var app = new HeadlessApp();
        app.WriteFile("settings.json", """{ "consent": { "country": "DE", "formRequired": true } }""");
        Prefs.Player.UpdateProgress(1, "en");
        LexigroveGame.Start(InstalledContent.Unchecked);
        // Declining answers the form shown at the start. The other three clicks open the settings
        // and change the answer, which gives the second report.
        foreach (var button in (string[])["Decline", "SettingsTab", "AdConsent", "Allow"])
            app.Click(button);
        app.Advance(1);

        // The refusal at the start comes first and the change second. The cooldown items tell the
        // same two apart as "auto" and "button".
        Assert.Equal(["false", "true"], app.Tracked("glq_applovin_consent").Select(item => item.Json));
        Assert.Equal(["""{"auto":""}""", """{"button":""}"""], app.Tracked("reset_ump_cooldown").Select(item => item.Json));
    }

    [Fact]
    public void APauseOvertakesTheQueue()
    {
        using var game = GameDriver.AtMenu(1);
        // Loading a video sends items of its own, so the test lets that happen before it counts
        // what is already there.
        game.WaitForVideo();
        var before = game.Tracked().Count;
        // This item is queued first and the pause comes after it, yet the pause must be sent
        // first. The game may not get another step once it is paused.
        game.Scene.Analytics.TrackEvent(new RestoreDataAnalyticEvent());
        game.App.SetPaused(true);

        Assert.Equal(["app_pause", "restore_data"], game.Tracked().Skip(before).Take(2).Select(item => item.Name));
    }

    [Fact]
    public void ARewardIsReportedInItsOwnCurrencyAndInCoinsAndItsBonusOnlyAfterTheVideo()
    {
        // The amounts fit a rate of 25 coins for a hint: the two bulbs convert to 50, the bonus
        // bulb to 25, and the 100 coins with those 50 make 150. The bonus carries the type
        // "rewarded" in place of the dialog's "gameplay", as it is earned by the video.
        using var game = GameDriver.AtMenu(7);
        game.WaitForVideo();
        var coins = new Item(ItemType.Coins, "items/coins-small", 100, false);
        // The "with" expression makes a copy, so the shared bulb item keeps its own count.
        var bulbs = ItemsManager.CommonHintBulb with { Count = 2 };
        game.Scene.DialogsManager.ShowReceiveItemsDialog("reward").Setup(new ReceiveItemsInitData
        {
            TitleKey = "Dialog.ReceiveItems.CommonTitle",
            Items = [coins, bulbs, bulbs with { Count = 1, IsBonus = true }],
            AnalyticItemType = "gameplay",
            AnalyticId = "gift",
            AdPlacement = AdPlacements.RewardedBonusHint,
        });
        game.TakeRewardWithVideo();

        Assert.Equal(["coins 150 gameplay", "hint 2 gameplay", "coins 50 gameplay", "hint 1 rewarded", "coins 25 rewarded"],
            game.Tracked(GameAnalytics).Where(item => item["item_id"] is "gift" or "convertedHints")
                .Select(item => $"{item.Name} {item["amount"]} {item["item_type"]}"));
    }

    [Fact]
    public void ACancelledPurchaseIsReportedAsFailedAndNeverAsFinished()
    {
        using var game = GameDriver.AtMenu(7);
        game.Click("ShopTab");
        game.Order(game.Catalogue.Pile, confirm: false);

        Assert.Equal("UserCancelled", Assert.Single(game.Tracked("iap_purchase_failed", EventService))["reason"]);
        // The purchase was started, so that is reported once, and cancelling it must leave the
        // finish out.
        Assert.Equal((1, 0), (game.Tracked("purchase_start").Count, game.Tracked("purchase_finish").Count));
    }

    // A press also takes the hand away, so the order of its listeners decides what is reported.
    [Theory]
    [InlineData(15, "DailyTab", "PlayDaily", "click_daily_level_screen_button")]
    [InlineData(22, "PveTab", "PlayBattle", "click_battle_screen_button")]
    public void APressIsReportedWithTheHandThatLedToIt(int level, string tab, string play, string playEvent)
    {
        // At level 22 the daily menu counts as visited, so the mode still to be introduced is the
        // battle. At level 15 it does not, and the daily mode is the one introduced.
        using var game = GameDriver.AtMenu(level, _ => Prefs.Daily.WasInDailyMenu = level > 15);
        game.Advance(2);
        // The hand belongs to the introduction, so its dialogs must be out of the way before the
        // tab is pressed.
        game.GetThrough(() => game.Scene.DialogsManager.IsEmpty, "the mode is introduced");
        game.Advance(0.5f);
        game.Click(tab);
        game.ClickThrough(play);

        // The "free" mark that the tab shows is no indicator.
        Assert.EndsWith("\"indicator\":false,\"pointer\":true}", Assert.Single(game.Tracked("click_appbar_button")).Json);
        Assert.Equal("""{"buttons":"play","pointer":true}""", Assert.Single(game.Tracked(playEvent)).Json);
    }

    // A locked tab is reported with the badge that tells when it unlocks, and keeps the tab shown, raised and all.
    [Theory]
    [InlineData("DailyTab", "bonus_level")]
    [InlineData("PveTab", "battle")]
    public void APressOnALockedTabIsReportedAndChangesNothing(string tab, string button)
    {
        // Both modes are still locked at level 5.
        using var game = GameDriver.AtMenu(5);
        var footer = game.Scene.MainMenuView.Footer;
        game.Click(tab);
        game.Settle();

        Assert.Equal($$"""{"Button":"{{button}}","indicator":true,"pointer":false}""",
            Assert.Single(game.Tracked("click_appbar_button")).Json);
        Assert.Equal(Screen.MainCommon, CurrentScreen.Value);
        Assert.Equal([game.Scene.MainMenuView.LevelsPanel], game.Shown<MenuPanelView>());
        // The shown tab stands 30 higher than the other two. A press that moved the selection,
        // even in part, would change these heights.
        Assert.Equal([0f, 30f, 0f], new[] { footer.Daily, footer.Levels, footer.Pve }.Select(view => view.TopEdge.Y));
    }

    // The daily tab's indicator is its badge, shown with the countdown once the month so far is won; the level-complete
    // button's is its "free" mark, shown while today's level waits.
    [Theory]
    [InlineData(false, "false", "true")]
    [InlineData(true, "true", "false")]
    public void TheDailyTabReportsItsBadgeAndTheLevelCompleteButtonItsFreeMark(
        bool isMonthWon, string tabIndicator, string buttonIndicators)
    {
        using var game = GameDriver.AtLevel(25, _ =>
        {
            (Prefs.Pve.WasInPveMenu, Prefs.Daily.WasInDailyMenu) = (true, true);
            // Walks back from today to the first of the month. On the 3rd it gives three stars to
            // the 3rd, the 2nd and the 1st. When the month is not won the loop does not run at
            // all.
            for (var back = 0; isMonthWon && back < Clock.Today.Day; back++)
                Prefs.Daily.SetBestStars(Clock.Today.AddDays(-back), 3);
        });
        game.FinishLevelForProgress();
        game.WaitForProgressButtons();
        game.Advance(1);
        // The daily screen is first reached by the level-complete button and then, by way of the
        // levels tab, by its own tab. One run thus gives both reports.
        game.Click("ProgressDaily");
        game.WaitUntil(() => game.CanClick(game.Scene.MainMenuView.Footer.Levels));
        game.Click("LevelsTab");
        game.Advance(1);
        game.Click("DailyTab");

        Assert.Equal(buttonIndicators, Assert.Single(game.Tracked("click_final_screen_button"))["indicators"]);
        // The levels tab was pressed too and sent an item of the same name, so the daily one is
        // picked by its button.
        Assert.Equal(tabIndicator, Assert.Single(game.Tracked("click_appbar_button"), item => item["Button"] == "bonus_level")["indicator"]);
    }

    [Fact]
    public void TheFlaskIsReportedWithItsTutorialsHand()
    {
        // KnowFlask is not called here, so the first bonus word still brings up the tutorial's
        // hand. The click waits until the hand is running, because it must be reported with it.
        using var game = GameDriver.AtLevel(20);
        var flask = game.Scene.BonusForWordsController.View;
        game.DrawBonusWord();
        game.WaitUntil(() => flask.Cursor.IsRunning && game.CanClick(flask));
        game.Click(flask);

        Assert.Equal("""{"flask_full":false,"pointer":true}""", Assert.Single(game.Tracked("click_flask_button")).Json);
    }
}
