using Lexigrove.Game.Puzzle.Combo;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Puzzle.Combo;

public sealed class ComboTests
{
    [Theory]
    [InlineData(LevelType.Common, new[] { 1, 2, 1 })]
    [InlineData(LevelType.Pve, new int[0])]
    public void OnlyAMissOfThreeLettersBreaksTheRun(LevelType type, int[] expected)
    {
        using var game = Garden.Open(g => g.SetRemote(ConfigKeys.CheerSettings, """{"words_to_start_cheer":1}"""), type);
        var cheers = new List<int>();
        ComboView.OnShow += cheers.Add;

        game.DrawWord("owl");
        game.Advance(0.4f);
        Assert.Equal(type == LevelType.Common, game.Sees("Good!"));
        game.DrawPath([0, 1]);
        Assert.False(game.Sees("Good!"));
        game.DrawWord("cart");
        game.DrawPath([2, 3, 8]);
        game.DrawWord("pate");

        Assert.Equal(expected, cheers);
    }

    [Fact]
    public void TheSparksOfARunDieDownWhileThePlayerThinks()
    {
        using var game = Garden.Open(g => g.SetRemote(ConfigKeys.CheerSettings, """{"words_to_start_cheer":1}"""));
        game.DrawWord("owl");
        game.DrawWord("cart");
        var sparks = game.WaitFor<Particles>(particles => particles.Closest<ComboView>() != null);

        game.Advance(3);
        game.WaitUntil(() => sparks.Count > 0, seconds: 2);
        game.Advance(12);
        Assert.Equal((0, 0f), (sparks.Count, sparks.Rate));
    }
}
