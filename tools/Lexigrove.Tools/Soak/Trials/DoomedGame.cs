using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Lexigrove.Driver;
using Lexigrove.Engine.Storage;
using Lexigrove.Tools.Soak.Players;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>The game in a process of its own, which plays at random and reports what it holds until it is killed.</summary>
internal static class DoomedGame
{
    public const string Option = "--play-until-killed";

    /// <summary>The saved values at a time of the game's own clock, which runs as fast as the computer can.</summary>
    public readonly record struct Moment(long Milliseconds, long Fingerprint);

    /// <summary>Kills the process a little after it has reported so many frames, and gives all that it reported.</summary>
    public static List<Moment> RunAndKill(string folder, int seed, int frames)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, typeof(DoomedGame).Assembly.GetName().Name!);
        using var process = Process.Start(new ProcessStartInfo(tool, ["soak", Option, folder, $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            // A killed runtime would leave its debugging pipes in the temporary folder.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!;
        var moments = new List<Moment>();
        while (process.StandardOutput.ReadLine()?.Split(' ') is [var time, var fingerprint])
        {
            moments.Add(new Moment(long.Parse(time), long.Parse(fingerprint)));
            if (moments.Count != frames + 1)
                continue;
            // At once would always be early in a frame.
            Thread.Sleep(seed % 8);
            process.Kill();
        }
        process.WaitForExit();
        Round.Require(moments.Count > frames, "The process failed before it was killed; its error is printed above.");
        return moments;
    }

    [DoesNotReturn]
    public static void Play(string folder, int seed)
    {
        // Its input closes when the process that was to kill it has gone.
        Task.Run(() => Environment.Exit(Console.In.ReadToEnd().Length));
        var game = new GameDriver(g =>
        {
            // Ahead of the store's own listeners, so that nothing is committed before it was reported.
            g.App.FrameEnded += Report;
            g.App.FocusChanged += _ => Report();
            g.App.PauseChanged += _ => Report();
            Report();
        }, dataFolder: folder, seed: seed);

        var monkey = new Monkey(game, new Random(seed), _ => { });
        while (true)
            monkey.Move();
    }

    /// <summary>Stands for every saved key and value, and is the same in every process.</summary>
    public static long Fingerprint() => PreferenceStore.Current.Values.Aggregate(
        0L, (sum, pair) => sum + Hash(pair.Key, pair.Value is string text ? Hash(text, 1) : pair.Value.GetHashCode()));

    private static long Hash(string text, long hash)
    {
        foreach (var character in text)
            hash = long.RotateLeft((hash ^ character) * 0x100000001b3, 29);
        return hash;
    }

    private static void Report() => Console.WriteLine($"{(long)(Clock.UnscaledTime * 1000)} {Fingerprint()}");
}
