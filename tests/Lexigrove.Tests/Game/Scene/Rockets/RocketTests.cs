/*
 * Checks the rockets that fly as a level opens and reveal letters, from their unlocking to the
 * video that earns more. Open starts level 20 with a given share of words and stock, so rockets
 * fly there at once if there are any. Tests that watch a flight open with none, add stock and
 * finish the level, which sends a rocket off at the start of the next. Revealed and the stock in
 * CurrencyManager must agree: each rocket takes one from the stock and opens one letter.
 */
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Scene.Rockets;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Scene.Rockets;

public sealed class RocketTests
{
    [Fact]
    public void RocketsUnlockAndFireAtTheLongestWordsOncePerLevel()
    {
        using var game = GameDriver.AtLevel(
            16, g => g.SetRemote(ConfigKeys.BoosterRocketSettings, """{"percent_of_words": 50}"""));
        Assert.False(Prefs.Player.IsRocketEnable);

        game.FinishLevel();
        var flights = 0;
        // The wait ends at the first frame that shows a rocket, so the count is right only if they
        // all set off together.
        game.GetThrough(() => (flights = Math.Max(flights, game.Shown<RocketController>().Count())) > 0, "rockets fly");
        game.WaitForPlay();
        Assert.False(game.Scene.RocketHintView.Active);
        var fired = game.Board.Words.Length / 2;
        Assert.Equal(fired, flights);
        // Plays of the same sounds before the first plate are skipped, and repeats are dropped,
        // which leaves the order in which each is first heard.
        Assert.Equal(
            [Sounds.RocketPlateIn, Sounds.RocketFly, Sounds.HintOpenLetter, Sounds.RocketPlateOut],
            game.PlayedSounds.SkipWhile(sound => sound != Sounds.RocketPlateIn).Where(IsRocketSound).Distinct());
        // Each of the longest words gets its first cell opened. Sets are compared, so the order of
        // launches does not matter, nor do words that share a cell.
        var longest = game.Board.Words.OrderByDescending(word => word.Value.Length).Take(fired).Select(word => word.Cells[0]);
        Assert.Equal(longest.ToHashSet(), game.Board.Cells.Where(cell => cell.IsHinted).ToHashSet());
        Assert.Equal(5 - fired, CurrencyManager.Rockets.Count);

        // Opening the same level again must neither spend rockets nor open more letters.
        game.Restart();
        game.OpenLevel();
        Assert.Equal((5 - fired, fired), (CurrencyManager.Rockets.Count, Revealed(game)));
    }

    /// <summary>
    /// A share of 0 still sends one, a share of 100 is cut to a stock of 2, and with no stock none
    /// flies.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(100, 2, 2)]
    [InlineData(100, 0, 0)]
    public void AtLeastOneFliesWhileTheStockLasts(int percent, int stock, int expected)
    {
        using var game = Open(percent, stock);

        Assert.Equal((expected, stock - expected), (Revealed(game), CurrencyManager.Rockets.Count));
    }

    [Theory]
    [InlineData(50, 2)]
    [InlineData(100, 2)]
    public void RocketsGoOnlyToWordsThatStillHideALetter(int percent, int left)
    {
        // No stock, so that the first visit fires nothing and leaves the words to be found by
        // hand.
        using var game = Open(percent, stock: 0);
        game.WaitForBoard();
        // The longest words are found first, so that the choice by length alone would fall on them.
        foreach (var word in game.Board.Words.OrderByDescending(word => word.Value.Length).SkipLast(left))
        {
            game.WaitUntil(() => game.CanDraw(word));
            game.DrawWord(word);
        }
        // Half of the words must be at least as many as those left over. The result of 2 then
        // comes from the hidden words, and not from the share of 50 percent.
        Assert.True(game.Board.Words.Length / 2 >= left);
        (Prefs.Player.LastRocketLevel, CurrencyManager.Rockets.Count) = (-1, 50);
        var used = new List<int>();

        game.Restart();
        // Subscribed after the restart and before the level opens, since the rockets are used as
        // it opens. The list must hold a single entry: one use, for two words.
        game.Scene.RocketUseController.OnBoostersUse += used.Add;
        game.OpenLevel();

        Assert.Equal([left], used);
        Assert.Equal((50 - left, left), (CurrencyManager.Rockets.Count, Revealed(game)));
    }

    [Fact]
    public void QuittingDuringTheFlightKeepsTheLetters()
    {
        using var game = Open(percent: 0, stock: 0);
        CurrencyManager.Rockets.Count = 3;
        game.FinishLevel();
        game.GetThrough(() => game.Shown<RocketController>().Any(), "a rocket flies");

        // Restarts with the rocket still in the air. The stock of 3 is down to 2 and the letter is
        // open, so both were saved before it landed.
        game.Restart();
        game.OpenLevel();

        Assert.Equal((2, 1), (CurrencyManager.Rockets.Count, Revealed(game)));
    }

    [Fact]
    public void ARocketGrowsToTheWidthOfTheCellsThatItFliesTo()
    {
        using var game = Open(percent: 0, stock: 0);
        CurrencyManager.Rockets.Count = 1;
        game.FinishLevel();
        game.GetThrough(() => game.Shown<RocketController>().Any(), "a rocket flies");
        // Gives the rocket time to reach its full size before it is measured.
        game.Advance(0.3f);

        var rocket = Assert.Single(game.Shown<RocketController>());
        var body = rocket.Children.OfType<Image>().Single();
        var cell = game.Shown<CharacterCellController>().First();
        // Compares widths on the canvas, as the rocket and the cell may be scaled differently by
        // their parents.
        Assert.Equal(cell.Width * cell.CanvasScale, body.Width * body.CanvasScale, 0.01f);
    }

