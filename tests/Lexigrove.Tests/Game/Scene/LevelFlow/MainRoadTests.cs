/*
 * Plays the main road of levels: from the first board into the second pack, past the last regular
 * board into the endless pack, and back again through replayed packs. The tests finish levels
 * through GameDriver and compare Flow, which holds the level in play, with the furthest level and
 * unlocked pack saved in Prefs. Restarts in between show what was saved, with kill set where the
 * game gets no chance to quit in order. Banners, interstitials and the counting of play time are
 * checked along the way.
 */
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Scene.LevelFlow;

public class MainRoadTests
{
    [Theory]
    [InlineData("en"), InlineData("ru"), InlineData("de"), InlineData("fr"), InlineData("es"), InlineData("pt")]
    public void ANewPlayerStartsOnTheFirstBoardAndPlaysIntoTheSecondPack(string language)
    {
        using var game = new GameDriver(language: language);
        Assert.True(game.Scene.RouterController.GameView.Active);
        var stages = new List<int>();
        game.Flow.OnStageFinish += stages.Add;

        // The first pack holds levels 0 to 7, so nine levels finish it and go one level into the
        // second. That gives one finished stage and leaves the player at level 9.
        for (var level = 0; level < 9; level++)
        {
            game.WaitForPlay();
            Assert.Equal(level, game.Flow.CurrentLevel);
            Assert.StartsWith(language, game.Flow.CurrLevel.Lvlid);
            Assert.Contains($"{level + 1}", game.Scene.LevelLabelView.Text);
            game.FinishLevel();
        }

        Assert.Equal([0], stages);
        Assert.Equal((1, 9), (Prefs.Player.UnlockedPackId, Prefs.Player.LastLevel()));
    }

    [Theory]
    [InlineData("en"), InlineData("ru"), InlineData("de"), InlineData("fr"), InlineData("es"), InlineData("pt")]
    public void TheEndlessPackFollowsTheLastBoardAndKeepsEachDrawUntilItIsFinished(string language)
    {
        using var game = GameDriver.AtLevel(PacksInfo.TotalCommonLevels - 1, language: language);
        game.PlayLevels();
        var first = game.Flow.CurrLevel;
        // The regular levels end at index 1999, so 2000 is the first of the endless pack, which
        // has index 18.
        Assert.Equal((2000, 18), (first.Id, first.PackId));

        game.Restart();
        game.OpenLevel();
        // The draw is still unfinished, so a restart must bring back the same board and not draw
        // another.
        Assert.Equal(first.Content, game.Flow.CurrLevel.Content);

        game.PlayLevels();
        Assert.Equal((2001, 2001), (game.Flow.CurrentLevel, Prefs.Player.LastLevel()));
        Assert.NotEqual(first.Content, game.Flow.CurrLevel.Content);
    }

    [Fact]
    public void TheEndOfTheEndlessPackLeadsBackToTheFirstAndLocksNothing()
    {
        // Starts on the very last level there is. Finishing it wraps the current level round to 0,
        // while pack 18 stays unlocked.
        using var game = GameDriver.AtLevel(PacksInfo.Instance.TotalScore() - 1);
        game.PlayLevels();
        Assert.Equal((0, 18), (game.Flow.CurrentLevel, Prefs.Player.UnlockedPackId));
    }

    /// <summary>
    /// The next pack starts at level 8. A player whose furthest level is 13 is still inside that
    /// pack and goes back to 13, while one at 25 has passed it and starts it again at 8.
    /// </summary>
    [Theory]
    [InlineData(13, 13)]
    [InlineData(25, 8)]
    public void AReplayedPackLeadsToTheStartOfTheNextUnlessThatIsTheFurthest(int furthest, int expected)
    {
        // Level 7 is the last of the first pack, so finishing one level completes the replay.
        using var game = GameDriver.AtLevel(furthest, _ => Prefs.Player.SetLastActiveLevelId(0, 7));
        game.Click("Back");
        var packs = game.WaitFor<ScrollView>(game.CanClick);
        game.Wheel(packs, notches: 10);
        game.Click("Pack0");
        var scores = new List<int>();
        game.Flow.OnProgressMoved += scores.Add;
        game.PlayLevels();

        Assert.Equal([expected], scores);
        // The replay moves the current level but must not lower the furthest one.
        Assert.Equal((expected, furthest), (game.Flow.CurrentLevel, Prefs.Player.LastLevel()));
    }

    [Theory]
    [InlineData("en"), InlineData("ru"), InlineData("de"), InlineData("fr"), InlineData("es"), InlineData("pt")]
    public void AHalfPlayedBoardComesBackAfterAKillAndTheNextStartsClean(string language)
    {
        using var game = GameDriver.AtLevel(25, language: language);
        var found = new[] { game.DrawNextWord().Value, game.DrawNextWord().Value };
        // The kill comes 1.1 seconds after the second word, so the board has to be saved within
        // that time.
        game.Advance(1.1f);

        game.Restart(kill: true);
        game.OpenLevel();
        Assert.Equal(found, game.Board.Words.Where(word => word.IsLocked).Select(word => word.Value));

        game.FinishLevel();
        game.Restart(kill: true);
        game.OpenLevel();
        // As many words are left as the board has, so nothing found on the finished board was
        // carried over.
        Assert.Equal((26, game.Board.Words.Length), (game.Flow.CurrentLevel, game.Board.WordsLeft));
    }

    [Fact]
    public void TheBannerStandsUnderEachLevelAndAnInterstitialMayFollowIt()
    {
        using var game = GameDriver.AtLevel(5, g => g.LiftAdPacing());
        var shown = 0;
        game.Flow.OnLevelInterstitialShown += () => shown++;
        game.WaitUntil(() => game.IsBannerUp);
        // An interstitial can't be shown unless it is loaded, so the level is not finished before
        // that.
        game.WaitForVideo();

        game.FinishLevel();
        game.SitOutInterstitial();
        game.WaitForPlay();

        Assert.Equal((1, 6, true), (shown, game.Flow.CurrentLevel, game.IsBannerUp));
    }

    [Fact]
    public void PlayTimeRunsOnlyInALevelAndStartsAnewAfterItsEvents()
    {
        using var game = GameDriver.AtLevel(5);
        game.Advance(10);
        game.Click("Back");
        game.WaitUntil(() => game.Scene.RouterController.SelectPacksView.Active);
        var played = Prefs.Player.PlayingTimeCommon;
        game.Advance(10);
        // The upper limit allows for the seconds that opening and leaving the level take. The ten
        // seconds spent in the menu must not be added.
        Assert.InRange(played, 10, 14);
        Assert.Equal(played, Prefs.Player.PlayingTimeCommon);

        var reported = 0u;
        // Read inside the event, because the counter is back at 0 soon after it. The time reported
        // includes the first visit to the level, hence at least 10.
        game.Flow.OnLevelFinish += data => reported = GameTimeSpendController.GetPlayingTime(data.LevelType);
        game.Click("Pack0");
        game.FinishLevel();
        game.Advance(1);
        Assert.InRange(reported, 10u, 20u);
        Assert.Equal(0, Prefs.Player.PlayingTimeCommon);
    }
}
