/*
 * Checks the level screen as a whole: where its parts stand at several window sizes, when its
 * header and footer appear, how a found word flies off, and what the line under the board says and
 * where it stands. The tests drive a real scene through GameDriver and read positions in canvas
 * units, in which a higher point has the larger value. The requests for player counts are caught
 * by a delegate, so that answers can be given in any order.
 */
using Lexigrove.Game.Monetisation.Ads.Banner;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.GameScreen;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Scene.GameScreen;

public class GameScreenTests
{
    // The header on the window's top edge with the pack's bar in it, and the footer on the banner on its bottom edge, also
    // after the window has been reshaped during the level.
    [Theory]
    [InlineData(0, 540, 960), InlineData(1990, 540, 960), InlineData(0, 540, 1200), InlineData(1990, 540, 2400)]
    [InlineData(1990, 960, 540)]
    public void ThePartsOfTheScreenStandOneBelowAnotherAndAboveTheBanner(int level, int width, int height)
    {
        using var game = GameDriver.AtLevel(level, g => g.LiftAdPacing(), "ru");
        var (screen, board) = (game.Scene.GameScreen, game.Scene.BoardArea);
        // Five digits make the coin counter wide, which is the hard case for the gap to the
        // level's title measured at the end.
        CurrencyManager.Coins.Count = 99999;
        game.Settle();
        // The first layout has already settled, so the parts must be placed anew and not just once
        // at the start.
        game.Stage.Resize(width, height);
        game.Settle();
        // The order is that of the screen from top to bottom. It matters, because each part is
        // compared with the one after it.
        Node[] parts = [screen.Header, screen.WordList, board.Header, board, game.Scene.LevelStatisticView, screen.Footer];
        var (header, bar) = (screen.Header.CanvasRect, game.Scene.ProgressScreen.Bar.CanvasRect);
        Assert.Equal(game.Stage.Viewport.Visible.Top, header.Top, 0.01f);
        Assert.True(bar.Top <= header.Top && bar.Bottom >= header.Bottom, $"{bar} in {header}");

        Assert.All(parts.Zip(parts[1..]),
            pair => Assert.True(pair.First.CanvasRect.Bottom >= pair.Second.CanvasRect.Top - 0.1f, $"{pair}"));
        // What a tall window has beyond the canvas goes to the room above the board and below it.
        Assert.InRange(screen.WordList.Height, 130, 600 + game.Stage.Viewport.Visible.Size.Y - Stage.CanvasSize.Y);
        Assert.InRange(screen.Footer.CanvasRect.Bottom - SafeArea.Bottom, 0, 30);
        var title = game.Scene.LevelLabelView;
        // Measured from the end of the title's text and not of its node, which may be wider than
        // what is drawn.
        Assert.InRange(
            game.Scene.CurrencyHeaderPanel.CoinsCurrencyView.CanvasRect.Left - title.ToCanvas(title.TextBounds.Max).X, 8, 1000);
    }

    [Fact]
    public void ALevelEnteredFromTheMenuShowsItsHeaderAndFooterAsSoonAsTheScreenShows()
    {
        using var game = GameDriver.AtMenu(5);
        var screen = game.Scene.GameScreen;
        game.Click("Play");
        game.WaitUntil(() => screen.Active);

        var alphas = new List<(float, float)>();
        // Samples each frame from the moment the screen shows until a word can be drawn, so a fade
        // of even a few frames would be caught.
        for (; !game.Board.Words.Any(game.CanDraw); game.Step())
            alphas.Add((screen.Header.Alpha, screen.Footer.Alpha));
        Assert.All(alphas, alpha => Assert.Equal((1f, 1f), alpha));
    }

    [Fact]
    public void AFoundWordFliesIntoTheBar()
    {
        using var game = GameDriver.AtLevel(5);
        var flights = game.WaitFor<CurrentWordView>();
        var word = game.DrawNextWord();
        Assert.Equal(word.Value.ToUpperInvariant(), flights.Subtree().OfType<Label>().Single().PlainText);

        game.Advance(0.6f);
        Assert.Empty(flights.Children);
        Assert.Contains(Sounds.SelectWordFlyDone, game.PlayedSounds);
    }

    [Fact]
    public void ALateCountOfPlayersDoesNotOverwriteALaterLevelsLine()
    {
        using var game = GameDriver.AtLevel(5);
        var (line, asked) = (game.Scene.LevelStatisticView, new List<(int Score, Action<int> Answer)>());
        // Holds the answers back instead of sending requests, so the test decides which comes
        // first.
        line.RequestScoreCount = (score, answer) => asked.Add((score, answer));
        game.PlayLevels(2);
        // Play goes on from level 5 to levels 6 and 7, and the score asked for is one more than
        // the level's index.
        Assert.Equal([7, 8], asked.Select(request => request.Score));

        // The newer request is answered first, with 0, which leaves the line empty. The stale 99
        // must then be dropped, while 1234 for the current level still gets through.
        asked[1].Answer(0);
        asked[0].Answer(99);
        Assert.Equal("", line.Text);
        asked[1].Answer(1234);
        Assert.EndsWith("1,234", line.Text);
    }

    [Fact]
    public void TheLineUnderTheBoardGoesBackAfterTwoBattlesInARow()
    {
        using var game = GameDriver.AtLevel(0);
        var (line, layout) = (game.Scene.LevelStatisticView, game.Scene.RectPreSetterView);
        var home = line.Y;

        game.Await(layout.StartLevel(false, LevelType.Pve));
        // The second battle starts with the line already moved. If that place were remembered as
        // its home, the common level would not bring it back.
        game.Await(layout.StartLevel(false, LevelType.Pve));
        Assert.True(line.Y > home);
        game.Await(layout.StartLevel(false, LevelType.Common));
        Assert.Equal(home, line.Y);
    }
}
