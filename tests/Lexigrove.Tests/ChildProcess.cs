using System.Diagnostics;
using Lexigrove.Game.Shell.Tables;
using Lexigrove.Tests.Engine.Storage;

namespace Lexigrove.Tests;

/// <summary>The test assembly's entry point, for the tests that need the game in a process of its own.</summary>
internal static class ChildProcess
{
    public const string PlayOption = "--play-a-level";

    /// <summary>Starts the game and prints <see cref="Started"/>, or why it would not start.</summary>
    public const string StartOption = "--start", Started = "started";

    private static void Main(string[] args)
    {
        if (args is [PlayOption, var folder, var language])
            PlayALevel(folder, language);
        else if (args is [StartOption, var dataFolder])
            Start(dataFolder);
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

    private static void Start(string folder)
    {
        try
        {
            using var game = new GameDriver(dataFolder: folder);
            Console.WriteLine(Started);
        }
        catch (DamagedInstallException damage)
        {
            Console.WriteLine(damage.Message);
        }
    }

    /// <summary>Runs this assembly with one of its options, and gives its exit code and what it printed; errors pass through.</summary>
    public static (int ExitCode, string Output) Run(IReadOnlyDictionary<string, string> environment, params string[] args) =>
        RunFrom(AppContext.BaseDirectory, environment, args);

    /// <summary>Runs the copy of this assembly that lies in <paramref name="folder"/>, with the content beside it.</summary>
    public static (int ExitCode, string Output) RunFrom(
        string folder, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var assembly = Path.Combine(folder, Path.GetFileName(typeof(ChildProcess).Assembly.Location));
        var start = new ProcessStartInfo(host, [assembly, .. args])
        {
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return (child.ExitCode, output);
    }
}
