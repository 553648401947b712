/*
 * Plays the album through its screens: the menu button and its badge, the pointers that lead to
 * it, the list of sets, the dialogs and the gift for a full set. Most tests begin with Open, which
 * stores the collected pictures, applies any overrides and then enters the album. They click nodes
 * by name and check both what is shown and what is stored. Collected counts are given per set in
 * album order, six pictures to a set.
 */
using System.Text.Json.Nodes;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Modes.Album.Dialogs;
using Lexigrove.Game.Modes.Album.Screens;
using Lexigrove.Game.Modes.Album.Widgets;
using Lexigrove.Game.Scene.Tutorials.Pointers;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Modes.Album;

public class AlbumScreenTests
{
    /// <summary>
    /// A null badge also means that the button cannot be clicked. The second row has six pictures
    /// spread over three sets and expects "3", so the badge is not the total of pictures. With a
    /// full set in the last row, "!" takes the place of a number.
    /// </summary>
    [Theory]
    [InlineData(new int[0], null)]
    [InlineData(new[] { 2, 1, 0, 3 }, "3")]
    [InlineData(new[] { 6, 2 }, "!")]
    public void TheButtonAppearsWithTheFirstPictureAndItsBadgeTellsWhatIsNew(int[] collected, string? badge)
    {
        using var game = GameDriver.AtMenu(12, _ => GameDriver.CollectPictures(collected));
        var button = game.Scene.AlbumButton;

        Assert.Equal(badge != null, game.CanClick(button));
        Assert.Equal(badge, button.Indicator.Active ? button.Indicator.Text : null);
    }

