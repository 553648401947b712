namespace Lexigrove.Tools.Bench.Windowed;

/// <summary>What a process took over a watch: per cent of one core, and the wakes of its loop a second.</summary>
internal sealed record Use(double Percent, double Wakes)
{
    /// <summary>The times a thread gave up the processor of its own accord, from its status in /proc.</summary>
    public static long Sleeps(string status)
    {
        const string key = "voluntary_ctxt_switches:";
        var line = status.Split('\n').First(line => line.StartsWith(key, StringComparison.Ordinal));
        return long.Parse(line[key.Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
