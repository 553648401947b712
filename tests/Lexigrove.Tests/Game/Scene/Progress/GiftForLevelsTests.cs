/*
 * Plays levels through GameDriver to check the bar that counts finished levels towards a gift.
 * SetCycle writes the remote start and length of a cycle, CountAfterLevel finishes a level and
 * reads the bar's caption, and the Prefs.Player fields show what has been booked. AtLevel counts
 * levels from 0 but lvl_start counts from 1, so finishing level 9 finishes the tenth. The game
 * counts by a frozen copy of the settings, so where a test sets them again matters as much as
 * their values.
 */
using Lexigrove.Game.Scene.Progress.Gifts;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;

namespace Lexigrove.Tests.Game.Scene.Progress;

public sealed class GiftForLevelsTests
{
    [Fact]
    public void ACycleKeepsItsGoalAndTheNextTakesTheNewOne()
    {
        // Level 9 is the tenth, one short of the start at 11, so its end shows no bar; the level
        // after it is the first to count.
        using var game = GameDriver.AtLevel(9, g => SetCycle(g, start: 11, count: 2));
        var doubled = new List<bool>();
        GiftForLevelsController.OnReceiveDialogClose += doubled.Add;
        Assert.Null(CountAfterLevel(game));
        Assert.Equal("1/2", CountAfterLevel(game));

        // This comes in mid-cycle. The running cycle still ends at 2, so the very next level pays
        // the gift, and the goal of 4 first shows in the cycle after it.
        SetCycle(game, start: 11, count: 4);
        game.FinishLevelForProgress();
        game.TakeRewardWithVideo();
        AssertFadesIn(game, game.Scene.GiftForLevelView.Subtree().OfType<CheckMark>().Single(), popping: false);
        Assert.Equal([true], doubled);
        Assert.Equal(
            [Sounds.GiftForLevelsFull, Sounds.PopUpGiftOpen, Sounds.CommonFlyStart, Sounds.GiftForLevelsCheck],
            game.PlayedSounds.Where(sound => sound is Sounds.GiftForLevelsFull or Sounds.PopUpGiftOpen
                or Sounds.CommonFlyStart or Sounds.GiftForLevelsCheck).Distinct());
        // The second value is where the next cycle starts: 11 + 2 = 13.
        Assert.Equal((1, 13), (Prefs.Player.GiftForLevelCount, Prefs.Player.GiftForLevelLast));
        Assert.Equal("1/4", CountAfterLevel(game));
    }

    [Fact]
    public void AReplayedLevelShowsTheCountAndEarnsNothing()
    {
        using var game = GameDriver.AtLevel(11, g =>
        {
            SetCycle(g, start: 10, count: 2);
            Prefs.Player.ShownGiftForLevel = true;
        });
        // Goes back to a level far behind the eleven already finished, so that ending it is a
        // replay. The bar then repeats where the cycle stands, 2/2, without paying the gift again.
        Prefs.Player.LastActivePackId = 0;
        Prefs.Player.SetLastActiveLevelId(0, 5);
        game.Await(game.Flow.RestartGame());
        Assert.Equal("2/2", CountAfterLevel(game));
        Assert.Equal(0, Prefs.Player.GiftForLevelCount);

        // Full, and clear of the gift box at its end.
        var view = game.Scene.GiftForLevelView;
        var bar = view.Subtree().OfType<ProgressBar>().Single();
        Assert.Equal(0.85f, bar.Value, 0.001f);
        Assert.True(bar.Fill.CanvasRect.Right < view.Gift.CanvasRect.Left);
    }

    [Fact]
    public void AFailedDrawOpensNothingAndTheNextLevelBringsTheGift()
    {
        using var game = GameDriver.AtLevel(9, g => SetCycle(g, start: 10, count: 2));
        game.PlayLevels();
        // With an empty list the draw has nothing to win. The count still reaches 2/2, but no
        // dialog opens and no gift is booked, so the cycle stays owed.
        game.SetRemote(ConfigKeys.RewardsSettings, """{"mechanics_prize_for_lvls": []}""");
        Assert.Equal("2/2", CountAfterLevel(game));

        game.SetRemote(ConfigKeys.RewardsSettings, ParamValues.Current.RewardsSettings.DefaultValue);
        game.FinishLevelForProgress();
        game.TakeReward();
        Assert.Equal(1, Prefs.Player.GiftForLevelCount);
    }

    [Fact]
    public void AKillBeforeTheDialogLeavesTheGiftToTheNextLevel()
    {
        // The player meets the bar in its third cycle; the first two are not owed.
        using var game = GameDriver.AtLevel(9, g => SetCycle(g, start: 4, count: 3));
        // Cycles of 3 from level 4 cover 4 to 6, 7 to 9 and 10 to 12. The tenth level is therefore
        // the first of the third cycle.
        Assert.Equal("1/3", CountAfterLevel(game));
        Assert.Equal("2/3", CountAfterLevel(game));
        // Finishes the twelfth level and kills the game one frame later: the level is already
        // saved as done, while the gift is not yet booked.
        game.FinishLevel();
        game.Step();
        game.Restart(kill: true);
        Assert.Equal((12, 0), (Prefs.Player.LastLevel(), Prefs.Player.GiftForLevelCount));

        game.OpenLevel();
        game.FinishLevelForProgress();
        game.TakeReward();
        // The late gift came with the thirteenth level, and the new cycle counts from the level
        // after that one, so nothing is skipped or counted twice.
        Assert.Equal("1/3", CountAfterLevel(game));
        Assert.Equal(1, Prefs.Player.GiftForLevelCount);
    }

