using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Notifications;

namespace Lexigrove.Tests.Game.Theme;

public sealed class SlidingTests
{
    // Over the settings tab, whose profile row lies under the notes: in each frame that shows any of a note, all of it
    // is opaque, so that the row never shows through its text.
    [Theory]
    [InlineData("strip")]
    [InlineData("toast")]
    [InlineData("reminder")]
    public void ANoteIsOpaqueWheneverItIsInSight(string kind)
    {
        using var game = GameDriver.AtMenu(9);
        game.Click("SettingsTab");
        game.Settle();
        Node note;
        if (kind == "strip")
        {
            game.Click("Leaderboard");
            note = game.App.Stage.Root.Subtree().OfType<MessageView>().Single();
        }
        else if (kind == "toast")
        {
            Toast.ShowMessage("Signed in. Click again to open");
            note = game.App.Stage.Root.Children.Last();
        }
        else
        {
            game.Scene.NotificationController.OnLevelFinish(LevelType.Daily);
            game.WallClock.Now += TimeSpan.FromDays(1);
            note = game.WaitFor<NotificationBanner>();
        }

        var (seen, window) = (0, game.App.Stage.Root.CanvasRect);
        for (var frame = 0; frame < 10 / HeadlessApp.FrameTime; frame++)
        {
            game.Step();
            if (!HeadlessApp.IsShown(note) || note.CanvasRect.Intersect(window).Size is not { X: > 0, Y: > 0 })
                continue;
            seen++;
            Assert.True(note.Alpha == 1, $"{kind} at {note.Alpha} with {note.CanvasRect.Intersect(window).Size.Y:0} units in sight");
        }
        Assert.InRange(seen, 60, 600);
        Assert.False(HeadlessApp.IsShown(note) && note.CanvasRect.Intersect(window).Size is { X: > 0, Y: > 0 });
    }
}
