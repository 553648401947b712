/*
 * Adds up named figures for rounds that may run on several threads at once, hence the concurrent
 * dictionaries, and lists them by name for a trial's closing line.
 */
using System.Collections.Concurrent;

namespace Lexigrove.Tools.Soak;

/// <summary>The figures of a trial, gathered from all its rounds.</summary>
internal sealed class Tally
{
    private readonly ConcurrentDictionary<string, long> _figures = new();
    private readonly ConcurrentDictionary<(string, string), bool> _met = new();

    public void Count(string what, long amount = 1) => _figures.AddOrUpdate(what, amount, (_, sum) => sum + amount);

    /// <summary>Counts each <paramref name="which"/> once.</summary>
    public void Meet(string what, string which)
    {
        // TryAdd succeeds once for each pair, so two rounds that meet the same thing together add
        // one.
        if (_met.TryAdd((what, which), true))
            Count(what);
    }

    public void KeepMost(string what, long value) => _figures.AddOrUpdate(what, value, (_, most) => Math.Max(most, value));

    public override string ToString() =>
        string.Join(", ", _figures.OrderBy(figure => figure.Key).Select(figure => $"{figure.Key} {figure.Value}"));
}
