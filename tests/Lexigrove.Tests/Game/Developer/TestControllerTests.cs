/*
 * Checks that a fetched TestMode value adds the logging handler once and makes logged failures
 * appear on the screen.
 */
using Lexigrove.Game.Analytics.Handlers;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tests.Game.Developer;

public sealed class TestControllerTests
{
    [Fact]
    public void AFetchSwitchesTheTestModeOnOnceAndFailuresThenShow()
    {
        using var game = GameDriver.AtMenu(5);
        game.AllowFailures = true;
        Assert.False(Shows("before"));

        game.SetRemote(ConfigKeys.TestMode, true);
        // Coming back into focus fetches the remote values. Doing so twice shows that a second
        // fetch with the same value adds no second LoggerHandler.
        foreach (var hasFocus in new[] { false, true, false, true })
        {
            game.App.SetFocus(hasFocus);
            game.Advance(0.5f);
        }

        Assert.Single(game.Scene.Analytics.AnalyticHandlers.OfType<LoggerHandler>());
        Assert.True(Shows("after"));

        // Logs a failure with the given message and tells whether the player sees it.
        bool Shows(string message)
        {
            Log.Failure(new InvalidOperationException(message));
            game.Advance(0.5f);
            return game.Sees(message);
        }
    }
}
