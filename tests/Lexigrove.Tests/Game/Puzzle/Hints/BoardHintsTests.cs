/*
 * Checks the hints of a Garden board: which word the bulb picks, how revealed letters look and are
 * joined, and how the tutorial finger moves on. HintLock reveals the next letter of a given word,
 * so calling it repeatedly builds up a begun word. The tests then draw over those letters or find
 * the word to see what is taken away.
 */
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Puzzle.Hints;

public sealed class BoardHintsTests
{
    [Fact]
    public void TheBulbPrefersABegunWordThenTheGemThenTheFirst()
    {
        using var game = Garden.Open();
        var (hints, words, chosen) = (game.Board.HintsManager, game.Board.Words, new List<string>());
        // The replacement just notes the chosen word and reveals nothing, so one bulb does not
        // turn its word into a begun one for the next.
        hints.HintLockNextCharacter = (word, _, _) => chosen.Add(word.Value);

        // With "garden" found, "owl" is the first word left. The gem then draws the bulb to
        // "pate", and one revealed letter in "lin" outranks the gem.
        game.DrawWord("garden");
        hints.ShowHint(false, null);
        words[2].SetGem(0, withAnim: false);
        hints.ShowHint(false, null);
        hints.HintLock(words[4], HintType.Rocket, saveBoard: false);
        hints.ShowHint(false, null);

        Assert.Equal(["owl", "pate", "lin"], chosen);
    }

    [Theory]
    [InlineData("#ff0000", true), InlineData("as_selection", false)]
    public void ARevealedLetterOnARemoteBackgroundIsBoldUntilItIsFound(string background, bool isBold)
    {
        using var game = Garden.Open(g => g.SetRemote(ConfigKeys.LetterColors,
            $$"""{"clicked":"#2b2f55","hinted":"#2b2f55","hinted_background":"{{background}}","completed":"#2b2f55"}"""));
        var owl = game.Board.Words[1];
        game.Board.HintsManager.HintLock(owl, HintType.Rocket, saveBoard: false);
        game.Settle();
        // One reveal touches the first letter alone, so the other two stay plain whatever the
        // background.
        Assert.Equal([isBold, false, false], owl.Cells.Select(cell => cell.View.Letter.Outline > 0));

        game.DrawWord(owl);
        Assert.All(owl.Cells, cell => Assert.Equal(0, cell.View.Letter.Outline));
    }

    [Fact]
    public void RevealedLettersAreJoinedUntilDrawnOverAndKeepTheirColourWhenFound()
    {
        using var game = Garden.Open();
        var garden = game.Board.Words[0];
        // Three revealed letters in a row have two joints, G-A and A-R, hence two connectors.
        for (var letter = 0; letter < 3; letter++)
            game.Board.HintsManager.HintLock(garden, HintType.Rocket, saveBoard: false);
        var color = garden.GetColor();
        Assert.Equal(2, game.Shown<GlueView>().Count());

        // Holding cell 0 removes the G-A connector and leaves A-R. Releasing without a word brings
        // it back.
        game.DrawPath([0], release: false);
        Assert.Single(game.Shown<GlueView>());
        game.Release();
        Assert.Equal(2, game.Shown<GlueView>().Count());

        game.DrawWord(garden);
        Assert.Empty(game.Shown<GlueView>());
        Assert.Equal(color, garden.GetColor());
    }

    [Fact]
    public void TheSwitchTakesConnectorsAwayAtOnceAndBringsThemBackWithTheNextChange()
    {
        using var game = Garden.Open();
        for (var letter = 0; letter < 3; letter++)
            game.Board.HintsManager.HintLock(game.Board.Words[0], HintType.Rocket, saveBoard: false);

        // The setting acts on a board already in play. Switching it off clears the connectors
        // straight away, but switching it on draws nothing until a press and release of cell 0
        // refreshes the letters.
        game.SetRemote(ConfigKeys.LetterColors, """{"hinted_connections": false}""");
        Assert.Empty(game.Shown<GlueView>());
        game.SetRemote(ConfigKeys.LetterColors, """{"hinted_connections": true}""");
        Assert.Empty(game.Shown<GlueView>());
        game.DrawPath([0], release: false);
        game.Release();
        Assert.Equal(2, game.Shown<GlueView>().Count());
    }

    [Fact]
    public void TheFingerMovesOnToTheNextWordUntilItIsStopped()
    {
        using var game = Garden.Open();
        var hints = game.Board.HintsManager;
        hints.SetTutorial(true, word => !word.IsLocked);
        hints.ShowTutorial();

        game.DrawWord("garden");
        // By now the finger has left the found word and followed "owl" to cell 7, its last letter.
        game.Advance(1.9f);
        Assert.True(game.Board.GetCell(7).CanvasRect.Contains(hints.Finger.CanvasPosition));

        // Stopping must come before the next word is found, since a found word is what sends the
        // finger on.
        hints.HideTutorial(isStop: true);
        game.DrawWord("owl");
        Assert.False(hints.IsPlaying);
    }
}
