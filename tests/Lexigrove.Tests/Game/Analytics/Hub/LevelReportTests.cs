/*
 * Plays levels, daily levels and battles through GameDriver and checks which analytics items reach
 * which service, in what order and with which values. Apart from the check of stage names, a test
 * opens its own driver at a chosen point of the game, acts as a player would and then reads the
 * items back with Tracked, by name and service. Prefs, CurrencyManager and PreferenceStore are
 * static, so tests set them in the set-up callback or once the driver exists. Some tests also read
 * the stored counters, because finishing a level both reports and resets them.
 */
using System.Text.RegularExpressions;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Analytics.Hub;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Storage;
using static Lexigrove.Driver.AnalyticsService;

namespace Lexigrove.Tests.Game.Analytics.Hub;

public sealed class LevelReportTests
{
    [Fact]
    public void ALevelsCountersSurviveARestartAndAreResetOnlyAfterTheyWereReported()
    {
        // The flask needs nine words, so the one bonus word drawn below cannot fill it. The rocket
        // is in the wallet before the level opens, and the spent list at the end expects it ahead
        // of the coins for the bulb.
        using var game = GameDriver.AtLevel(20, _ =>
        {
            GameDriver.KnowFlask(collected: 0, needed: 9);
            CurrencyManager.Rockets.Count = 1;
        });
        var id = game.Flow.CurrLevel.RealId;
        // With no hints left the bulb is paid for in coins, which is why 25 coins and no hint are
        // expected among the spent items.
        CurrencyManager.Hints.Count = 0;
        game.Click("Bulb");
        game.DrawBonusWord();
        game.WaitForPlay();
        // A level word drawn backwards counts as a wrong word. It gives the "wrong" between the
        // bonus word above and the right words of the finish.
        game.DrawPath(game.Board.Board.WordAndPaths.Values.First().AsEnumerable().Reverse());
        game.ClickHintVideo();
        game.WatchVideo();
        game.Advance(5);
        // The restart comes in the middle of the level, so whatever the finish reports from before
        // it must have been read back from storage.
        game.Restart();
        game.OpenLevel();
        game.FinishLevel();

        var completed = Assert.Single(game.Tracked("level_completed", EventService));
        var hints = game.Tracked("hint_use").ConvertAll(item => item["type"]);
        Assert.Equal(["common", "rewarded"], hints.Distinct());
        // One hint_use is the bulb that was paid for, and the others come from the video. With one
        // common and three rewarded uses, for example, hints_for_ad_used must be 3.
        Assert.Contains(
            $"\"hints_for_ad_used\":{hints.Count - 1},\"hint_open_first_letter_used\":1,\"auto_openers_used\":1", completed.Json);
        // The level was opened before and after the restart, which makes 2, but both openings
        // belong to the same start.
        Assert.Equal(("2", "1"), (completed["open_number"], completed["start_number"]));
        // Five seconds were played before the restart, so the lower bound relies on that time
        // being kept. The upper bound only leaves room for the driver's own waiting.
        Assert.InRange(int.Parse(completed["complete_time"]!), 5, 60);
        Assert.Equal(["bonus", "wrong", "right"], game.Tracked("select_word").Select(item => item["word_type"]).Distinct());
        Assert.Equal(["boosters 1", "coins 25"], game.Tracked("spent").Select(item => $"{item["currency"]} {item["amount"]}"));

        var (player, type) = (Prefs.Player, LevelType.Common);
        // The report has gone out by now, so the four counters of the attempt read 0. The replay
        // count outlives the finish and reads 2.
        Assert.Equal((2, 0, 0, 0, 0), (player.GetReplayedLevel(type, id), player.GetOpenedLevel(type, id),
            player.GetBulbHintUsedOnLevel(type, id), player.GetBulbHintRewardedOnLevel(type, id),
            player.GetRocketHintUsedOnLevel(type, id)));
    }

