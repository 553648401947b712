using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Game.Theme;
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
    public void AHeldToastRestsAsTheMenuDoesUntilItsTimeOrATouch()
    {
        using var game = GameDriver.AtMenu(40);
        game.Advance(20);
        var toast = game.App.Stage.Root.Subtree().OfType<MessageView>().Single();
        foreach (var cut in (bool[])[false, true])
        {
            game.Scene.DialogsManager.ShowMessage("Locked", "test", MessageType.Neutral);
            game.Advance(1);
            Assert.True(game.App.SecondsAtRest > 0.1, $"A held toast rests {game.App.SecondsAtRest} s.");
            Assert.Equal(1, toast.Alpha);

            // A key that does nothing, as any key cuts a toast short.
            if (cut)
            {
                game.App.Stage.Keyboard.KeyDown(999);
                game.App.Stage.Keyboard.KeyUp(999);
            }
            game.Advance(cut ? 0.5f : 2.2f);
            Assert.Equal(0, toast.Alpha);
        }
    }

    [Theory]
    [InlineData(-18f)]
    [InlineData(18f)]
    public void AScreenWhoseOnlyMotionTurnsAsksForItsFrames(float speed)
    {
        using var app = new HeadlessApp();
        var rays = app.Stage.Root.Add(new TransformRotator("fx/rays", 800) { Speed = speed });
        app.Step(10);
        Assert.InRange(app.App.SecondsAtRest, 0.05, 0.1);

        rays.Speed = 0;
        app.Step();
        Assert.True(app.App.SecondsAtRest > 1, $"Rays at rest let the loop rest {app.App.SecondsAtRest} s.");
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