    [Fact]
    public void AKillInTheDialogKeepsTheGiftAndItsBookingTogether()
    {
        using var game = GameDriver.AtLevel(9, g => SetCycle(g, start: 10, count: 1));
        game.FinishLevelForProgress();
        var before = Wealth();
        // Stops at the first frame in which the gift has reached the wallet, so that the kill
        // falls while the dialog is still open. Wealth and booking must both survive it, or the
        // gift would be lost or paid twice.
        game.WaitUntil(() => Wealth() > before);
        var after = Wealth();
        game.Step();
        game.Restart(kill: true);
        Assert.Equal((after, 1, 11), (Wealth(), Prefs.Player.GiftForLevelCount, Prefs.Player.GiftForLevelLast));

        static int Wealth() => CurrencyManager.Coins.Count + CurrencyManager.Hints.Count + CurrencyManager.Rockets.Count;
    }

    /// <summary>
    /// Text that cannot be parsed is reported once. Settings that parse but hold a count out of
    /// range are replaced without a report.
    /// </summary>
    [Theory]
    [InlineData("{rubbish", 1)]
    [InlineData("""{"lvl_start":1,"lvls_for_prize":-1}""", 0)]
    [InlineData("""{"lvl_start":1,"lvls_for_prize":-5}""", 0)]
    [InlineData("""{"lvl_start":1,"lvls_for_prize":1000000}""", 0)]
    public void UnusableFrozenSettingsGiveWayToTheRemoteOnes(string stored, int reports)
    {
        using var game = new GameDriver(g => SetCycle(g, start: 5, count: 3));
        Prefs.Player.GiftForLevel = stored;
        GiftCycle.Load(game.Scene.Analytics);
        Assert.Equal("""{"lvl_start":5,"lvls_for_prize":3}""", Prefs.Player.GiftForLevel);
        Assert.Equal(reports, game.Tracked("handled_error").Count);
    }

    [Fact]
    public void TheSettingsFreezeAtStartAndAtALanguageChangeBeforeAnyBarShows()
    {
        using var game = GameDriver.AtMenu(3);
        Assert.Equal("""{"lvl_start":4,"lvls_for_prize":5}""", Prefs.Player.GiftForLevel);

        // No bar has shown yet, so the language change may take the new count of 2. Back in
        // English the bar counts to 5 again, although the remote value still says 2.
        SetCycle(game, start: 4, count: 2);
        game.ChooseLanguage("de");
        Assert.Equal("""{"lvl_start":4,"lvls_for_prize":2}""", Prefs.Player.GiftForLevel);
        game.ChooseLanguage("en");
        game.Click("LevelsTab");
        game.OpenLevel();
        Assert.Equal("1/5", CountAfterLevel(game));
    }

    /// <summary>Watches a check mark come up: it fades in, and only when <paramref name="popping"/> grows meanwhile.</summary>
    internal static void AssertFadesIn(HeadlessApp game, Node mark, bool popping)
    {
        // Both are gathered inside the wait's condition, which sees the mark as the frames pass. A
        // mark that jumped from hidden to opaque would leave halfway false, and one that grew
        // would leave a scale under 0.9.
        var (halfway, scales) = (false, new List<float>());
        game.WaitUntil(() =>
        {
            halfway |= mark.Alpha is > 0.1f and < 0.9f;
            scales.Add(mark.Scale);
            return mark.Alpha >= 1;
        }, 2, "the check mark has come up");
        Assert.True(halfway);
        Assert.Equal(popping, scales.Any(scale => scale < 0.9f));
    }

    private static void SetCycle(GameDriver game, int start, int count) =>
        game.SetRemote(ConfigKeys.MechanicsPrizeForLvls, $$"""{"lvl_start": {{start}}, "lvls_for_prize": {{count}}}""");

    /// <summary>Plays a level that brings no dialog, and gives the bar's caption; null when there is no bar.</summary>
    private static string? CountAfterLevel(GameDriver game)
    {
        game.FinishLevelForProgress();
        // The count only sets its caption, and the gift box stands still.
        var (gift, largest) = (game.Scene.GiftForLevelView.Gift, 0f);
        // The maximum is updated by the condition itself, so a gift box that swelled at any check
        // would leave it above 1, even if it had shrunk back by the end.
        game.WaitUntil(() => (largest = Math.Max(largest, gift.Scale)) > 0 && game.Scene.GameProgressController.IsEnabled);
        Assert.Equal(1, largest);
        // Hidden labels stay in the tree, so the filter on shown ones is what turns a missing bar
        // into null.
        return game.Scene.GiftForLevelView.Subtree().OfType<Label>().FirstOrDefault(HeadlessApp.IsShown)?.Text;
    }
}
