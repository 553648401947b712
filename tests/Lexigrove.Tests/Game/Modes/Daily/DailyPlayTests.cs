/*
 * Drives daily mode from the page through a board, its result dialog and the artifact award, then
 * compares what the page shows with the saved Prefs and the coin balance. Each test opens a
 * GameDriver, and the callback passed to it seeds Prefs or remote settings where the scenario
 * needs a different start. After that the test acts by clicks, drawn words and waits, so the order
 * of those calls is the player's path. Two numbers recur: a fresh game holds 150 coins and a paid
 * replay costs 20. The first artifact costs 1 star and the next 5, which is why many tests set
 * LastArtifact to 1 to keep an award from interrupting.
 */
using Lexigrove.Game.Modes.Daily.Artifacts;
using Lexigrove.Game.Modes.Daily.Page;
using Lexigrove.Game.Modes.Daily.Play;
using Lexigrove.Game.Modes.Daily.Tutorials;
using Lexigrove.Game.Monetisation.Shop;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Modes.Daily;

public class DailyPlayTests
{
    /// <summary>
    /// Worked out from Clock.Today at each read, so it follows the game's clock and not a date kept
    /// from an earlier moment.
    /// </summary>
    private static DateTime Yesterday => Clock.Today.AddDays(-1);

    [Fact]
    public void TodaysStarsFlyInAndEarnAnArtifactAndAReplayEarnsTheRest()
    {
        using var game = GameDriver.AtDaily();
        game.StartDaily();
        var firstBoard = game.Flow.CurrLevel.Lvlid;
        game.FinishDaily(stars: 2);
        game.Click("LeaveDaily");

        game.WaitFor<DailyArtifactDialogController>();
        Assert.True(game.Sees("Amphora"));
        Assert.Equal(2, game.PlayedSounds.Count(sound => sound == Sounds.DailyStarFinish));
        // Read while the dialog is still open: the balance is already above the starting 150, so
        // the artifact's gift is credited before the player closes it.
        var coins = CurrencyManager.Coins.Count;
        Assert.True(coins > 150);
        game.WaitForDailyPage();
        // One cell holds artifact 0 and the two beside it have no artifact yet.
        Assert.Equal([0, null, null], game.Shown<ArtifactCellView>().Select(cell => cell.Index));
        // Two stars pay 1 for the first artifact, which leaves 1 of the 5 that the next one costs.
        // Coins stay as they were behind the dialog, so closing it pays nothing more.
        Assert.Equal(("1/5", coins), (Counter(game), CurrencyManager.Coins.Count));

        game.StartDaily();
        // A replay of the same day deals another board.
        Assert.NotEqual(firstBoard, game.Flow.CurrLevel.Lvlid);
        game.FinishDaily(stars: 3);
        game.Settle();
        // Three stars are the most a day can give, so the result offers no further replay.
        Assert.False(game.Sees("Replay"));
        game.Click("LeaveDaily");
        game.WaitForDailyPage();

        // The replay adds just its gain over the day's best: 3 - 2 = 1 star, so the counter goes
        // from 1 to 2 and the total is 3, not 5. The 20 coins are the price of the replay.
        Assert.Equal(("2/5", 3, coins - 20), (Counter(game), Prefs.Daily.TotalStarsCount, CurrencyManager.Coins.Count));
        Assert.True(game.Sees("Completed"));
        Assert.False(game.CanClick(game.DailyPage.PlayButton.Button));
    }

    [Fact]
    public void TheGemBarStartsAboveEmptyStopsShortOfFullAndOnlyRecoloursItsStars()
    {
        using var game = GameDriver.AtDaily();
        game.StartDaily();
        var bar = game.Shown<DailyLevelView>().Single().Subtree().OfType<ProgressBar>().Single();
        var stars = bar.Subtree().OfType<Image>().Where(image => image.Sprite == "fx/star").ToList();
        game.Settle();
        // With no gems the bar stands at 0.12, its lower end, and not at zero.
        Assert.Equal(0.12f, bar.Value, 0.001f);

        var scales = new HashSet<float>();
        while (game.Board.WordsLeft > 0)
        {
            game.WaitForPlay();
            // Drawing the gem word whenever there is one collects a gem each time; the fallback
            // keeps the loop going when no word holds it.
            game.DrawWord(game.GemWord ?? game.Board.Words.First(word => !word.IsLocked));
            // Scales are sampled at every one of 90 frames after a word, because a short pulse
            // would be over by the time the board settles.
            for (var frame = 0; frame < 90; frame++, game.Step())
                scales.UnionWith(stars.Select(star => star.Scale));
        }
        game.WaitFor<DailyLevelCompleteDialogController>();

        // A full score ends at 0.89, the bar's upper end, which is short of 1.
        Assert.Equal(0.89f, bar.Value, 0.001f);
        Assert.Equal(3, stars.Count(star => star.Color == Palette.Gold));
        // The set keeps each distinct scale once, so a single 1 means that no star grew or shrank
        // in any sampled frame.
        Assert.Equal([1f], scales);
    }

