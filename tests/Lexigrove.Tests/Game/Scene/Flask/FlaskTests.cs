/*
 * Plays the flask of bonus words from its counters to its reward: the growing target, the plate
 * that shows the fill, the tutorial overlays and the moments at which a full flask pays. The tests
 * on a whole level put remote settings in before the game starts, draw bonus words and then read
 * FlaskContent and the coin count. OpenAlmostFull leaves the flask one word short, so that a
 * single draw fills it, and PayCoins fixes the reward so that coin totals can be compared exactly.
 * FlaskContent, CurrencyManager and Prefs are static state, so a test opens its app or game before
 * it touches them.
 */
using Lexigrove.Game.Dialogs.BonusWords;
using Lexigrove.Game.Dialogs.WordMeaning;
using Lexigrove.Game.Scene.Flask;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;
using SkiaSharp;

namespace Lexigrove.Tests.Game.Scene.Flask;

public sealed class FlaskTests
{
    private const int Level = 400;

    /// <summary>
    /// With a repeat of 2 a target is given twice before it grows by 5, so 5, 5, 10, 10 is followed
    /// by 15, which the finish value cuts to 12. With a repeat of 0 the target stays at its start.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 5, 5, 10, 10, 12, 12, 12 })]
    [InlineData(0, new[] { 5, 5, 5 })]
    public void TargetsGrowInStepsUpToALimit(int repeat, int[] expected)
    {
        using var app = new HeadlessApp();
        app.SetRemote(ConfigKeys.FlaskBonusWordsSettings, $$"""
            {"start_bonus_words": 5, "finish_bonus_words": 12,
             "repeat_uniq_to_increase": {{repeat}}, "increase_step_bonus_words": 5}
            """);

        // The old values are ignored: the array sets just how many targets are generated, and each
        // call moves the shared state on by one.
        Assert.Equal(expected, Array.ConvertAll(expected, _ =>
        {
            FlaskContent.GenerateBonusHints();
            return FlaskContent.Needed;
        }));
    }

    /// <summary>
    /// The fill is not the plain ratio, as 1 of 3 gives 0.36. A target of 0 must neither divide by
    /// zero nor count as reached, so 2 of 0 shows an empty flask and "2/0" instead of "Claim". The
    /// width follows the length of the text: three characters take 107, five take 170 and six take
    /// 204.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, "0/3", 107)]
    [InlineData(1, 3, 0.36f, "1/3", 107)]
    [InlineData(3, 3, 1, "Claim", 170)]
    [InlineData(99, 100, 1, "99/100", 204)]
    [InlineData(1, 100, 0, "1/100", 170)]
    [InlineData(0, 0, 0, "0/0", 107)]
    [InlineData(2, 0, 0, "2/0", 107)]
    public void TheFlaskShowsHowFullItIs(int collected, int needed, float fill, string text, float width)
    {
        using var app = new HeadlessApp();
        var liquid = new Image();
        var plate = new BonusForWordsProgressView(liquid);

        plate.UpdateView(collected, needed);

        Assert.Equal(fill, liquid.FillAmount, 0.01f);
        Assert.Equal(text, plate.Subtree().OfType<Label>().Single().Text);
        Assert.Equal(text == "Claim" ? Palette.Gold : Palette.Violet, plate.Color);
        Assert.Equal(width, plate.Width);
    }

    [Fact]
    public void AFullFlaskRepaintsOnlyItsTurningRaysWhichWaitUnderTheShop()
    {
        using var game = GameDriver.AtLevel(Level, _ => GameDriver.KnowFlask(collected: 3, needed: 3));
        game.WaitForPlay();
        // The animations of the level's start have to be over, or their repaints would be counted
        // against the rays.
        game.Advance(10);
        var rays = game.Scene.BonusForWordsController.View.Subtree().OfType<TransformRotator>().Single();
        var bounds = rays.CanvasRect;
        var (low, high) = (game.Stage.Viewport.ToPixels(bounds.Min), game.Stage.Viewport.ToPixels(bounds.Max));
        // The canvas counts upwards and pixels count downwards, so the top of the pixel rectangle
        // comes from the upper corner. The three pixels added around it leave room for softened
        // edges.
        var square = SKRectI.Ceiling(new SKRect(low.X, high.Y, high.X, low.Y));
        square.Inflate(3, 3);
        // The result is dropped on purpose: taking the damage empties it, so the loop judges
        // nothing but the frames that follow.
        game.Stage.TakeDamage();
        for (var frame = 0; frame < 20; frame++)
        {
            game.AdvanceAsWindow(HeadlessApp.FrameTime);
            var damage = game.Stage.TakeDamage();
            Assert.True(damage.IsEmpty || square.Contains(damage.Bounds), $"{damage.Bounds} is beyond the rays' {square}.");
        }

        game.Click("CoinCounter");
        game.Settle();
        game.Stage.TakeDamage();
        // With the shop above them the rays must stand still as well as cause no repaint, so both
        // the angle and the damage are compared.
        var turn = rays.Turn;
        game.AdvanceAsWindow(0.5f);
        Assert.True(game.Stage.TakeDamage().IsEmpty);
        Assert.Equal(turn, rays.Turn);

        // Closing one dialog may leave another open, so this goes on until the manager has none,
        // and only then may the rays turn again.
        while (!game.Scene.DialogsManager.IsEmpty)
        {
            game.Click("Close");
            game.Settle();
        }
        game.Stage.TakeDamage();
        game.AdvanceAsWindow(0.2f);
        Assert.NotEqual(turn, rays.Turn);
        Assert.False(game.Stage.TakeDamage().IsEmpty);
    }

