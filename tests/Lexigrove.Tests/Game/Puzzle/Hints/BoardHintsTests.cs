using Lexigrove.Game.Puzzle.Hints;

namespace Lexigrove.Tests.Game.Puzzle.Hints;

public sealed class BoardHintsTests
{
    [Fact]
    public void TheBulbPrefersABegunWordThenTheGemThenTheFirst()
    {
        using var game = Garden.Open();
        var (hints, words, chosen) = (game.Board.HintsManager, game.Board.Words, new List<string>());
        hints.HintLockNextCharacter = (word, _, _) => chosen.Add(word.Value);

        game.DrawWord("garden");
        hints.ShowHint(false, null);
        words[2].SetGem(0, withAnim: false);
        hints.ShowHint(false, null);
        hints.HintLock(words[4], HintType.Rocket, saveBoard: false);
        hints.ShowHint(false, null);

        Assert.Equal(["owl", "pate", "lin"], chosen);
    }

    [Fact]
    public void RevealedLettersAreJoinedUntilDrawnOverAndKeepTheirColourWhenFound()
    {
        using var game = Garden.Open();
        var garden = game.Board.Words[0];
        for (var letter = 0; letter < 3; letter++)
            game.Board.HintsManager.HintLock(garden, HintType.Rocket, saveBoard: false);
        var color = garden.GetColor();
        Assert.Equal(2, game.Shown<GlueView>().Count());

        game.DrawPath([0], release: false);
        Assert.Single(game.Shown<GlueView>());
        game.Release();
        Assert.Equal(2, game.Shown<GlueView>().Count());

        game.DrawWord(garden);
        Assert.Empty(game.Shown<GlueView>());
        Assert.Equal(color, garden.GetColor());
    }

    [Fact]
    public void TheFingerMovesOnToTheNextWordUntilItIsStopped()
    {
        using var game = Garden.Open();
        var hints = game.Board.HintsManager;
        hints.SetTutorial(true, word => !word.IsLocked);
        hints.ShowTutorial();

        game.DrawWord("garden");
        game.Advance(1.9f);
        Assert.True(game.Board.GetCell(7).CanvasRect.Contains(hints.Finger.CanvasPosition));

        hints.HideTutorial(isStop: true);
        game.DrawWord("owl");
        Assert.False(hints.IsPlaying);
    }
}
