/*
 * Draws paths over the garden board as a hand would and checks the letters, sounds, bands and
 * colours that come of them. Each test opens a game of its own, holds the path unreleased where
 * its unfinished state matters, and reads the result from the game and its board. Cell numbers run
 * row by row, five to a row, while points are given as row and column, with whole numbers at the
 * cell centres.
 */
using Lexigrove.Game.Puzzle.Paths;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Puzzle.Paths;

public sealed class DrawingTests
{
    /// <summary>
    /// The two corner cases hang on which cell is nearer: (0.4, 0.6) lies closest to row 0, column
    /// 1, so the path turns through "a", while (0.6, 0.4) takes it through "o".
    /// </summary>
    [Fact]
    public void ThePathKeepsUpWithACarelessHand()
    {
        (string Move, (float Row, float Column)[] Points, string Letters)[] cases =
        [
            ("one fast sweep", [(0, 0), (0, 4)], "garde"),
            ("a press in the gap", [(0.48f, 0.48f)], "g"),
            ("brushing the next row", [(0, 0), (0.56f, 0.5f), (0.56f, 1.5f), (0, 2)], "gar"),
            ("a corner cut above", [(0, 0), (0.4f, 0.6f), (1, 1)], "gaw"),
            ("a corner cut below", [(0, 0), (0.6f, 0.4f), (1, 1)], "gow"),
            ("a detour outside the board", [(0, 0), (-1, 0), (-1, 3), (0, 3)], "gard"),
            ("a step back", [(0, 0), (0, 2), (0, 1)], "ga"),
            ("a retreat outside the board", [(0, 0), (0, 3), (-1, 3), (-1, 0), (0, 0)], "g"),
            ("running into its own tail", [(0, 0), (0, 1), (1, 1), (1, 0), (0, 0)], "gawo"),
            ("a leap with no plain way", [(0, 0), (-1, 0), (-1, 5), (1, 5), (1, 4)], "g"),
        ];
        using var game = Garden.Open();
        game.Board.IgnoreNotSuccess = true;

        foreach (var (move, points, letters) in cases)
        {
            game.Drag([.. points.Select(point => game.At(point.Row, point.Column))], release: false);
            // The move's name is compared along with the letters, so a failure tells which case
            // broke.
            Assert.Equal((move, letters), (move, game.Drawn));
            Assert.Equal(letters.Length, game.Board.Cells.Count(cell => cell.IsSelected));
            game.Release();
        }
    }

    [Fact]
    public void FoundCellsStartNoPathAndAreNeverCrossed()
    {
        using var game = Garden.Open();
        game.DrawWord("owl");

        game.DrawPath([5, 0, 1], release: false);
        Assert.Equal("", game.Drawn);
        game.Release();

        // The straight way from cell 1 to cell 11 leads through cell 6, which "owl" already holds,
        // so the path stops at "a".
        game.DrawPath([1, 11], release: false);
        Assert.Equal("a", game.Drawn);
    }

    [Fact]
    public void TheLabelAndTheRisingNotesFollowThePathUntilTheFocusIsLost()
    {
        using var game = Garden.Open();

        game.DrawPath([0, 1, 2, 3, 2], release: false);
        Assert.True(game.Sees("GAR"));
        var notes = game.Voices.Select(voice => voice.Clip.Name).Where(name => name.StartsWith(Sounds.SelectCharacter));
        // The last digit of the clip's name follows the length of the path: four cells give 1 to
        // 4, and stepping back to the third plays 3 again.
        Assert.Equal("12343", string.Concat(notes.Select(name => name[^1])));

        game.App.SetFocus(false);
        game.Advance(0.2f);
        Assert.False(game.Sees("GAR"));
        Assert.Empty(game.Shown<WordBand>());
        Assert.DoesNotContain(game.Board.Cells, cell => cell.IsSelected);
    }

    [Fact]
    public void ABandJoinsItsLettersButLeavesASlitWhereItDoublesBack()
    {
        using var game = Garden.Open();
        game.Stage.Resize(1280, 2272);
        game.DrawWord("cart");
        game.Advance(1);

        using var picture = game.TakePicture();
        using var pixels = picture.PeekPixels();
        var color = game.Board.Words[3].GetColor().ToSkia();
        bool IsBand(Vector2 point) =>
            game.Stage.Viewport.ToPixels(point) is var at && pixels.GetPixelColor((int)at.X, (int)at.Y) == color;

        Assert.All([game.At(2, 0.5f), game.At(2.5f, 1), game.At(3, 0.5f)], point => Assert.True(IsBand(point)));
        // The first and last letters of the word are neighbours on the board but not along the
        // path, so the point between them stays free of the band.
        Assert.False(IsBand(game.At(2.5f, 0)));
    }

    [Theory]
    [InlineData("#ff0000;#00ff00;#0000ff")]
    [InlineData("no colour at all")]
    public void TouchingWordsDifferInColour(string palette)
    {
        using var game = Garden.Open(g => g.SetRemote(ConfigKeys.Colors, palette));

        // With three colours the fourth word comes round to the first one's, which it touches.
        Array.ForEach(["owl", "pate", "lin", "cart"], game.DrawWord);

        Assert.Distinct(game.Board.Words.Where(word => word.Value is "owl" or "lin" or "cart").Select(word => word.GetColor()));
    }

    [Fact]
    public void ThePaletteIsTheOneInForceWhenTheGameStarted()
    {
        Color[] red = [Color.Hex(0xff0000)];
        using var game = new GameDriver(_ => Prefs.Player.UpdateProgress(10, "en"));
        game.SetRemote(ConfigKeys.Colors, "#ff0000");
        game.OpenLevel();
        Assert.DoesNotContain(game.DrawNextWord().GetColor(), red);

        // The remote palette is set after the driver is built, so the first word still shows
        // another colour than red.
        game.Restart();
        game.OpenLevel();
        Assert.Equal(red[0], game.DrawNextWord().GetColor());
    }
}