    /// <summary>
    /// The cases give the price setting, whether the game is online, the price actually taken and
    /// the coins left of 150. The last one shows the fallback: a video price without a connection
    /// is charged as 20 coins.
    /// </summary>
    [Theory]
    [InlineData("full_free", true, "free", 150)]
    [InlineData("only_coins", true, "coins", 130)]
    [InlineData("only_rewarded", true, "rewarded", 150)]
    [InlineData("only_rewarded", false, "coins", 130)]
    public void APastDayIsPaidForOnceAndGoesOnAfterARestart(string price, bool isOnline, string paidWith, int coinsLeft)
    {
        using var game = GameDriver.AtDaily(g => SetPrice(g, price));
        game.WaitForVideo();
        game.SetOnline(isOnline);
        game.Advance(6);
        game.ClickDay(Yesterday);
        game.Click("PlayDaily");
        // A second click on the same spot while the level is opening must not charge again; the
        // balance at the end would show it.
        game.ClickAt(game.DailyPage.PlayButton.CanvasPosition);
        game.WaitForDailyLevel();
        Assert.Equal((Yesterday, paidWith), (game.Scene.DailyLevelController.Day, DailyReplayButtonController.LastPriceType));
        game.DrawWord(game.GemWord!);
        // Taken after one gem is collected, so the comparison after the restart covers a board in
        // progress and the gem's new word, not just a fresh deal.
        var play = (game.Flow.CurrLevel.Lvlid, game.GemWord!.Value, game.Board.WordsLeft);
        game.Advance(1.5f);

        // The process is killed and comes back through the daily reminder, so the play has to be
        // restored from what was already saved.
        game.Restart(kill: true, notification: "daily");
        game.ClickDay(Yesterday);
        // A day that is paid for offers to continue in place of a price.
        Assert.True(game.Sees("Continue"));
        game.StartDaily();

        Assert.Equal(play, (game.Flow.CurrLevel.Lvlid, game.GemWord!.Value, game.Board.WordsLeft));
        // The gem collected before the kill is still counted, and the second start took no coins:
        // 130 remains 130 in the paid cases.
        Assert.Equal((1, coinsLeft), (Prefs.Daily.GetGems(Yesterday), CurrencyManager.Coins.Count));
    }

    [Fact]
    public void AVideoPriceReadsAsTheFreeText()
    {
        using var game = GameDriver.AtDaily(g => SetPrice(g, "only_rewarded"));
        game.WaitForVideo();
        game.Advance(6);
        game.ClickDay(Yesterday);

        // The label joins the free text with the video symbol, so a day priced by a video names no
        // coin amount.
        Assert.Contains(game.Shown<Label>(), label => label.Text == "Free:  " + Symbols.Video);
    }

    [Fact]
    public void AVideoCutShortOrTooFewCoinsStartNothing()
    {
        using var game = GameDriver.AtDaily(g =>
        {
            SetPrice(g, "only_rewarded");
            // One coin less than the 20 a replay costs, the closest balance that must still be
            // refused.
            CurrencyManager.Coins.Count = 19;
        });
        game.WaitForVideo();
        game.ClickDay(Yesterday);

        game.Click("PlayDaily");
        // Leaving the video before its end earns no reward, so the day must stay unpaid.
        game.CloseVideoEarly();
        // The price changes while the page is open, so the next click tries the coin path on the
        // same day.
        SetPrice(game, "only_coins");
        game.Advance(1.1f);
        game.Click("PlayDaily");
        game.Settle();

        // The player is still on the daily page with all 19 coins, and the shop has opened in
        // place of a level.
        Assert.Equal((CurrentScreen.Screen.MainDaily, 19), (CurrentScreen.Value, CurrencyManager.Coins.Count));
        Assert.NotNull(game.Scene.DialogsManager.GetTopDialog<ShopDialogController>());
        Assert.False(Prefs.Daily.GetReplaying(Yesterday));
    }

