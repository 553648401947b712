/*
 * Checks that oversized or surplus values are dropped when the store loads, before they cost
 * memory, and are then purged from disk. Run writes such values straight into a database file, and
 * the next use of PreferenceStore.Current loads it under the bounds given by StoredBounds.OfKey.
 * That delegate must therefore be in place before the first use of Current in a run.
 */
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Shell.Storage;
using Microsoft.Data.Sqlite;

namespace Lexigrove.Tests.Engine.Storage;

/// <summary>A value beyond its bound is neither read into memory nor kept in the store or its backup.</summary>
public sealed class StoredBoundsTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    public StoredBoundsTests() => StoredBounds.OfKey = SavedKeys.MostLength;

    private static string Database => App.DataPath(PreferenceStore.FileName);

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The lengths come in pairs on either side of a bound, 256 and 257 for the name, 16384 and
    /// 16385 for a board. A blob is refused for its type: this one has 1000 bytes, while a stray
    /// text of 16384 characters is kept.
    /// </summary>
    [Theory]
    [InlineData("_SocialNameKey", "printf('%.256c', 'n')", true)]
    [InlineData("_SocialNameKey", "printf('%.257c', 'n')", false)]
    [InlineData("_SocialNameKey", "printf('%.20000000c', 'n')", false)]
    [InlineData("_BoardDataKey3", "printf('%.16384c', 'b')", true)]
    [InlineData("_BoardDataKey3", "printf('%.16385c', 'b')", false)]
    [InlineData("stray", "printf('%.16384c', 's')", true)]
    [InlineData("stray", "printf('%.30000000c', 's')", false)]
    [InlineData("stray", "zeroblob(1000)", false)]
    [InlineData("a key of 129 characters", "1", false)]
    [InlineData("the 1001st unknown key", "1", false)]
    public void AValueBeyondItsBoundIsLeftOutWithOneLineAndPurged(string key, string value, bool isKept)
    {
        PreferenceStore.Current.Set("coins", 5);
        _app.Restart();
        StoredBounds.OfKey = SavedKeys.MostLength;
        key = key switch
        {
            "a key of 129 characters" => new string('k', 129),
            // With coins, the last of 1001 in the order of the table.
            "the 1001st unknown key" => "stray999",
            _ => key,
        };
        // The WHERE clause lets the thousand rows in only for the case that counts keys; for other
        // keys it inserts nothing.
        Run($"WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < 999) "
            + "INSERT INTO prefs SELECT 'stray' || i, i FROM n WHERE $key = 'stray999'", key);
        // In the counting case this replaces the row of stray999 just inserted, so the total stays
        // at 1001.
        Run($"INSERT OR REPLACE INTO prefs VALUES($key, {value})", key);

        // Counts this thread's allocations only, around the first use of Current, which loads the
        // file.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var store = PreferenceStore.Current;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The limit is 8 MiB, while a text of 20,000,000 characters would take about 40 MB as a
        // string. The store has to judge the length without fetching the value.
        Assert.InRange(allocated, 0, 8 << 20);
        Assert.Equal(5, store.Get("coins", 0));
        Assert.Equal(isKept, store.Values.ContainsKey(key));
        Assert.Equal(isKept ? 0 : 1, _app.LogLines.Count(line => line.Text.Contains("left out")));
        _app.Advance(2);
        _app.Restart();
        // Deleting a row normally leaves an SQLite file at its size, so a file under 1 MiB shows
        // that the space was given back too.
        Assert.InRange(new FileInfo(Database).Length, 0, isKept ? long.MaxValue : 1 << 20);
        // A run that changes nothing writes no backup; one that purges does.
        Assert.All<string>(isKept ? [Database] : [Database, Database + ".backup"],
            file => Assert.Equal(isKept, Run("SELECT count(*) FROM prefs WHERE key = $key", key, file) is 1L));
    }

    [Fact]
    public void ABackupWithAValueBeyondItsBoundIsTakenUpWithoutCopyingIt()
    {
        PreferenceStore.Current.Set("coins", 5);
        _app.Restart();
        StoredBounds.OfKey = SavedKeys.MostLength;
        // Only the backup gets the long text. The database is then made unreadable, so the store
        // has to load from the backup.
        Run("INSERT INTO prefs VALUES('stray', printf('%.*c', 30000000, 's'))", file: Database + ".backup");
        File.WriteAllText(Database, "not a database");

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var store = PreferenceStore.Current;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        _app.Advance(2);
        _app.Restart();

        Assert.InRange(allocated, 0, 8 << 20);
        // The first store is asked for its recovery, since that belongs to the run that found the
        // damage.
        Assert.Equal((5, true), (PreferenceStore.Current.Get("coins", 0), store.Recovery!.IsRestored));
        Assert.All<string>([Database, Database + ".backup"], file => Assert.InRange(new FileInfo(file).Length, 0, 1 << 20));
    }

    [Fact]
    public void TextsTogetherAreBoundedToWhatASavedGameCouldRestore()
    {
        // Made by hand before the store is first used. It has to match the game's own table, or
        // the file would be set aside as damaged.
        Run("CREATE TABLE prefs(key TEXT PRIMARY KEY, value) WITHOUT ROWID");
        // The 600 texts of 16384 characters are each within their own bound and come to 9,830,400
        // characters, more than all may take together.
        Run("WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < 599) "
            + "INSERT INTO prefs SELECT '_BoardDataKey' || i, printf('%.16384c', 'b') FROM n");

        var texts = PreferenceStore.Current.Values.Values.OfType<string>().ToList();

        // The lower limit is one text of 16384 characters less, so the store must fill the
        // allowance until no further text fits.
        Assert.InRange(texts.Sum(text => text.Length), StoredBounds.MostTotalLength - (16 << 10), StoredBounds.MostTotalLength);
        Assert.Single(_app.LogLines, line => line.Text.Contains("beyond what all texts together may take"));
    }

    /// <summary>
    /// Returns the first column of the first row, or null if there is none. The $key parameter is
    /// bound at each call, also for statements that do not use it.
    /// </summary>
    private static object? Run(string sql, string? key = null, string? file = null)
    {
        using var connection = new SqliteConnection($"Data Source={file ?? Database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddWithValue("$key", key ?? "");
        return command.ExecuteScalar();
    }
}
