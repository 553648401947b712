using System.Diagnostics;
using Lexigrove.Driver;
using Lexigrove.Engine.Storage;

namespace Lexigrove.Tools.Bench.Headless;

/// <summary>The same small commit into a small store and into a large one.</summary>
internal static class SavingBench
{
    private const int Commits = 1000, KeysChanged = 5;

    public static void Measure(Report report)
    {
        // Once for nothing, so that compiling does not flatter the large store.
        MedianCommit(keys: 100);
        var (small, large) = (MedianCommit(keys: 100), MedianCommit(keys: 20_000));
        report.AtMostTimes("Commit with 20,000 keys, against 100", 2, small, large, "ms", $"{KeysChanged} keys changed in each");
    }

    private static double MedianCommit(int keys)
    {
        using var app = new HeadlessApp();
        var store = PreferenceStore.Current;
        for (var key = 0; key < keys; key++)
            store.Set($"key{key}", -1);

        var times = new List<double>();
        for (var commit = 0; commit < Commits; commit++)
        {
            // A hundred keys, spread over the whole store, are in use.
            for (var i = 0; i < KeysChanged; i++)
                store.Set($"key{Dice.Range(0, 100) * (keys / 100)}", commit);
            store.Save();
            var watch = Stopwatch.StartNew();
            app.Step();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return Report.Percentile(times, 50);
    }
}
