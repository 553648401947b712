using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tests.Game.Puzzle;

namespace Lexigrove.Tests.Game.Scene;

public sealed class RestingTests
{
    [Fact]
    public void AStillMenuAndAStillBoardLetTheWindowSleep()
    {
        using var game = GameDriver.AtMenu(40);
        game.Advance(20);
        // Longer than a condition's check: nothing on them tests one in every frame, such as the connection or analytics.
        Assert.True(game.App.SecondsAtRest > 0.1, $"The menu rests {game.App.SecondsAtRest} s.");

        game.OpenLevel();
        game.Scene.IdleWordFinger.ClearCheck();
        game.Advance(10);
        Assert.True(game.App.SecondsAtRest > 0.1, $"The board rests {game.App.SecondsAtRest} s.");
    }

    [Fact]
    public void TheSparksOfARunAreAmbientAndTheCheerIsNot()
    {
        using var game = Garden.Open(g => g.SetRemote(ConfigKeys.CheerSettings, """{"words_to_start_cheer":1}"""));
        game.DrawWord("owl");
        game.DrawWord("cart");
        game.Step();
        Assert.False(game.App.IsMotionAmbient);

        game.Advance(3);
        Assert.True(game.Scene.ComboView.Subtree().OfType<Particles>().Single().Count > 0);
        Assert.True(game.App.IsMotionAmbient);
    }
}
