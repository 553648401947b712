using System.Diagnostics;
using Lexigrove.Desktop.Devices;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tests.Engine.Storage;

namespace Lexigrove.Tests;

/// <summary>The test assembly's entry point, for the tests that need the game in a process of its own.</summary>
internal static class ChildProcess
{
    public const string PlayOption = "--play-a-level";

    /// <summary>
    /// Starts the game, goes on to the place named after the data folder, if any, and prints <see cref="Started"/> and
    /// each warning or error that names a shipped file; or why it would not start or go on.
    /// </summary>
    public const string StartOption = "--start", Started = "started";

    /// <summary>Places that <see cref="StartOption"/> goes on to, where shipped files are first read in play.</summary>
    public const string ToBattle = "battle", ToAlbum = "album";

    /// <summary>Opens the speakers as the window does, and prints whether the log told that there is no sound.</summary>
    public const string SoundOption = "--open-sound";

    private static void Main(string[] args)
    {
        if (args is [PlayOption, var folder, var language])
            PlayALevel(folder, language);
        else if (args is [StartOption, var dataFolder, .. var place])
            Start(dataFolder, place is [var to] ? to : null);
        else if (args is [SoundOption, var soundFolder])
            OpenSound(soundFolder);
        else
            EndlessWriter.Run(args[0]);
    }

    // Starts the game in the process's own environment, plays its first level and reports what it logged.
    private static void PlayALevel(string folder, string language)
    {
        using var game = new GameDriver(language: language, dataFolder: folder);
        game.PlayLevels();
        var culture = Locales.Cultures[language];
        Console.WriteLine($"played on {culture.Name}, {Clock.Now.ToString("D", culture)}, told: {game.HasLogged("no culture")}");
    }

    private static void Start(string folder, string? place)
    {
        try
        {
            using var game = place == ToBattle ? GameDriver.AtBattles() : new GameDriver(dataFolder: folder);
            switch (place)
            {
                case ToBattle: game.StartBattle(); break;
                case ToAlbum: game.WaitForPictures(); break;
            }
            Console.WriteLine(Started);
            foreach (var line in game.LogLines.Where(line => line.Level >= LogLevel.Warning && line.Text.Contains(App.ContentPath())))
                Console.WriteLine(line.Text);
        }
        catch (DamagedInstallException damage)
        {
            Console.WriteLine(damage.Message);
        }
    }

    private static void OpenSound(string folder)
    {
        using var game = new GameDriver(dataFolder: folder);
        using (new AudioDevice(game.App))
            Console.WriteLine($"told: {game.HasLogged("There is no sound")}");
    }

    /// <summary>Runs this assembly with one of its options, and gives its exit code and what it printed; errors pass through.</summary>
    public static (int ExitCode, string Output) Run(IReadOnlyDictionary<string, string> environment, params string[] args) =>
        RunFrom(AppContext.BaseDirectory, environment, args);

    /// <summary>Runs the copy of this assembly that lies in <paramref name="folder"/>, with the content beside it.</summary>
    public static (int ExitCode, string Output) RunFrom(
        string folder, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var (exitCode, output, _) = Start(folder, environment, captureErrors: false, args);
        return (exitCode, output);
    }

    /// <summary>As <see cref="Run"/>, and gives what it printed on its error stream too.</summary>
    public static (int ExitCode, string Output, string Errors) RunWithErrors(
        IReadOnlyDictionary<string, string> environment, params string[] args) =>
        Start(AppContext.BaseDirectory, environment, captureErrors: true, args);

    private static (int ExitCode, string Output, string Errors) Start(
        string folder, IReadOnlyDictionary<string, string> environment, bool captureErrors, string[] args)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var assembly = Path.Combine(folder, Path.GetFileName(typeof(ChildProcess).Assembly.Location));
        var start = new ProcessStartInfo(host, [assembly, .. args])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = captureErrors,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var child = Process.Start(start)!;
        // Read side by side, so that neither stream fills while the other is waited on.
        var errors = captureErrors ? child.StandardError.ReadToEndAsync() : Task.FromResult("");
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, output, errors.GetAwaiter().GetResult());
    }
}
