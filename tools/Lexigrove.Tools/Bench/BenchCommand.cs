using System.Diagnostics;
using System.Reflection;
using Lexigrove.Tools.Bench.Headless;
using Lexigrove.Tools.Bench.Windowed;

namespace Lexigrove.Tools.Bench;

/// <summary>Measures the game against its budgets, most of which are multiples of a bare loop that is run first.</summary>
public static class BenchCommand
{
    // Growth comes first, while this process holds nothing but one game.
    private static readonly (string Name, Action<Report> Measure)[] Benches =
    [
        ("growth", GrowthBench.Measure),
        ("play", PlayBench.Measure),
        ("celebrations", CelebrationBench.Measure),
        ("opponent", OpponentBench.Measure),
        ("still", StillBench.Measure),
        ("screens", ScreensBench.Measure),
        ("saving", SavingBench.Measure),
        ("window", WindowBench.Measure),
        ("album", AlbumBench.Measure),
        ("session", LongSession.Measure),
    ];

    public static Command Command { get; } =
        new("bench", string.Join(' ', Benches.Select(bench => $"[{bench.Name}]"))
            + " [--renderer gl | --renderers default,software,gl] [--tours TEXT|TEXT…]", Run);

    private static int Run(string[] args)
    {
        // The window is played with the default renderer and in software, OpenGL on request, or with those named, so
        // that each renderer can be measured by a bench of its own at the same time; a census may be cut to some tours.
        while (args is [.. var rest, var option, var value] && option.StartsWith("--", StringComparison.Ordinal))
        {
            switch (option)
            {
                case "--renderer" when value == "gl":
                    WindowBench.Renderers.Add("gl");
                    break;
                case "--renderers":
                    WindowBench.Renderers.Clear();
                    WindowBench.Renderers.AddRange(value.Split(','));
                    break;
                case "--tours":
                    Census.Only = value;
                    break;
                default:
                    return Usage();
            }
            args = rest;
        }
        var chosen = Benches.Where(bench => args.Length == 0 || args.Contains(bench.Name)).ToList();
        var needsWindow = chosen.Exists(bench => bench.Name is "window" or "album" or "session");
        if ((Obstacle(args, needsWindow) ?? (needsWindow ? Machine.Lacks() : null)) is { } obstacle)
        {
            Console.Error.WriteLine(obstacle);
            return 2;
        }
        if (Yardstick.Run() is not { } bare)
        {
            Console.Error.WriteLine("The bare loop needs a display; without one, run the bench under xvfb-run.");
            return 2;
        }

        var report = new Report(bare);
        foreach (var (name, measure) in chosen)
            report.Attempt($"The {name} bench", () => measure(report));
        Console.WriteLine(Census.Only != null
            ? $"\n{report.Misses} over budget, in the census's tours to screens named {Census.Only} alone."
            : $"\n{report.Misses} over budget, {report.Unseen} screens not reached"
                + (report.Passing > 0 ? $", {report.Passing} that no player can hold still." : "."));
        return report.Misses == 0 ? 0 : 1;
    }

    private static int Usage()
    {
        Console.Error.WriteLine($"usage: bench {Command.Usage}");
        return 2;
    }

    private static string? Obstacle(string[] args, bool needsWindow) =>
        args.Except(Benches.Select(bench => bench.Name)).Any() ? $"usage: bench {Command.Usage}"
        : typeof(App).Assembly.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true }
            ? "The budgets are for a Release build: add -c Release."
        : needsWindow && !File.Exists(RealGame.Program) ? $"There is no {RealGame.Program}; make it with tools/ship/ship.mjs."
        : null;
}