    // The flight's sound takes the next of its variants at each launch, whichever plate launches.
    [Fact]
    public void EachLaunchPlaysTheNextVariantOfTheFlightsSound()
    {
        using var game = Open(percent: 0, stock: 0);
        CurrencyManager.Rockets.Count = 4;
        game.PlayLevels(2);
        game.Settle();
        // A plate of the test's own makes the third launch. Had each plate kept its own count,
        // this one would play variant 0 and not 2.
        var plate = game.Stage.Root.Add(new RocketHintView(game.Board));
        game.Await(plate.UseHint([game.Board.Words.First(word => word.GetFirstNotHinted() != null)]));
        game.PlayLevels(1);
        game.Settle();

        // Two levels, the extra plate and one more level make four launches. With three variants
        // the fourth comes back to 0, which is the last part of the clip's name.
        Assert.Equal(["0", "1", "2", "0"], game.Voices.Select(voice => voice.Clip.Name)
            .Where(name => name.StartsWith(Sounds.RocketFly + ".", StringComparison.Ordinal)).Select(name => name.Split('.')[^1]));
    }

    // It stops to turn two widths of its cell above the cell, and then dives onto it.
    [Fact]
    public void ARocketTurnsTwoCellWidthsAboveItsCellAndDivesOntoIt()
    {
        using var game = Open(percent: 0, stock: 0);
        CurrencyManager.Rockets.Count = 1;
        game.FinishLevel();
        game.GetThrough(() => game.Shown<RocketController>().Any(), "a rocket flies");
        var rocket = Assert.Single(game.Shown<RocketController>());
        var path = new List<Vector2>();
        // Follows the flight frame by frame until the rocket is removed, so the path also holds
        // its landing.
        while (!rocket.IsDestroyed)
        {
            path.Add(rocket.CanvasPosition);
            game.Step();
        }

        var cell = game.Board.Cells.Single(cell => cell.IsHinted);
        // A point equal to the one a frame earlier is a stop. The first should lie two cell widths
        // above the cell, so 200 up for a cell 100 wide, and the second on the cell itself.
        var stops = path.Where((point, index) => index > 0 && point == path[index - 1]).Distinct().ToList();
        AssertNear(cell.CanvasPosition + new Vector2(0, 2 * cell.CanvasRect.Size.X), stops[0]);
        AssertNear(cell.CanvasPosition, stops[1]);

        static void AssertNear(Vector2 expected, Vector2 actual) =>
            Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"{actual} where {expected} was due");
    }

    /// <summary>
    /// The level finished is the twenty-first, a multiple of 7 but not of 4. An interval or an
    /// amount of 0 turns the offer off.
    /// </summary>
    [Theory]
    [InlineData(3, 7, true)]
    [InlineData(3, 4, false)]
    [InlineData(3, 0, false)]
    [InlineData(0, 7, false)]
    public void TheProgressScreenOffersRocketsForAVideoEveryFewLevels(int amount, int interval, bool isOffered)
    {
        using var game = Open(percent: 0, stock: 0);
        game.SetRemote(ConfigKeys.FinalScreenAdReward, $$"""{"amount": {{amount}}, "lvl_interval": {{interval}}}""");
        // Has a video ready beforehand, so that a missing offer is down to the settings and not to
        // the lack of one.
        game.WaitForVideo();
        game.FinishLevelForProgress();
        game.GetThrough(() => game.Scene.GameProgressController.IsEnabled, "the buttons are shown");
        Assert.Equal(isOffered, game.Scene.RocketAdRewardedController.View.Showing);
        if (!isOffered)
            return;

        game.Click("RocketVideo");
        game.WatchVideo();
        var counter = game.Scene.CurrencyHeaderPanel.HintsRocketCurrencyView;
        game.Advance(0.5f);
        // The reward is in the stock at once, while the counter still shows 0 until the flying
        // rocket arrives. Quitting in between would therefore lose nothing.
        Assert.Equal((3, 0, true), (CurrencyManager.Rockets.Count, counter.Count, HeadlessApp.IsShown(counter)));
        // The rocket sets off at once, and reaches the counter 0.8 s after the reward.
        game.Advance(0.4f);
        Assert.Equal(3, counter.Count);
        game.Settle();
        Assert.Equal((3, 3), (CurrencyManager.Rockets.Count, counter.Count));
        Assert.Equal(
            [Sounds.CommonFlyStart, Sounds.CommonFlyFinish],
            game.PlayedSounds.Where(sound => sound is Sounds.CommonFlyStart or Sounds.CommonFlyFinish));
        game.WaitForPlay();
        // The next level spends one of the three, the least that flies at a share of 0.
        Assert.Equal(2, CurrencyManager.Rockets.Count);
    }

    private static bool IsRocketSound(string sound) =>
        sound is Sounds.RocketPlateIn or Sounds.RocketFly or Sounds.HintOpenLetter or Sounds.RocketPlateOut;

    /// <summary>
    /// A rocket opens one letter, so on a board without other hints this is the number that have
    /// been used.
    /// </summary>
    private static int Revealed(GameDriver game) => game.Board.Cells.Count(cell => cell.IsHinted);

    /// <summary>
    /// The settings and stock are in place before the level opens, because that is when the rockets
    /// are counted out.
    /// </summary>
    private static GameDriver Open(int percent, int stock) => GameDriver.AtLevel(20, game =>
    {
        game.SetRemote(ConfigKeys.BoosterRocketSettings, $$"""{"percent_of_words": {{percent}}}""");
        CurrencyManager.Rockets.Count = stock;
    });
}
