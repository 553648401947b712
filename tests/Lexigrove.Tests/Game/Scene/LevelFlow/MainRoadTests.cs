using Lexigrove.Game.Shell.Storage;

namespace Lexigrove.Tests.Game.Scene.LevelFlow;

public class MainRoadTests
{
    [Theory]
    [InlineData("en"), InlineData("ru"), InlineData("de"), InlineData("fr"), InlineData("es"), InlineData("pt")]
    public void ANewPlayerStartsOnTheFirstBoardAndPlaysIntoTheSecondPack(string language)
    {
        using var game = new GameDriver(language: language);
        Assert.True(game.Scene.RouterController.GameView.Active);
        var stages = new List<int>();
        game.Flow.OnStageFinish += stages.Add;

        for (var level = 0; level < 9; level++)
        {
            game.WaitForPlay();
            Assert.Equal(level, game.Flow.CurrentLevel);
            Assert.StartsWith(language, game.Flow.CurrLevel.Lvlid);
            Assert.Contains($"{level + 1}", game.Scene.LevelLabelView.Text);
            game.FinishLevel();
        }

        Assert.Equal([0], stages);
        Assert.Equal((1, 9), (Prefs.Player.UnlockedPackId, Prefs.Player.LastLevel()));
    }
}