    [Fact]
    public void PointersLeadToDailyLevelsBattlesAndTheAlbumInTurn()
    {
        using var game = GameDriver.AtMenu(25, _ => GameDriver.CollectPictures(1));
        (string Finger, string Button)[] tour =
        [
            (FingerKey.ButtonDailyLevel, "DailyTab"), (FingerKey.ButtonBattleOfMinds, "PveTab"), (FingerKey.ButtonAlbum, "Album"),
        ];

        foreach (var stop in tour)
        {
            game.GetThrough(() => !game.Scene.TutorialFingersController.AnyProcessingFinger, "a pointer shows");
            // Comparing with the whole tour proves that the other two pointers wait while this one
            // is on.
            Assert.Equal([stop], tour.Where(other => game.Scene.TutorialFingersController.IsProcessingFinger(other.Finger)));
            game.ClickThrough(stop.Button);
            game.Settle();
            // The album is left by its Back button, while the other two stops are left by
            // returning to the levels tab.
            game.ClickThrough(stop.Button == "Album" ? "Back" : "LevelsTab");
        }

        game.Settle();
        Assert.True(game.Scene.TutorialFingersController.AnyProcessingFinger);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-1)]
    [InlineData(7)]
    public void AnUnsoundCountOfASetsPicturesFollowsFromThePicturesCollected(int stored)
    {
        // The bad count is written after the two pictures are collected, so it replaces the sound
        // one. Whether it is too large, negative or just past six, the set must come back to 2.
        using var game = Open(_ => PreferenceStore.Current.Set("_IndexPictureAvailableAlbumKeyen0", stored), 2, 0);

        var bar = game.WaitFor<ProgressView>().Subtree().OfType<ProgressBar>().Single();
        Assert.Equal((bar.Width - 12) / 6 * 2, bar.Fill.Width, 0.01f);
        Assert.Equal(2, game.Album.AmountCollected(game.Album.AlbumSetsConfig.SetItems[0]));
        Assert.True(game.HasLogged("from its counterpart"));
    }

    [Fact]
    public void OnlyTheFirstOpeningToursTheListAndHoldsTheBackKey()
    {
        using var game = GameDriver.AtMenu(12, _ => GameDriver.CollectPictures(1));
        game.Click("Album");
        var panel = game.WaitFor<AlbumPanel>();
        var list = game.WaitFor<ScrollView>();
        // The list starts far down and ends at offset 0, so this has to be read before the tour
        // has run.
        Assert.True(list.Offset > 1000);
        game.Advance(1.2f);
        // Pressed while the tour still blocks the panel; the panel must still be in the tree once
        // the block lifts.
        game.PressEscape();
        game.WaitUntil(() => !panel.IsBlock);
        Assert.Equal((true, 0), (panel.IsActiveInTree, list.Offset));
        Assert.Equal(2, game.Shown<Node>().Count(node => node.Name == "Soon"));

        game.Click("Back");
        game.Click("Album");

        Assert.False(game.WaitFor<AlbumPanel>().IsBlock);
    }

    /// <summary>
    /// A step is a sixth of the bar's width less 12. At a width of 312 a step is 50, so one picture
    /// fills 75 and three fill 150: the extra half belongs to the first picture alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5f)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    public void ASetsBarFillsOneStepAPictureAndHalfAStepMoreForTheFirst(int collected, float steps)
    {
        using var game = Open(null, collected);

        var bar = game.WaitFor<ProgressView>().Subtree().OfType<ProgressBar>().Single();
        Assert.Equal((bar.Width - 12) / 6 * steps, bar.Fill.Width, 0.01f);
    }

    [Fact]
    public void APendingAlbumPointerHoldsBackTheHintHandInLevels()
    {
        using var game = GameDriver.AtLevel(12, g =>
        {
            GameDriver.CollectPictures(1);
            g.SetRemote(ConfigKeys.PointersSettings, """{ "pointer_hint": { "wrong_words": 2, "rewarded_prob": 0 } }""");
        });
        var bulb = game.Scene.HintButtonView.Cursor;

        // Two drawings of a single cell reach the wrong_words limit of 2 set above, so it is the
        // pending album pointer that keeps the hand from running.
        game.DrawPath([0]);
        game.DrawPath([0]);
        game.Advance(1);

        Assert.False(bulb.IsRunning);
        Assert.True(game.Scene.TutorialFingersController.CanShow(FingerKey.ButtonAlbum));
    }

    [Fact]
    public void BrowsingShowsWhatIsCollectedAndClearsItsBadges()
    {
        using var game = Open(null, 3);
        game.Click("Set-ocean");
        game.WaitUntil(() => game.Sees("to unlock this"));
        game.Click("picture_counter");
        game.WaitUntil(() => game.Sees("Pictures collected: 3 of 36"));

        game.Click("Set-forest");
        game.Settle();
        var places = game.Shown<PictureItemView>().ToList();
        // Empty places can be clicked as well; only the three collected pictures are loaded.
        Assert.All(places, place => Assert.True(game.CanClick(place)));
        Assert.Equal(3, places.Count(place => place.Subtree().OfType<FramedPictureView>().Single().IsLoaded));
        game.Click("Picture-forest_5");
        game.WaitFor<InfoPictureDialogController>();
        game.Click("AlbumContinue");
        game.WaitUntil(() => game.Shown<InfoPictureDialogController>().FirstOrDefault() == null);
        // forest_5 is not among the three collected, so looking at it leaves the count of unseen
        // pictures alone. Opening forest_2 below lowers it to 2.
        Assert.Equal(3, game.Album.AlbumSetsConfig.SetItems[0].AmountNeedViewed);
        game.Click("Picture-forest_2");
        game.WaitFor<InfoPictureDialogController>();
        Assert.Equal(2, game.Album.AlbumSetsConfig.SetItems[0].AmountNeedViewed);
        game.Click("AlbumContinue");
        game.Click("Close");
        game.Click("Back");

        game.WaitUntil(() => game.CanClick(game.Scene.AlbumButton));
        // The badge goes out although only one of the three collected pictures was opened.
        Assert.False(game.Scene.AlbumButton.Indicator.Active);
        // A click on Back carries no state, hence the trailing space. The click on the picture
        // counter adds no entry to this event.
        Assert.Equal(
            ["ocean locked", "forest unlocked", "back "],
            game.Tracked("click_album_screen_button").Select(click => $"{click["buttons"]} {click["state"]}"));
    }

    [Fact]
    public void TheGiftOfASetIsGivenOnceWheneverThePlayerQuits()
    {
        using var game = Open(null, 6);
        var coins = CurrencyManager.Coins.Count;
        game.WaitFor<TutorialCursorView>();
        game.Click("TakeSet");
        game.WaitUntil(() => game.Sees("Set complete!"));
        game.PressEscape();
        // Escape must not dismiss the gift dialog.
        Assert.False(game.WaitFor<GetSetDialogController>().IsClosing);
        Assert.Empty(game.Shown<TutorialCursorView>());

        // The first kill comes before the gift is opened, so the set must still be claimable
        // afterwards. The second comes right after opening, with no wait for the reward to play
        // out, and the 150 coins must already be stored and the button gone.
        game.Restart(kill: true);
        game.OpenAlbum();
        game.Click("TakeSet");
        game.Click("OpenSetGift");
        game.Restart(kill: true);

        game.OpenAlbum();
        Assert.Equal(coins + 150, CurrencyManager.Coins.Count);
        Assert.Empty(game.Shown<TakeButton>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClaimedSetOpensAfterItsGiftIfItWasPromisedOne(bool withGift)
    {
        using var game = Open(g => PromiseGifts(g, withGift), 6);
        // The setting is reversed once the album is open. The outcome must follow the value in
        // force when the set was completed, so a later change neither grants nor withdraws the
        // gift.
        PromiseGifts(game, !withGift);
        var coins = CurrencyManager.Coins.Count;

        game.Click("Set-forest");
        game.Click(withGift ? "OpenSetGift" : "AlbumContinue");
        if (withGift)
            game.TakeReward();

        game.WaitFor<SetDialogController>();
        game.Click("Close");
        game.WaitUntil(() => game.Scene.DialogsManager.IsEmpty);
        Assert.Equal(coins + (withGift ? 150 : 0), CurrencyManager.Coins.Count);
        Assert.Empty(game.Shown<TakeButton>());
    }

    [Fact]
    public void AGiftThatCannotBeDrawnStaysOwed()
    {
        // An empty reward list leaves nothing to draw. The dialogs must still close, and the set
        // must keep its take button.
        using var game = Open(g => g.SetRemote(ConfigKeys.RewardsSettings, """{"gift_for_picture_set": []}"""), 6);
        game.Click("TakeSet");
        game.Click("OpenSetGift");

        game.WaitUntil(() => game.Scene.DialogsManager.IsEmpty);
        Assert.True(game.CanClick(game.WaitFor<TakeButton>()));
    }

    // A count is of what the album now holds, so a shorter list of sets never shows more than its total.
    [Theory]
    [InlineData(6, "21/36", "2/6")]
    [InlineData(2, "10/12", "1/2")]
    public void TheCountersCountTheAlbumAsItStands(int sets, string pictures, string completed)
    {
        // All four counts are stored in both rows. With six sets they give 6 + 4 + 6 + 5 = 21 of
        // 36; with two, only 6 + 4 = 10 of 12 count, and just the first set is complete.
        using var game = Open(g =>
        {
            var album = JsonNode.Parse(RemoteDefaults.Texts[ConfigKeys.AlbumSets])!;
            // A JsonNode can have only one parent, so each set is cloned before it goes into the
            // new array.
            album["sets"] = new JsonArray([.. album["sets"]!.AsArray().Take(sets).Select(set => set!.DeepClone())]);
            g.SetRemote(ConfigKeys.AlbumSets, album.ToJsonString());
        }, 6, 4, 6, 5);

        // The last label of a counter holds its figures.
        Assert.Equal([pictures, completed], game.Shown<CounterView>().Select(counter => counter.Subtree().OfType<Label>().Last().Text));
    }

    private static void PromiseGifts(GameDriver game, bool isOn) =>
        game.SetRemote(ConfigKeys.MechanicsAlbum, isOn ? """{"reward_enabled": true}""" : """{"reward_enabled": false}""");

    /// <summary>
    /// The overrides run after the pictures are stored, so a test can overwrite what collecting
    /// wrote, and before the album opens, so its first view already reflects them.
    /// </summary>
    private static GameDriver Open(Action<GameDriver>? prepare, params int[] collected)
    {
        var game = GameDriver.AtMenu(12, g =>
        {
            GameDriver.CollectPictures(collected);
            prepare?.Invoke(g);
        });
        game.OpenAlbum();
        return game;
    }
}
