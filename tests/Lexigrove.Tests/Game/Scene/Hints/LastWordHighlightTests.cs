/*
 * Checks the outline that points an idle player to the last word of a level: when it appears, how
 * it ends, how thick it is and which corners it has. The first two tests shorten the idle time by
 * a remote setting and step through frames, while the last calls WordOutline directly.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Scene.Hints;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tests.Game.Puzzle;

namespace Lexigrove.Tests.Game.Scene.Hints;

public sealed class LastWordHighlightTests
{
    [Fact]
    public void OnlyTheLastWordIsOutlinedAndOnlyWhileThePlayerIsIdle()
    {
        using var game = Garden.Open(g => g.SetRemote(ConfigKeys.ShowLastWord, """{"sec_to_show":2}"""));
        var cycles = 0;
        LastWordHighlightController.OnHighlight += () => cycles++;
        bool IsOutlined() => HeadlessApp.IsShown(game.Scene.LastWordHighlightController.Children[0]);

        // Two words are left for three seconds, longer than the idle time of two, and nothing may
        // light up. Drawing one restarts the wait, so 1.8 seconds later it is still too early.
        game.SolveLevel(leave: 2);
        game.Advance(3);
        game.DrawNextWord();
        game.Advance(1.8f);
        Assert.Equal(0, cycles);

        game.Advance(9.6f);
        Assert.Equal((2, true), (cycles, IsOutlined()));
        var outline = (Polyline)game.Scene.LastWordHighlightController.Children[0];
        Assert.Equal(game.Board.CharacterCellSize * 0.16f, outline.CornerRadius, 3);

        // The finger stays down on a cell, which ends the idleness: the outline goes, no new cycle
        // starts and the letter is back at its normal size.
        game.DrawPath([12], release: false);
        game.Advance(3);
        Assert.Equal((2, false, 1f), (cycles, IsOutlined(), game.Board.GetCell(17).View.Letter.Scale));
    }

    [Theory]
    [InlineData(5), InlineData(8)]
    public void TheOutlineIsAsThickOnBoardsOfAnySize(int width)
    {
        using var game = Garden.Open(g => g.SetRemote(ConfigKeys.ShowLastWord, """{"sec_to_show":0}"""));
        // Each row is one word of a repeated letter. At a width of 5, "bbbbb" lies on cells 5 to
        // 9.
        game.SwapBoard(new BoardData
        {
            Width = width,
            Height = 4,
            Words = new(Enumerable.Range(0, 4).Select(row =>
                KeyValuePair.Create(new string((char)('a' + row), width), Enumerable.Range(row * width, width).ToList()))),
        });
        var outline = (Polyline)game.Scene.LastWordHighlightController.Children[0];
        game.SolveLevel(leave: 1);
        var widths = new List<float>();
        for (var frame = 0; frame < 120; frame++, game.Step())
        {
            // Frames without a visible outline are left out, so they can't distort the smallest
            // thickness.
            if (outline.Alpha > 0)
                widths.Add(outline.Thickness);
        }

        // From 0.066 to 0.132 world units.
        Assert.Equal((15, 30), (MathF.Round(widths.Min()), MathF.Round(widths.Max())));
    }

    [Fact]
    public void TheOutlineTurnsInwardAtABend()
    {
        IntVector2[] expected = [new(0, 1), new(0, 2), new(2, 2), new(2, 0), new(1, 0), new(1, 1)];

        // Three cells form an L. The corners are points of the grid, not cells, and the last one,
        // (1, 1), is the inner corner of the bend.
        Assert.Equal(expected, WordOutline.Corners([new(1, 0), new(1, 1), new(0, 1)]));
    }
}
