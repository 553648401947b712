using System.Diagnostics;
using System.Globalization;

namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>What the bare loop takes: seconds to its first frame, milliseconds a frame, and megabytes.</summary>
internal sealed record Yardstick(double Launch, double Frame, double Memory)
{
    private const int Runs = 5;

    /// <summary>The medians of a few runs; null when it cannot open its window.</summary>
    public static Yardstick? Run()
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => RunOnce()).OfType<Yardstick>().ToList();
        return runs.Count < Runs ? null : new(Median(run => run.Launch), Median(run => run.Frame), Median(run => run.Memory));

        double Median(Func<Yardstick, double> figure) => Report.Percentile(runs.Select(figure), 50);
    }

    private static Yardstick? RunOnce()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Lexigrove.BareLoop");
        using var process = new Process
        {
            StartInfo = new(program, [App.ContentPath("fonts", "bold.ttf")]) { RedirectStandardOutput = true },
        };
        var watch = Stopwatch.StartNew();
        process.Start();
        process.StandardOutput.ReadLine();
        var launch = watch.Elapsed.TotalSeconds;
        var figures = process.StandardOutput.ReadLine()?.Split(' ');
        process.WaitForExit();
        return figures is [var frame, var bytes]
            ? new Yardstick(launch, double.Parse(frame, CultureInfo.InvariantCulture), Report.Megabytes(long.Parse(bytes)))
            : null;
    }
}
