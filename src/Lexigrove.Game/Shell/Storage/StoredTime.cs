namespace Lexigrove.Game.Shell.Storage;

/// <summary>
/// Stored moments that gate something. A clock that was ahead when one was stored leaves it far in the future once the
/// clock is put right, so a moment further ahead than its own period counts as now and that period.
/// </summary>
public static class StoredTime
{
    private static readonly AppLocal<HashSet<string>> Reported = new(() => []);

    /// <summary>
    /// The moment, or else the latest that it can soundly be, now and <paramref name="period"/>, which is stored in its
    /// place so that the wait runs from then.
    /// </summary>
    public static DateTime NotBeyond(string key, DateTime stored, TimeSpan period, Action<DateTime> store)
    {
        var latest = Later(period);
        if (stored <= latest)
            return stored;
        store(latest);
        // A clock that was put back is no damage, only a wait that would otherwise run too long.
        if (Reported.Value.Add(key))
            Log.Warning($"The saved time \"{key}\" is {stored:u}, further ahead than its period of {period}, so {latest:u} is used.");
        return latest;
    }

    /// <summary>Now and <paramref name="span"/>, but not past the last moment that a date can hold.</summary>
    public static DateTime Later(TimeSpan span) => DateTime.MaxValue - Clock.Now < span ? DateTime.MaxValue : Clock.Now + span;
}