    [Fact]
    public void TheResultClosesOnceAndAWorseReplayStillEndsOnTheSavedBalance()
    {
        using var game = GameDriver.AtDaily(g =>
        {
            Prefs.Daily.LastArtifact = 1;
            // Raising the third star to 100 percent keeps a partly collected board from reaching
            // three stars, which would take the replay button away.
            g.SetRemote(ConfigKeys.MechanicsDailyLevel, """{"daily_level_progressbar": {"star_3": 100}}""");
        });
        // Told while the dialog is still open, before the choice is acted on.
        var choices = new List<(bool?, bool)>();
        DailyLevelCompleteDialogController.OnResultClose += choice => choices.Add(
            (choice, game.Scene.DialogsManager.GetTopDialog<DailyLevelCompleteDialogController>() is { IsClosing: false }));
        game.StartDaily();
        game.FinishDaily(stars: 2);

        game.Click("ReplayDaily");
        // The buttons of the closing dialog are clicked once more, at their positions. The list is
        // copied first because a click can change what is shown while the query is being read.
        foreach (var button in game.Shown<Button>().Where(button => button.Name is "ReplayDaily" or "LeaveDaily").ToList())
            game.ClickAt(button.CanvasPosition);
        game.WaitForDailyLevel();
        game.FinishDaily(stars: 1);
        game.Click("LeaveDaily");
        game.WaitForDailyPage();

        // Replay reports true and leaving reports false, once each although the first dialog was
        // clicked repeatedly.
        Assert.Equal([(true, true), (false, true)], choices);
        // The replay's single star does not lower the saved best of 2, and the one paid replay
        // leaves 150 - 20 = 130.
        Assert.Equal(("2/5", 2, 130), (Counter(game), Prefs.Daily.GetBestStars(Clock.Today), CurrencyManager.Coins.Count));
    }

    // An empty counter stands at its floor with no fill; each star that lands counts without a pulse of the counter's star.
    [Fact]
    public void TheStarCounterFillsFromItsFloorAndItsStarStaysStill()
    {
        using var game = GameDriver.AtDaily(_ => Prefs.Daily.LastArtifact = 1);
        game.WaitForDailyPage();
        var counter = game.Shown<StarCounterView>().Single();
        var star = counter.Subtree().OfType<Image>().Single(image => image.Sprite == "fx/star");
        game.Settle();
        Assert.Equal(("0/5", 0.04f, 0f), (counter.Caption, counter.Value, counter.Fill.Alpha));

        game.StartDaily();
        game.FinishDaily(stars: 2);
        game.Click("LeaveDaily");
        var scales = new HashSet<float>();
        // The condition doubles as a sampler: it records the star's scale at each check until the
        // page takes clicks again.
        game.WaitUntil(() =>
        {
            scales.Add(star.Scale);
            return game.CanClick(game.DailyPage.HowToPlayButton);
        });
        game.Settle();
        // Two of five stars fill 0.4 of the room above the floor: 0.04 + 0.4 * 0.96 = 0.424.
        Assert.Equal(("2/5", 0.04f + 0.4f * 0.96f, 1f), (counter.Caption, counter.Value, counter.Fill.Alpha));
        Assert.Equal([1f], scales);
    }

