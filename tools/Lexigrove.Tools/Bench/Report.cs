using Lexigrove.Tools.Bench.Windowed;

namespace Lexigrove.Tools.Bench;

/// <summary>The table of budgets, printed in Markdown a row at a time.</summary>
internal sealed class Report
{
    // The bare loop's frame on the machines for which the budgets were set.
    private const double ReferenceFrame = 5.7;

    private readonly HashSet<string> _reached = [];

    public Report(Yardstick bare)
    {
        Bare = bare;
        Console.WriteLine($"Bare loop: first frame {bare.Launch:0.00} s, {bare.Frame:0.00} ms a frame, {bare.Memory:0} MB; "
            + $"shares of a core are scaled to the reference by {ReferenceFrame} / {bare.Frame:0.00} = {ReferenceFrame / bare.Frame:0.00}.\n");
        Print("What", "Budget", "Measured", "Verdict", "Note");
        Print("---", "---", "---", "---", "---");
    }

    public Yardstick Bare { get; }

    public int Misses { get; private set; }

    public int Unseen { get; private set; }

    public int Passing { get; private set; }

    public static double Megabytes(long bytes) => bytes / (double)(1 << 20);

    /// <summary>The least value that so many hundredths of the values do not exceed.</summary>
    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count * percent + 99) / 100 - 1];
    }

    public void AtMost(string what, double limit, double measured, string unit, string note = "") =>
        Judge(what, $"{limit} {unit}", $"{measured:0.##} {unit}", measured <= limit, note);

    /// <summary>A figure that has no budget, or <paramref name="limit"/>'s when there is one.</summary>
    public void AtMost(string what, double? limit, double measured, string unit, string note)
    {
        if (limit is { } budget)
            AtMost(what, budget, measured, unit, note);
        else
            Print(what, "none", $"{measured:0.##} {unit}", "seen", note);
    }

    /// <summary>A share of one core, in per cent, judged once scaled to the reference machine by the bare loop of this run.</summary>
    public void Share(string what, double? limit, double measured, string note)
    {
        var scaled = measured * ReferenceFrame / Bare.Frame;
        var shown = $"{measured:0.00} % raw, {scaled:0.00} % scaled";
        if (limit is { } budget)
            Judge(what, $"{budget} % of a core", shown, scaled <= budget, note);
        else
            Print(what, "none", shown, "seen", note);
    }

    /// <summary>
    /// A share of one core in the window, judged as the headless one is; a still screen is also held to
    /// <paramref name="mostWakes"/> wakes of its loop a second.
    /// </summary>
    public void Share(string what, double? limit, Use use, string note, double? mostWakes = null)
    {
        var scaled = use.Percent * ReferenceFrame / Bare.Frame;
        var shown = $"{use.Percent:0.00} % raw, {scaled:0.00} % scaled, {use.Wakes:0.#} wakes/s";
        var budget = mostWakes is { } wakes ? $"{limit} %, {wakes} wakes/s" : $"{limit} % of a core";
        if (limit is { } most)
            Judge(what, budget, shown, scaled <= most && use.Wakes <= (mostWakes ?? double.MaxValue), note);
        else
            Print(what, "none", shown, "seen", note);
    }

    /// <summary>For a budget of so many <paramref name="times"/> a <paramref name="yardstick"/>.</summary>
    public void AtMostTimes(string what, double times, double yardstick, double measured, string unit, string note = "") =>
        Judge(what, $"{times} x = {times * yardstick:G3} {unit}", $"{measured / yardstick:0.00} x = {measured:G3} {unit}",
            measured <= times * yardstick, note);

    /// <summary>A row that could not be measured, which counts as over its budget.</summary>
    public void Miss(string what, string why) => Judge(what, "", "not measured", isMet: false, why);

    /// <summary>Runs a pass of rows: one that throws is a row that failed, and the passes after it go on.</summary>
    public void Attempt(string what, Action pass)
    {
        try
        {
            pass();
        }
        catch (Exception lost)
        {
            Console.Error.WriteLine($"{what} failed: {lost}");
            Miss(what, $"failed: {lost.GetType().Name}: {lost.Message.Split('\n')[0]}");
        }
    }

    /// <summary>Screens that a pass shows to be measured.</summary>
    public void Reached(IEnumerable<string> screens) => _reached.UnionWith(screens);

    public bool HasReached(string screen) => _reached.Contains(screen);

    /// <summary>A screen that a player can reach and the bench does not.</summary>
    public void Unreached(string what, string why = "the census has no pass that shows it")
    {
        Unseen++;
        Print(what, "", "not reached", "UNSEEN", why);
    }

    /// <summary>A screen that no player can hold still, so that there is no rest of it to measure.</summary>
    public void Fleeting(string what, string why)
    {
        Passing++;
        Print(what, "", "not held", "passes", why);
    }

    private void Judge(string what, string budget, string measured, bool isMet, string note)
    {
        Misses += isMet ? 0 : 1;
        Print(what, budget, measured, isMet ? "met" : "OVER", note);
    }

    private static void Print(string what, string budget, string measured, string verdict, string note) =>
        Console.WriteLine($"| {what,-42} | {budget,-17} | {measured,-29} | {verdict,-7} | {note}");
}