    // Every count has a value of its own here, so that two handed over in each other's place cannot pass.
    [Fact]
    public void EachCountOfALevelsEndReachesItsOwnParameter()
    {
        using var game = GameDriver.AtLevel(20, _ => GameDriver.KnowFlask(collected: 0, needed: 9));
        // The id is taken while the level is still in play, since the counters are stored by level
        // type and id and are written before the finish.
        var (player, type, id) = (Prefs.Player, LevelType.Common, game.Flow.CurrLevel.RealId);
        game.DrawBonusWord();
        game.DrawBonusWord();
        game.DrawPath(MissingPath(game));
        game.WaitForPlay();
        // These are written straight to storage, because playing them out would not give such
        // distinct numbers. They must be in place before FinishLevel, which reports them and then
        // resets them. Together with two bonus words and one wrong word the values are 2, 1, 3, 5
        // and 6.
        player.SetBulbHintRewardedOnLevel(type, id, 3);
        player.SetBulbHintUsedOnLevel(type, id, 5);
        player.SetRocketHintUsedOnLevel(type, id, 6);
        game.FinishLevel();

        string[] counts = ["bonus_words_found", "wrong_words_found"];
        Assert.Equal(["2", "1"], counts.Select(name => Assert.Single(game.Tracked("core_level_finish"))[name]));
        var completed = Assert.Single(game.Tracked("level_completed", EventService));
        Assert.Equal(["2", "1", "3", "5", "6"], counts
            .Concat(["hints_for_ad_used", "hint_open_first_letter_used", "auto_openers_used"]).Select(name => completed[name]));
        // AtLevel counts from zero, so 20 is reported as level number 21, the first of its stage.
        // The balances are read after the finish, and one string serves for both events, so the
        // wallet must stand the same at the start and at the finish.
        var balances = $"{CurrencyManager.Hints.Count} {CurrencyManager.Coins.Count} 1 21";
        Assert.All([Assert.Single(game.Tracked("core_level_start")), Assert.Single(game.Tracked("core_level_finish"))],
            item => Assert.Equal(balances,
                $"{item["hint_balance"]} {item["coins_balance"]} {item["stage_level"]} {item["level_number"]}"));
    }

    // A finished level's counters are back at their start, and only its count of plays is kept, for its board.
    [Fact]
    public void EndlessLevelsKeepNoCountersBeyondTheLevelInPlayButThePlaysOfEachBoard()
    {
        // A start beyond the total of the packs puts the game among the endless levels.
        using var game = GameDriver.AtLevel(PacksInfo.Instance.TotalScore() + 10);

        game.PlayLevels(6);

        var keys = PreferenceStore.Current.Values.Keys;
        // Boards can repeat, so six levels leave at most six of these keys, and at least one.
        Assert.InRange(keys.Count(key => key.StartsWith("_ReplayedLevelKey", StringComparison.Ordinal)), 1, 6);
        // The pattern holds seven kinds of counter, and only the level in play may have them, so
        // there can be seven keys at most. If finished levels kept theirs, six levels could leave
        // many more.
        Assert.InRange(keys.Count(key => Regex.IsMatch(key,
            "^_(OpenedLevelKey|BulbHintUsedOnLevelKey|BulbHintRewardedOnLevelKey|RocketHintUsedOnLevelKey|BonusSelectedOnLevelKey"
            + "|BonusWordsFound|WrongWordsFound)")), 0, 7);
        // The opening count starts afresh for each level, even if its board was played before, so
        // 1 is the only value seen.
        Assert.Equal(["1"], game.Tracked("level_completed", EventService).Select(item => item["open_number"]).Distinct());
    }

    [Fact]
    public void AStageFinishesBeforeItsLastLevelAndTheNextStartsOnce()
    {
        // Levels count from zero, so the pack's length less one is its last level, and a single
        // finish completes the stage.
        using var game = GameDriver.AtLevel(PacksInfo.Instance.PackLevelsCount[0] - 1);
        game.PlayLevels();
        game.Tracked();
        game.Restart();
        game.OpenLevel();

        // The dashboards count a stage when its finish arrives, so the count goes out first.
        Assert.Equal(["core_level_start 1_Atom", "stages_finished 1", "stage_finish 1_Atom", "stage_finish_1",
                $"levels_finished {PacksInfo.Instance.PackLevelsCount[0]}", "core_level_finish 1_Atom", "stage_start 2_Molecule",
                "core_level_start 2_Molecule", "core_level_start 2_Molecule"],
            game.Tracked().Where(item => item.Name.StartsWith("stage") || item.Name.StartsWith("core_level_")
                || item.Name == "levels_finished")
                .Select(item => $"{item.Name} {(item.Kind == "event" ? item["stage_name"] : item.Json)}".TrimEnd()));
        // This service gets the numbered stage event too, and the restart must not send it again.
        Assert.Single(game.Tracked("stage_finish_1", AppsFlyer));
    }

    // The dashboards know a pack by its stage's name; every pack beyond the table is one stage more.
    [Fact]
    public void EachPackIsReportedByTheNameOfItsStage() => Assert.Equal(
        [
            "Artificial\nintelligence", "Atom", "Molecule", "Cell", "Bacteria", "Sea Sponge", "Jellyfish", "Worm", "Fish", "Frog",
            "Lizard", "Mammal", "Monkey", "Gorilla", "Australopithecus", "Neanderthal", "Human", "Cyborg", "Overmind",
            "Artificial\nintelligence",
        ],
        Enumerable.Range(-1, 20).Select(AnalyticHelper.GetStageName));