    [Fact]
    public void ANewPlayerIsLedFromTheFirstBonusWordToTheReward()
    {
        using var game = GameDriver.AtLevel(Level, g => PayCoins(g));
        var word = game.DrawBonusWord();
        game.WaitFor<BonusWordsTutorialDialogController>();
        game.PressEscape();
        game.Click("Flask");
        game.Click("BonusWord");
        game.WaitFor<WordDescriptionDialogController>();
        Assert.True(game.Sees($"/{word}") && game.Sees("1/3"));

        game.DrawBonusWord();
        game.Settle();
        game.DrawBonusWord();
        game.WaitFor<BonusWordsTutorialDialogController>();
        game.Click("Flask");
        game.TakeRewardWithVideo();
        game.Settle();

        // A new player has 150 coins. The reward adds 40, and the 7 marked as bonus come on top
        // because it was taken with the video.
        Assert.Equal((150 + 40 + 7, 0), (CurrencyManager.Coins.Count, FlaskContent.Collected));
        Assert.True(game.Sees("0/3") && game.Flow.CanUseHint && game.Scene.DialogsManager.IsEmpty);
        Assert.Equal(["show_tutorial", "get_reward"], Steps(game, "f_flask_full"));
        game.PlayLevels();
        Assert.Empty(BonusWordsController.Words);
    }

    [Fact]
    public void TheFirstOverlayCanBeSkipped()
    {
        using var game = GameDriver.AtLevel(Level);
        game.DrawBonusWord();
        game.Click("Skip");
        game.WaitForPlay();

        Assert.Equal(["show_tutorial", "skip"], Steps(game, "f_flask_bonus_words"));
        // Skipping has to hand the flask back to the scene: it keeps no layer of its own and its
        // pointing cursor has stopped.
        Assert.True(game.Scene.BonusForWordsController.View is { Layer: null, Cursor.IsRunning: false });
    }

    /// <summary>
    /// The flask is full after the one draw in each case. "auto" opens the reward during the level,
    /// "next_lvl" on the way to the next one, and "manual" leaves it full and unpaid at 150 coins.
    /// The paid total is 190, since the 7 bonus coins need the video.
    /// </summary>
    [Theory]
    [InlineData("manual", false, false)]
    [InlineData("next_lvl", false, true)]
    [InlineData("auto", true, true)]
    public void TheModeDecidesWhenAFullFlaskOpens(string mode, bool opensAtOnce, bool isOpenByNextLevel)
    {
        using var game = OpenAlmostFull(mode);
        game.DrawBonusWord();
        game.Advance(3);
        Assert.Equal(opensAtOnce, game.IsRewardUp);

        game.PlayLevels();
        Assert.Equal((isOpenByNextLevel ? 190 : 150, !isOpenByNextLevel), (CurrencyManager.Coins.Count, FlaskContent.IsFull));
    }

    [Fact]
    public void ABonusWordCountsWhenItsLettersHaveFlownIntoTheFlask()
    {
        using var game = OpenAlmostFull("manual");
        var word = game.DrawBonusWord();
        // One frame after the draw there is one flying letter for each letter of the word, and the
        // count is still 2. It moves to 3 when they arrive.
        game.Step();
        var letters = game.Stage.Root.Subtree().OfType<BonusWordCollectView>().Single().Children.Count(HeadlessApp.IsShown);
        Assert.Equal((word.Length, 2), (letters, FlaskContent.Collected));

        game.Settle();
        Assert.True(FlaskContent.IsFull && game.Sees("Claim"));
        Assert.Equal(
            [Sounds.SelectedWordSuccess, Sounds.CommonFlyFinish],
            game.PlayedSounds.Where(sound => sound is Sounds.SelectedWordSuccess or Sounds.CommonFlyFinish));
    }

