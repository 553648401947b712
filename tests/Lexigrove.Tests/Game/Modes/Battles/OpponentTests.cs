/*
 * Plays whole battles through GameDriver and checks how the opponent draws, scores, waits and
 * stops. Start fixes the weak opponent's pace and its chance of a correct word, Taken counts the
 * words it has won, and Minimise lets time pass without frames. Most tests wait for a number of
 * cells in PvePathsView to catch the opponent in the middle of a word. One test leaves the battle
 * out and drives BotWordPathView directly with a recording Line.
 */
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Modes.Battles.Opponent;
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Puzzle.Paths;
using Lexigrove.Game.Shell.Common;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tests.Game.Puzzle;
using SkiaSharp;

namespace Lexigrove.Tests.Game.Modes.Battles;

public sealed class OpponentTests
{
    [Fact]
    public void DrawsLetterByLetterAndGivesWayToThePlayer()
    {
        using var game = Start(correct: 100);
        var line = game.Scene.PvePathsView.Cells;
        game.WaitUntil(() => line.Count == 2);
        // The player goes for the very word that the opponent has begun, so the opponent has to
        // give up its line.
        var contested = game.Board.WordAt(line[0]);

        // An opaque line, with the letters that it passes over it.
        Assert.Equal(1, game.Scene.PvePathsView.Subtree().OfType<LinePathDrawer>().Single().Color.A);
        Assert.Equal(line.Select(cell => cell.Character.ToUpperInvariant()),
            game.Scene.PvePathsView.Subtree().OfType<Label>().Select(label => label.Text));

        game.DrawWord(contested);
        Assert.Empty(line);
        // New settings must not disturb the running battle.
        game.SetRemote(ConfigKeys.BotsSettings, """{"weak_bot": {"correct_probability": 0}}""");
        // If the new chance of 0 reached this battle, the opponent would only err and this wait
        // would run out.
        game.WaitUntil(() => Taken(game) == 2, seconds: 40);

        // Each cell of a word is worth one point to whoever takes it.
        Assert.Equal(contested.Cells.Count, game.Battles.PlayerInfo.CurrentScore);
        Assert.Equal(game.Board.Words.Where(word => !word.OpenByPlayer).Sum(word => word.Cells.Count),
            game.Battles.EnemyInfo.CurrentScore);
    }

    [Fact]
    public void LetsTheWindowSleepWhileItThinksAndRedrawsOnlyTheNewestStretchOfItsLine()
    {
        using var game = Start(correct: 100);
        // Two seconds lie well within the wait of at least 4 seconds that Start sets, so nothing
        // has been drawn yet.
        game.Advance(2);
        // At the start it thinks for five seconds or more, as still as a board at rest.
        Assert.True(game.App.SecondsAtRest >= 0.1, $"The board rests {game.App.SecondsAtRest} s while the opponent thinks.");

        var line = game.Scene.PvePathsView.Cells;
        game.WaitUntil(() => line.Count == 3);
        var thickness = game.Scene.PvePathsView.Subtree().OfType<LinePathDrawer>().Single().Thickness;
        var (from, to) = (line[1].CanvasPosition, line[2].CanvasPosition);
        var (low, high) = (game.Stage.Viewport.ToPixels(Vector2.Min(from, to) - new Vector2(thickness)),
            game.Stage.Viewport.ToPixels(Vector2.Max(from, to) + new Vector2(thickness)));
        // The y axis points up on the canvas and down in pixels, so the higher canvas point gives
        // the top of the rectangle.
        var stretch = SKRectI.Ceiling(new SKRect(low.X, high.Y, high.X, low.Y));
        stretch.Inflate(3, 3);
        // The frame in which the newest stretch starts takes the last one away.
        game.Step();
        // Taking the damage also empties it, so the loop sees only what its own frames redraw.
        game.Stage.TakeDamage();
        for (var frame = 0; frame < 10; frame++)
        {
            game.Step();
            var damage = game.Stage.TakeDamage();
            Assert.True(damage.IsEmpty || stretch.Contains(damage.Bounds), $"{damage.Bounds} is beyond the newest stretch {stretch}.");
        }
    }