    // A milestone is the number of the level that a finish opens, and only some numbers are milestones.
    [Theory]
    [InlineData(0, 10, "2 5 7 10")]
    [InlineData(27, 3, "30")]
    [InlineData(48, 2, "50")]
    [InlineData(98, 2, "100")]
    public void TheLevelMilestonesAreTheOpenedLevelsOfTheTable(int level, int count, string milestones)
    {
        // The level is an index from zero. Starting at 27, three finishes complete levels 28, 29
        // and 30 and so open 29, 30 and 31, of which only 30 is a milestone. From 0, ten finishes
        // open 2 to 11, which gives 2, 5, 7 and 10.
        using var game = GameDriver.AtLevel(level);
        game.PlayLevels(count);

        Assert.Equal(milestones, string.Join(' ', game.Tracked(Firebase)
            .Where(item => item.Name.StartsWith("core_level_finish_")).Select(item => item.Name["core_level_finish_".Length..])));
    }

    /// <summary>
    /// The day is finished with 2, 1 and then 3 stars. The 1 does not lower the best result, so the
    /// day stays in the two-star bucket with a total of 2, and it moves to the three-star bucket
    /// only with the last finish. The day itself is counted as finished once, and its replays as 1
    /// and then 2.
    /// </summary>
    [Fact]
    public void ADayCountsInTheBucketOfItsBestResult()
    {
        using var game = GameDriver.AtDaily();
        game.StartDaily();
        foreach (var stars in (int[])[2, 1])
        {
            game.FinishDaily(stars);
            game.ClickThrough("ReplayDaily");
            // The board just finished has no words left, so words to find mean that the replay's
            // board is in place.
            game.WaitUntil(() => game.Board.WordsLeft > 0);
            game.WaitForDailyLevel();
        }
        game.FinishDaily(stars: 3);

        Assert.Equal(["0 0 0", "1 1 0", "0 0 1", "2 2 3", "1", "1 2"],
            ((string[])["s_1_star", "s_2_star", "s_3_star", "_total_stars", "s_finished", "s_replayed"])
                .Select(name => string.Join(' ', game.Tracked("daily_level" + name).Select(item => item.Json))));
        // Both replays start from a best result of 2, since the second follows the finish with one
        // star, and both are paid for in coins.
        Assert.Equal(["2 coins", "2 coins"],
            game.Tracked("daily_level_replay").Select(item => $"{item["start_stars"]} {item["start_type"]}"));
        Assert.Equal(2, game.Tracked("spent").Count(item => item["item_id"] == "daily_level_replay"));
    }

    /// <summary>
    /// The first battle is won after a bulb and three seconds of play, and the second is left. Both
    /// give a battle_results item, but only the first may give the two finish events, which
    /// Assert.Single checks.
    /// </summary>
    [Fact]
    public void ABattlesResultCarriesItsPlayTimeAndHintsAndOneThatIsLeftHasNone()
    {
        using var game = GameDriver.AtBattles();
        game.StartBattle();
        game.Click("Bulb");
        game.Advance(3);
        game.FinishLevel();
        game.CloseBattleResult();
        game.ClickThrough("PlayBattle");
        game.WaitForBattle();
        game.LeaveBattle();

        var result = Assert.Single(game.Tracked("battle_of_wits_finished", EventService));
        // The two services name the play time differently, so the value of one is compared with
        // that of the other and the range is checked once.
        var seconds = Assert.Single(game.Tracked("battle_level_finish"))["time_spent"];
        Assert.Equal(("1", seconds), (result["hint_open_first_letter_used"], result["complete_time"]));
        Assert.InRange(int.Parse(seconds!), 3, 60);
        Assert.Equal(["""{"finish_win_weak_bot":null}""", """{"not_finished":null}"""],
            game.Tracked("battle_results").Select(item => item.Json));
    }

    // Two neighbours that spell no word at all.
    private static int[] MissingPath(GameDriver game)
    {
        var cells = game.Board.Cells;
        var all = Enumerable.Range(0, cells.Count).ToList();
        // Pairs each cell with each cell, itself included, so three cells give nine pairs. The
        // distance of 1 drops a cell paired with itself and cells further apart. The board's own
        // check then rules out pairs that it knows as words, and First throws if no pair is left.
        return all.SelectMany(first => all, (first, second) => (int[])[first, second])
            .Where(path => IntVector2.Distance(cells[path[0]].Position, cells[path[1]].Position) == 1)
            .First(path => game.Board.Board.CheckFoundWordPath(
                path, string.Concat(path.Select(cell => cells[cell].Character)), out _) == WordTypes.WordIsMissing);
    }
}
