/*
 * Plays the Garden board to check that hiding it takes the bands of found words away and showing
 * it brings them back, and which words can be drawn under a veil.
 */
using Lexigrove.Game.Puzzle.Paths;

namespace Lexigrove.Tests.Game.Puzzle.Boards;

public sealed class BoardShowingTests
{
    [Fact]
    public void AHiddenBoardComesBackWithItsBandsUnlessItLeavesAgainMeanwhile()
    {
        using var game = Garden.Open();
        // Leaving three of Garden's five words makes two found ones, hence the two bands counted
        // at the end.
        game.SolveLevel(leave: 3);
        game.Await(game.Board.HideBoardCellsAsync());

        var interrupted = game.Board.ShowBoardCellsAsync();
        // The hide must begin while the show is still running, so the show is awaited only
        // afterwards, together with it.
        game.Advance(0.1f);
        game.Await(Task.WhenAll(interrupted, game.Board.HideBoardCellsAsync()));
        Assert.False(game.Board.IsShown);
        Assert.Empty(game.Shown<WordBand>());

        game.Await(game.Board.ShowBoardCellsAsync());
        Assert.Equal(2, game.Shown<WordBand>().Count());
    }

    [Fact]
    public void OnlyALiftedWordCanBeDrawnThroughAVeil()
    {
        using var game = Garden.Open();
        game.Stage.Root.Add(new Veil { Layer = Layer.Dialog });
        game.Board.Words[3].ChangeSortingLayer(Layer.Dialog);

        Assert.Equal("cart", game.DrawNextWord().Value);
        Assert.All(game.Shown<WordBand>(), band => Assert.Equal(Layer.Dialog, band.Layer));
    }
}