    [Fact]
    public void ErrsWithoutScoringButPouncesOnAnEnclosedWord()
    {
        using var game = Start(correct: 0);
        var line = game.Scene.PvePathsView.Cells;
        // With a chance of 0 the opponent draws a wrong path, which vanishes without winning a
        // word.
        game.WaitUntil(() => line.Count == 4);
        game.WaitUntil(() => line.Count == 0);
        Assert.Equal(0, Taken(game));

        // Once a single word is left, the opponent takes it in spite of its chance of 0.
        game.SolveLevel(leave: 1);
        game.WaitUntil(() => game.Board.WordsLeft == 0, seconds: 15);

        Assert.Equal(1, Taken(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StaysOutOfLaterLevels(bool isFinished)
    {
        using var game = Start(correct: 100);
        // The battle has to end while a word is being drawn, so that a leftover timer or path
        // would show itself later.
        game.WaitUntil(() => game.Scene.PvePathsView.Cells.Count == 1);
        if (isFinished)
        {
            game.SolveLevel();
            game.CloseBattleResult();
        }
        else
        {
            game.LeaveBattle();
        }
        game.Click("LevelsTab");
        game.OpenLevel();
        game.SolveLevel(leave: 1);

        // Both the minute away and the 20 seconds of play exceed the longest wait of 6 seconds, so
        // an opponent still at work would take the last word.
        Minimise(game, seconds: 60);
        game.Advance(20);

        Assert.Equal(1, game.Board.WordsLeft);
    }

    [Fact]
    public void CatchesUpOnTheTimeSpentMinimisedAndOnNoOther()
    {
        using var game = Start(correct: 100);
        var wait = game.Battles.Settings.Diff.MaxSecOnWord;

        // A pause in which the clock stands still must not be worth a word.
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        Assert.Equal(0, Taken(game));

        // 6.1 seconds cover the longest wait of 6, but two words need at least 4 + 4 = 8.
        Minimise(game, wait + 0.1f);
        Assert.Equal(1, Taken(game));

        // An hour is enough for all the remaining words, so the battle ends on return and its
        // result has to be closed before the score is read.
        Minimise(game, seconds: 3600);
        game.CloseBattleResult();
        Assert.Equal(game.Board.Cells.Count, game.Battles.EnemyInfo.CurrentScore);
    }

    [Fact]
    public void IsSilentWhileOfflineAndPlaysOnAfterwards()
    {
        using var game = Start(correct: 100);
        game.WaitUntil(() => game.Scene.PvePathsView.Cells.Count == 2);

        game.SetOnline(false);
        // Offline, neither running frames nor time spent minimised may win a word, and the line
        // begun before is gone.
        game.Advance(7);
        Minimise(game, seconds: 1);
        Assert.Equal((0, 0), (Taken(game), game.Scene.PvePathsView.Cells.Count));
        Assert.NotNull(game.Scene.DialogsManager.GetTopDialog<PveConnectionLostDialogController>());

        game.SetOnline(true);
        game.WaitForBoard();
        Assert.Equal(1, Taken(game));
        game.WaitUntil(() => Taken(game) == 2);

        game.SetOnline(false);
        game.Click("Exit");
        game.WaitUntil(() => game.CanClick(game.Scene.PveMenuView.PlayButton));
        Assert.Equal((CurrentScreen.Screen.MainPve, false), (CurrentScreen.Value, game.Scene.BotBehaviour.IsPlaying));
    }

    [Fact]
    public void Giving_up_offline_leaves_no_banner_over_the_tabs()
    {
        using var game = GameDriver.AtBattles(g => g.LiftAdPacing());
        game.StartBattle();
        game.WaitUntil(() => game.IsBannerUp);

        // Exit is pressed offline and the connection returns afterwards; the five seconds give a
        // late banner time to appear over the menu.
        game.SetOnline(false);
        game.Click("Exit");
        game.SetOnline(true);
        game.Advance(5);

        Assert.False(game.IsBannerUp);
    }

    [Fact]
    public void DrawsItsWholePathAndIsCutShortOnlyByAWordOnWhatItHasDrawn()
    {
        using var game = Garden.Open(g => g.SetRemote(ConfigKeys.BotsSettings, """{"default_select_letter_sec": 1}"""));
        var line = new Line();
        var hand = new BotWordPathView(game.Board, line, game.Scene.PveController.Settings);
        var isDone = false;

        // On through "owl" into "lin", which the player takes first: "owll" is no word, and the opponent scores nothing.
        hand.SelectPath([5, 6, 7, 12], () => isDone = true);
        // The path has not reached cell 12 yet, so locking "lin" does not stop it. Only a word on
        // cells already drawn does that.
        game.DrawWord("lin");
        game.WaitUntil(() => isDone);
        Assert.Equal([5, 6, 7, 12], line.Drawn);
        Assert.False(game.Board.Words.Single(word => word.Value == "owl").IsLocked);

        (isDone, line.Drawn) = (false, []);
        // "cart" crosses the two cells already drawn, so the drawing ends early. The callback must
        // run then too, or whoever waits for the end of the path would wait forever.
        hand.SelectPath([10, 11, 16, 15], () => isDone = true);
        game.WaitUntil(() => line.Drawn.Count == 2);
        game.DrawWord("cart");
        Assert.True(isDone);
        Assert.True(line.Drawn.Count < 4);
    }

    /// <summary>
    /// Records the cells it is given as X * 5 + Y, the same numbers that SelectPath takes, so both
    /// lists can be compared. Clear keeps the record, which the test therefore resets itself
    /// between paths. ContainsAny denies everything, so the early end cannot come from the line.
    /// </summary>
    private sealed class Line : IOpponentLine
    {
        public List<int> Drawn { get; set; } = [];

        public void SetCurrentBoardData(float cellSize) { }

        public void AddCharAt(CharacterCellController cell) => Drawn.Add(cell.Position.X * 5 + cell.Position.Y);

        public bool ContainsAny(IReadOnlyList<CharacterCellController> cells) => false;

        public void Clear() { }
    }

    /// <summary>
    /// OpenByPlayer is false only for words that the opponent opened. Words still closed do not
    /// count, as the zero right after the start shows.
    /// </summary>
    private static int Taken(GameDriver game) => game.Board.Words.Count(word => !word.OpenByPlayer);

    /// <summary>
    /// The clock moves while the app is paused, so no frame runs in between and the game learns of
    /// the lost time only on its return.
    /// </summary>
    private static void Minimise(GameDriver game, float seconds)
    {
        game.App.SetPaused(true);
        game.WallClock.Now += TimeSpan.FromSeconds(seconds);
        game.App.SetPaused(false);
    }

    /// <summary>
    /// The settings go in before the battle starts, because a running battle keeps those it began
    /// with. With three dollar signs, the two braces that close the JSON stay text beside the
    /// inserted number. The caller disposes the driver.
    /// </summary>
    private static GameDriver Start(int correct)
    {
        var game = GameDriver.AtBattles(g => g.SetRemote(ConfigKeys.BotsSettings,
            $$$"""{"weak_bot": {"min_sec_on_word": 4, "max_sec_on_word": 6, "correct_probability": {{{correct}}}}}"""));
        game.StartBattle();
        return game;
    }
}
