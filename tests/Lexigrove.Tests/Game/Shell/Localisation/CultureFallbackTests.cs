/*
 * Plays the game in a child process, because .NET reads the invariant globalization switch when a
 * process starts. The empty place after "played on" is the invariant culture's name.
 */
namespace Lexigrove.Tests.Game.Shell.Localisation;

public sealed class CultureFallbackTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexigrove-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void ASystemWithoutCultureDataStillPlays(string language)
    {
        var (exitCode, output) = ChildProcess.Run(
            new Dictionary<string, string> { ["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1" },
            ChildProcess.PlayOption, _folder, language);

        Assert.Equal(0, exitCode);
        Assert.StartsWith("played on , ", output);
        Assert.EndsWith("told: True", output.Trim());
    }
}
