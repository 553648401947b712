/*
 * Plays the chosen trials one after another and turns their failures into an exit code: 0 for
 * none, 1 for some, 2 for arguments that make no sense. The rounds of a trial may run in parallel
 * and share one tally and one failure count. The command is also the entry point of the child
 * processes that the trials start, so their two options are matched before the ordinary ones.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Lexigrove.Tools.Soak.Trials;

namespace Lexigrove.Tools.Soak;

/// <summary>Long trials of the whole game. Each is a number of rounds, and a round follows from its seed alone.</summary>
public static class SoakCommand
{
    public static Command Command { get; } = new(
        "soak", "[levels] [inputs] [kills] [files] [kinds] [install] [disk] [values] [remote] [servers] [growth] [clock] [--short] [--seed N] [--rounds N] [--jobs N] [--small-disk DIR]", Run);

    private static int Run(string[] args)
    {
        // Play never returns, so a doomed process does not go on to the parsing below.
        if (args is [DoomedGame.Option, var folder, var seed])
            DoomedGame.Play(folder, int.Parse(seed));
        if (args is [InstallTrial.Option, var dataFolder, .. var read] && read.Length <= 1)
            return InstallTrial.StartHere(dataFolder, read.FirstOrDefault());
        if (SoakOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine($"usage: soak {Command.Usage}");
            return 2;
        }

        var failures = 0;
        foreach (var trial in options.Trials)
            failures += Run(trial, options);
        return failures == 0 ? 0 : 1;
    }

    private static int Run(Trial trial, SoakOptions options)
    {
        if (trial.Obstacle(options) is { } obstacle)
        {
            // A trial that cannot run here counts as no failure and leaves the exit code alone.
            Console.WriteLine($"{trial.Name}: NOT RUN, {obstacle}");
            return 0;
        }

        var (watch, tally, failures) = (Stopwatch.StartNew(), new Tally(), 0);
        // With --seed 5 --rounds 3 the seeds are 5, 6 and 7.
        var seeds = Enumerable.Range(options.Seed, options.Rounds ?? trial.Rounds(options.IsShort)).ToList();
        var jobs = new ParallelOptions { MaxDegreeOfParallelism = trial.RunsAlone ? 1 : options.Jobs };
        // Without buffering, seeds are handed out singly, so none waits behind another worker's
        // long round.
        Parallel.ForEach(Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering), jobs, seed =>
        {
            if (new Round(seed, options, tally).Play(trial) is not { } report)
                return;
            Interlocked.Increment(ref failures);
            Console.WriteLine($"{trial.Name} FAILED; to replay: soak {trial.Name} {options.Replaying(seed)}\n{report}\n");
        });
        Console.WriteLine(
            $"{trial.Name}: {failures} of {seeds.Count} rounds failed, from seed {options.Seed}, "
            + $"in {watch.Elapsed.TotalSeconds:0} s; {tally}");
        return failures;
    }
}