    // The earned picture takes its colour where it stands, and flies into the strip before its name and check mark come.
    [Fact]
    public void AnEarnedArtifactsNameAndCheckMarkFadeInOnceItHasLanded()
    {
        // One saved star already pays for the first artifact, so opening the tab awards it without
        // a level being played.
        using var game = GameDriver.AtMenu(15, _ =>
        {
            (Prefs.Daily.DailyShownTutorial, Prefs.Daily.StarsCount) = (true, 1);
            Prefs.AlbumPrefs.SetIsTutorialShowed(true);
        });
        game.ClickThrough("DailyTab");
        var next = game.DailyPage.Subtree().OfType<DailyMenuNextArtifactView>().Single();
        var scales = new HashSet<float>();
        // The next-artifact view is watched right up to the dialog, so any growth before it would
        // leave a second value in the set.
        game.WaitUntil(() =>
        {
            scales.UnionWith(next.Subtree().OfType<Image>().Select(image => image.Scale));
            return game.Shown<DailyArtifactDialogController>().Any();
        });
        Assert.Equal([1f], scales);
        game.Click("Close");
        game.TakeReward();

        var cell = game.DailyPage.Subtree().OfType<ArtifactCellView>().Single(cell => cell.Index == 0);
        Node[] marks = [cell.Subtree().OfType<LocalizedRichText>().Single(), cell.Subtree().OfType<Image>().Single(image => image.Sprite == "icon/check-circle-fill")];
        var (flying, fading) = (0, 0);
        game.WaitUntil(() =>
        {
            // The cell's own picture is inactive during the flight. Each such frame adds 1 when
            // both marks are invisible, while a single frame with a visible mark subtracts 1000
            // and makes the final check fail.
            if (!cell.Picture.Active)
                flying += marks.All(mark => mark.Alpha == 0) ? 1 : -1000;
            else
                fading += marks.Any(mark => mark.Alpha is > 0.1f and < 0.9f) ? 1 : 0;
            return marks.All(mark => mark.Alpha >= 1);
        }, 2, "the name and check mark have come");
        // Both phases must last more than ten frames, so marks that pop in at once fail as surely
        // as marks that come early.
        Assert.True(flying > 10 && fading > 10, $"{flying} frames of flight with no marks, {fading} of their fade");
        Assert.Equal(3, game.DailyPage.Subtree().OfType<ArtifactCellView>().Count());
    }

    // After a worse replay the last play holds fewer stars than were won on the visit: only those fly.
    [Theory]
    [InlineData(new[] { 1 }, "1/5")]
    [InlineData(new[] { 2, 1 }, "2/5")]
    public void StarsWonBeforeAnAbandonedReplayStillFlyIn(int[] plays, string counter)
    {
        using var game = GameDriver.AtDaily(_ => Prefs.Daily.LastArtifact = 1);
        game.StartDaily();
        foreach (var stars in plays)
        {
            game.FinishDaily(stars);
            game.Click("ReplayDaily");
            game.WaitForDailyLevel();
        }

        // The last replay is left unfinished, so the page has to show stars from the plays that
        // came before it.
        game.Click("Back");
        game.WaitForDailyPage();

        // In the case 2 then 1, the last finished play holds one star, so one landing sound is
        // heard although the counter goes up by two.
        Assert.Single(game.PlayedSounds, Sounds.DailyStarFinish);
        Assert.Equal(counter, Counter(game));
    }

    [Theory]
    [InlineData(39)]
    [InlineData(40)]
    public void OneVisitBuysOnePrizeAlsoPastTheLastArtifact(int earned)
    {
        // The price rises by 1 after every four artifacts from 5, so at 39 it is 5 + 38 / 4 = 14,
        // and at 40 still 14. The 30 stars would therefore cover a second prize too.
        using var game = GameDriver.AtDaily(_ => (Prefs.Daily.LastArtifact, Prefs.Daily.StarsCount) = (earned, 30));

        game.WaitForDailyPage();

        // 30 - 14 = 16 stars remain, enough for the next price, yet the same visit takes no more.
        Assert.Equal((earned + 1, 16), (Prefs.Daily.LastArtifact, Prefs.Daily.StarsCount));
        Assert.Equal(40, game.Shown<ArtifactCellView>().Count());
        // The 40th artifact is the last with a fact to tell; the prize after it comes without that
        // dialog.
        Assert.Equal(earned < 40,
            game.Tracked("show_dialog").Any(item => item["name"] == "daily_level_artifact_interesting_fact"));
    }

    // The rise for a count as large as the stored rules admit is past any int.
    [Fact]
    public void AHugeArtifactCountPricesTheNextOneAtTheMostAndAwardsNothing()
    {
        using var game = GameDriver.AtDaily(g =>
        {
            g.SetRemote(ConfigKeys.MechanicsDailyLevel,
                """{"prize_for_stars": {"stars_for_first": 5, "stars_repeat_uniq": 1, "stars_inc_step": 2}}""");
            Prefs.Daily.LastArtifact = StoredRules.MostCount;
        });
        var coins = CurrencyManager.Coins.Count;

        game.WaitForDailyPage();
        // Waiting until the page is at rest gives an award the time to appear, so the absence
        // checked below means something.
        game.Settle();

        // The price is capped at the largest int. Had it wrapped to a negative number, zero stars
        // would have been enough to buy.
        Assert.Equal(int.MaxValue, game.Scene.DailyManager.GetStarsForArtifact());
        Assert.Equal((StoredRules.MostCount, 0, coins),
            (Prefs.Daily.LastArtifact, Prefs.Daily.StarsCount, CurrencyManager.Coins.Count));
        Assert.Null(game.Scene.DialogsManager.GetTopDialog<DailyArtifactDialogController>());
    }