    [Fact]
    public void ALevelThatEndsBeforeTheDelayedRewardPaysItOnceAtTheNextStart()
    {
        using var game = OpenAlmostFull("auto");
        // Both menus count as visited, so that no announcement of them comes before the reward at
        // the next start.
        Prefs.Daily.WasInDailyMenu = Prefs.Pve.WasInPveMenu = true;
        game.DrawBonusWord();
        // Waits for the count and not for the dialog, because the level has to end in the gap
        // between the two.
        game.WaitUntil(() => FlaskContent.IsFull);
        foreach (var word in game.Board.Words)
        {
            // A call locks one letter, so it is repeated until the word is complete. Without
            // animation the level ends before the delayed reward can open.
            while (!word.IsLocked)
                word.HintLockNext(isAnimated: false, withCellShake: false);
        }

        game.WaitForProgressButtons();
        Assert.True(FlaskContent.IsFull && !game.IsRewardUp);
        game.WaitForPlay();
        // The extra three seconds would bring out a second payment or a late dialog.
        game.Advance(3);
        Assert.Equal((190, false), (CurrencyManager.Coins.Count, game.IsRewardUp));
    }

    [Fact]
    public void AFirstBonusWordThatFillsTheFlaskOpensOneOverlay()
    {
        // With a target of 1 the first bonus word is also the one that fills the flask, so two
        // overlays are due at once and the one for the full flask must win.
        using var game = GameDriver.AtLevel(
            Level, g => g.SetRemote(ConfigKeys.FlaskBonusWordsSettings, """{"start_bonus_words": 1}"""));
        game.DrawBonusWord();
        game.WaitFor<BonusWordsTutorialDialogController>();

        Assert.Equal(["show_tutorial"], Steps(game, "f_flask_full"));
        Assert.Empty(Steps(game, "f_flask_bonus_words"));
    }

    [Fact]
    public void RocketsPutTheOpeningOffToALaterLevel()
    {
        using var game = OpenAlmostFull("next_lvl");
        game.DrawBonusWord();
        // The announcement of daily levels would put it off once more.
        Prefs.Daily.WasInDailyMenu = true;
        // A rocket in stock holds the opening back at the first change of level, and the flask
        // stays full until the second.
        CurrencyManager.Rockets.Count = 1;

        game.PlayLevels();
        Assert.True(FlaskContent.IsFull);
        game.PlayLevels();
        Assert.False(FlaskContent.IsFull);
    }

    [Fact]
    public void AFailedDrawKeepsTheRewardOwedAndQuittingInTheDialogPaysItOnce()
    {
        using var game = OpenAlmostFull("manual");
        // An empty list leaves nothing to draw. The click must then keep the flask full and give
        // the level back to the player.
        game.SetRemote(ConfigKeys.RewardsSettings, """{"mechanics_bonus": []}""");
        game.DrawBonusWord();
        game.Settle();
        game.Click("Flask");
        Assert.True(FlaskContent.IsFull && game.Flow.CanUseHint && game.Scene.DialogsManager.IsEmpty);

        PayCoins(game);
        game.Click("Flask");
        // The game is killed with the reward dialog open and nothing taken, so the 40 coins have
        // to be there after the restart, once, with the flask emptied.
        game.Restart(kill: true);
        Assert.Equal((190, 0), (CurrencyManager.Coins.Count, FlaskContent.Collected));
    }

    /// <summary>
    /// The settings go in before the level opens. The album is set to begin at level 9999, far past
    /// Level, so it plays no part here.
    /// </summary>
    private static GameDriver OpenAlmostFull(string mode) => GameDriver.AtLevel(Level, game =>
    {
        GameDriver.KnowFlask(collected: 2, needed: 3);
        PayCoins(game);
        game.SetRemote(ConfigKeys.FlaskBonusWordsSettings, $$"""{"reward_dialog_show": "{{mode}}"}""");
        game.SetRemote(ConfigKeys.MechanicsAlbum, """{"lvl_start": 9999}""");
    });

    /// <summary>
    /// At 100 percent the draw has one possible outcome: 40 coins, and 7 more if the player watches
    /// a rewarded video.
    /// </summary>
    private static void PayCoins(GameDriver game) => game.SetRemote(ConfigKeys.RewardsSettings, """
        {
          "mechanics_bonus": [{
            "probability_percents": 100,
            "resources": [{ "type": "coins", "amount": 40 }, { "type": "coins", "amount": 7, "bonus": true }],
            "to_get_bonus": { "ios": "rewarded", "android": "rewarded" }
          }]
        }
        """);

    /// <summary>
    /// Keeps the tracked order, so the tests can compare the steps of one tutorial as a sequence.
    /// Events that don't mention the variant are left out.
    /// </summary>
    private static IEnumerable<string> Steps(GameDriver game, string variant) =>
        game.Tracked("base_tutorials").Where(item => item.Json.Contains(variant)).Select(item => $"{item[variant]}");
}
