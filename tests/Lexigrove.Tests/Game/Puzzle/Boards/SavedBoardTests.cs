/*
 * Checks what a board writes to the player's saves and what it takes back from them. The first two
 * tests play on a Garden board and look at the board or the save afterwards. The last calls
 * BoardStateController directly with hand-written saves in the current JSON form and in the older
 * one separated by semicolons.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Storage;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Puzzle.Boards;

public sealed class SavedBoardTests
{
    [Fact]
    public void FoundWordsAndHintedLettersComeBackInSilence()
    {
        using var game = Garden.Open();
        game.DrawWord("cart");
        game.Board.HintsManager.HintLock(game.Board.Words[0], HintType.Rocket, saveBoard: true);
        // Subscribed after "cart" is found, so the handler can fire only if restoring announces
        // the word again.
        game.Board.OnWordLocked += (_, _) => Assert.Fail("A restored word is not found again.");
        game.Voices.Clear();

        game.SwapBoard(Garden.Record);

        Assert.Equal(["cart"], game.Board.Words.Where(word => word.IsLocked).Select(word => word.Value));
        Assert.Equal([game.Board.GetCell(0)], game.Board.Cells.Where(cell => cell.IsHinted));
        Assert.Equal(4, game.Board.WordsLeft);
        Assert.DoesNotContain(Sounds.SelectedWordSuccess, game.PlayedSounds);
    }

    [Fact]
    public void ARevealThatEndsTheLevelDoesNotSaveTheFullBoard()
    {
        using var game = Garden.Open();
        game.SolveLevel(leave: 1);

        // The last word, "lin", has three letters, so the third reveal completes it and with it
        // the level.
        for (var letter = 0; letter < 3; letter++)
            game.Board.HintsManager.HintLock(game.Board.Words[^1], HintType.Rocket, saveBoard: true);

        Assert.Equal(0, game.Board.WordsLeft);
        Assert.False(game.Board.IsInteractive);
        Assert.Equal("", Prefs.Player.GetBoardData(LevelType.Common, 0));
    }

    /// <summary>
    /// With four cells, -1 and 4 are out of range and the second 3 is a repeat, so 3 alone remains.
    /// A save of all four cells loses its last one, so a board never comes back full. A readable
    /// older save wins over the JSON, while one holding "x" is passed over for it.
    /// </summary>
    [Theory]
    [InlineData("""{"pressed":[-1,4,3,3]}""", "", new[] { 3 })]
    [InlineData("""{"pressed":[0,1,2,3]}""", "", new[] { 0, 1, 2 })]
    [InlineData("""{"pressed":[2]}""", "1;-1;-1;-1;5", new[] { 0, 1, 3 })]
    [InlineData("""{"pressed":[2]}""", "1;-1;x", new[] { 2 })]
    [InlineData("""{"pressed":[0,""", "", new int[0])]
    [InlineData("""{"pressed":[0.5]}""", "", new int[0])]
    [InlineData("""{"pressed":null}""", "", new int[0])]
    [InlineData("[1]", "", new int[0])]
    public void OnlyWhatIsSoundInASaveIsRestored(string saved, string savedByEarlierBuild, int[] restored)
    {
        using var app = new HeadlessApp();
        Prefs.Player.SetBoardData(LevelType.Daily, 7, saved);
        Prefs.Player.SetBoardState(7, savedByEarlierBuild);

        Assert.Equal(restored, BoardStateController.LoadBoardState(LevelType.Daily, 7, size: 4));
        // Loading also clears the older save, so it cannot override newer progress next time.
        Assert.Equal("", Prefs.Player.GetBoardState(7));
    }
}