    [Fact]
    public void TheNextArtifactShowsWhileTheEarnedOneIsExplained()
    {
        // With three artifacts earned, the 100 stars buy the one at index 3.
        using var game = GameDriver.AtDaily(_ => (Prefs.Daily.LastArtifact, Prefs.Daily.StarsCount) = (3, 100));
        game.WaitFor<DailyArtifactDialogController>();

        var next = game.DailyPage.Subtree().OfType<DailyMenuNextArtifactView>().Single();
        var sprites = next.Subtree().OfType<Image>().Select(image => image.Sprite).ToList();
        // While the dialog explains index 3, the page behind it has already moved on to index 4.
        Assert.Contains(ArtifactContainer.Sprites[4], sprites);
        Assert.DoesNotContain(ArtifactContainer.Sprites[3], sprites);
    }

    [Theory]
    [InlineData(39, 1)]
    [InlineData(40, 0.7f)]
    public void OnceEveryArtifactIsEarnedTheGiftStandsSmaller(int earned, float scale)
    {
        using var game = GameDriver.AtDaily(_ => Prefs.Daily.LastArtifact = earned);
        game.WaitForDailyPage();

        var next = game.DailyPage.Subtree().OfType<DailyMenuNextArtifactView>().Single();
        // After 39 the picture at index 39 is still to come; after 40 no index is left and the
        // gift box stands in its place.
        var shown = earned < ArtifactContainer.Sprites.Count ? ArtifactContainer.Sprites[earned] : "gift/box";
        var pictures = next.Subtree().OfType<Image>().Where(image => image.Sprite == shown);
        // The view draws the picture in two images, and both must have the same scale.
        Assert.Equal([scale, scale], pictures.Select(image => image.Scale));
    }

    // Whatever takes the first visit, the how-to-play comes before any start.
    [Fact]
    public void AnAwardOnTheFirstVisitLeavesThePlayButtonAsleepUntilTheNextVisit()
    {
        using var game = GameDriver.AtMenu(15, _ =>
        {
            (Prefs.Daily.DailyShownTutorial, Prefs.Daily.StarsCount) = (true, 1);
            Prefs.AlbumPrefs.SetIsTutorialShowed(true);
        });
        game.ClickThrough("DailyTab");
        game.WaitFor<DailyArtifactDialogController>();
        game.Click("Close");
        game.TakeReward();
        game.WaitForDailyPage();

        // The how-to-play has not been shown yet, so this click must leave the player on the page.
        game.Click("PlayDaily");
        game.Settle();
        Assert.Equal((CurrentScreen.Screen.MainDaily, false), (CurrentScreen.Value, Prefs.Daily.WasInDailyMenu));

        // Leaving the tab and coming back makes the next visit, which has no award to show and so
        // opens the how-to-play.
        game.Click("LevelsTab");
        game.Click("DailyTab");
        game.WaitFor<DailyHowToPlayDialogController>();
        game.Click("Close");
        game.Click("PlayDaily");
        game.GetThrough(() => game.Shown<DailyLevelTutorialDialogController>().Any(), "the gem is explained");
    }

    [Fact]
    public void AKillAtTheArtifactsDialogKeepsItsGift()
    {
        using var game = GameDriver.AtDaily(_ => Prefs.Daily.StarsCount = 1);
        game.WaitFor<DailyArtifactDialogController>();
        var coins = CurrencyManager.Coins.Count;

        game.Restart(kill: true);

        Assert.True(coins > 150);
        // The artifact, the spent star and the coins are all there after the kill, so they are
        // saved together before the dialog is answered.
        Assert.Equal((1, 0, coins), (Prefs.Daily.LastArtifact, Prefs.Daily.StarsCount, CurrencyManager.Coins.Count));
    }

    /// <summary>
    /// Single makes a test fail if the page shows no counter or more than one.
    /// </summary>
    private static string Counter(GameDriver game) => game.Shown<StarCounterView>().Single().Caption;

    /// <summary>
    /// Works in the setup callback as well as on a running game. Interpolation takes three braces
    /// here, so the single and double ones remain part of the JSON.
    /// </summary>
    private static void SetPrice(GameDriver game, string type) =>
        game.SetRemote(ConfigKeys.MechanicsDailyLevel, $$$"""{"replay_lvl": {"replay_type": "{{{type}}}"}}""");
}
