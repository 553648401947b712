using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Tests.Game.Shell.Remote;

public class RemoteStartupTests
{
    [Fact]
    public void AFreshInstallFetchesByItselfAndAgainOnFocus()
    {
        using var game = new GameDriver(prepare => prepare.WriteFile("remote-config.json", """{"glq_rate_us_level": 7}"""));
        game.WaitUntil(() => ParamValues.Current.RateUsLevel.Value == 7);

        game.WriteFile("remote-config.json", """{"glq_rate_us_level": 8}""");
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        game.WaitUntil(() => ParamValues.Current.RateUsLevel.Value == 8);

        var record = File.ReadAllText(App.DataPath("services", "analytics", "firebase.jsonl"));
        Assert.All(["unique_id_player", "language", "am_device_id"], property => Assert.Contains($"\"{property}\"", record));
    }

    // As at launch: on a thread that runs no app, where the values' own code cannot reach saved state or the log.
    [Fact]
    public Task TheWarmUpReadsEveryDefaultOnAThreadThatRunsNoApp() => Task.Run(RemoteConfigParameters.WarmUp);
}
