namespace Lexigrove.Tests.Desktop;

public sealed class AudioDeviceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("lexigrove-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // A card that no machine has fails as a machine without any does; the log says so, and the terminal stays quiet.
    [Fact]
    public void WithoutASoundCardOnlyTheLogSpeaks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (exitCode, output, errors) = ChildProcess.RunWithErrors(
            new Dictionary<string, string> { ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CARD"] = "NoSuchCard" },
            ChildProcess.SoundOption, _folder);

        Assert.Equal((0, "told: True"), (exitCode, output.Trim()));
        Assert.DoesNotContain("ALSA", errors);
    }
}
