/*
 * Covers signing in to the game service, what its two screens then show, and the statistic line of
 * a level, which asks a server for a count. Settings are written as a file from the driver's
 * callback, and the server is a loopback one that gives a fixed answer.
 */
using Lexigrove.Game.Composition;
using Lexigrove.Game.Monetisation.Social;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Tests.Game.Monetisation.Social;

public sealed class GameServiceTests
{
    [Fact]
    public void TheScreensShowWhatWasReportedSinceSigningIn()
    {
        using var game = GameDriver.AtMenu(9);
        Assert.Matches(@"^Player_\w{4}$", SocialManager.Name);
        Assert.False(AppServices.Current.GameService.IsAuthenticated);
        game.SignIn();
        Assert.True(Shows(game, "Achievements", "1/19") && Shows(game, "Leaderboard", "No score yet"));

        game.Restart();
        game.OpenLevel();
        game.PlayLevels();
        CurrencyManager.Hints.Count = 200;
        game.LeaveForMenu();
        game.ClickThrough("SettingsTab");

        // The player starts at 9 and plays one level, hence 10 on the leaderboard.
        Assert.True(Shows(game, "Achievements", "2/19") && Shows(game, "Leaderboard", "10"));
    }

    [Fact]
    public void ARefusedSignInReportsAndSavesNothing()
    {
        using var game = GameDriver.AtMenu(9,
            g => g.WriteFile("settings.json", """{ "gameService": { "refusesSignIn": true } }"""));
        game.SignIn();
        CurrencyManager.Hints.Count = 200;

        Assert.Empty(game.Tracked("game_service_auth"));
        // The missing folder shows that nothing was even prepared for saving.
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "services", "game-service")));
    }

    /// <summary>
    /// The body decides and not the status: a valid count is shown even with a 500. A negative
    /// number, a quoted one, a decimal, a bare one or a key in other case is refused.
    /// </summary>
    [Theory]
    [InlineData("""{"response":4321}""", 200, true)]
    [InlineData("""{"response":-4321}""", 200, false)]
    [InlineData("<html>4321</html>", 500, false)]
    [InlineData("""{"response":4321,"note":"x"}""", 500, true)]
    [InlineData("""{"response":"4321"}""", 200, false)]
    [InlineData("""{"Response":4321}""", 200, false)]
    [InlineData("""{"response":4321.0}""", 200, false)]
    [InlineData("4321", 200, false)]
    public void TheStatisticLineShowsOnlyACountThatTheServerGave(string body, int status, bool isShown)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer.Text(body, status));
        var address = $"{server.Url.TrimEnd('/')}/api";
        using var game = GameDriver.AtLevel(9,
            g => g.WriteFile("settings.json", $$"""{ "accounts": { "serverUri": "{{address}}" } }"""));
        // Waits for either outcome, since a refused answer leaves the text empty and would
        // otherwise never end the wait.
        game.WaitUntil(() => game.Scene.LevelStatisticView.Text != "" || game.HasLogged("onFailure"));

        // Exactly one request is allowed; its minimum score is 10 for a game at 9.
        Assert.Matches(@"^/api/v1\.0/[0-9a-f-]{36}/en/score_count/\?min_score=10$", Assert.Single(server.Requests).Path);
        Assert.Equal(isShown, game.Scene.LevelStatisticView.Text.Contains("4,321"));
    }

    [Fact]
    public void WithNoServerConfiguredTheStatisticLineAsksNothing()
    {
        using var game = GameDriver.AtLevel(9);
        game.Step(10);

        Assert.Equal(("", false), (game.Scene.LevelStatisticView.Text, game.HasLogged("onFailure")));
    }

    /// <summary>
    /// Closes the screen before returning, so that the next call can click its own button.
    /// </summary>
    private static bool Shows(GameDriver game, string screen, string text)
    {
        game.Click(screen);
        game.Settle();
        var isSeen = game.Sees(text);
        game.Click("Close");
        return isSeen;
    }
}
