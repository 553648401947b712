/*
 * Checks what the preference store does with a database whose schema is not just its own prefs
 * table. Each test writes through Store, plants SQL straight into the file or its backup with Run,
 * and looks at how the store takes it. Where the store is to find the damage on opening, the
 * planting falls between a restart and the next use of Store, because that use opens the file. The
 * last test plants under a running store instead. StorageNotices.Watch turns a recovery into a
 * platform message.
 */
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Shell.Storage;
using Microsoft.Data.Sqlite;

namespace Lexigrove.Tests.Engine.Storage;

/// <summary>The store opens only a file of its own making: whatever else its schema holds is damage.</summary>
public sealed class PreferenceDatabaseTests : IDisposable
{
    private readonly HeadlessApp _app = new();

    /// <summary>
    /// Looked up at each use, as a restart puts another store in Current.
    /// </summary>
    private static PreferenceStore Store => PreferenceStore.Current;

    private static string Database => App.DataPath(PreferenceStore.FileName);

    public void Dispose() => _app.Dispose();

    private const string Aborts = "CREATE TRIGGER hostile BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'hostile'); END";

    /// <summary>
    /// Each statement succeeds on an intact prefs table, so the file stays a readable database with
    /// its values in place. The slow trigger would count 3,000,000 rows for each row inserted.
    /// </summary>
    public static TheoryData<string> Planted => new()
    {
        Aborts,
        "CREATE TRIGGER slow AFTER INSERT ON prefs BEGIN SELECT count(*) FROM (WITH RECURSIVE n(i) AS "
            + "(SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 3000000) SELECT i FROM n); END",
        "CREATE VIEW everything AS SELECT * FROM prefs",
        "CREATE INDEX by_value ON prefs(value)",
        "CREATE TABLE other(x)",
    };

    [Theory]
    [MemberData(nameof(Planted))]
    public void AStoreHoldingWhatTheGameDoesNotCreateIsSetAsideAndTheBackupUsed(string planted)
    {
        Store.Set("coins", 5);
        // The quit leaves a backup too, which still holds coins as 5 when the database is tampered
        // with.
        _app.Restart();
        Run(Database, planted);

        StorageNotices.Watch(Store);
        Assert.Equal(5, Store.Get("coins", 0));
        Store.Set("coins", 6);
        _app.Restart();

        Assert.Equal(6, Store.Get("coins", 0));
        Assert.Contains("backup is used", Assert.Single(_app.Platform.Messages));
        var aside = Assert.Single(Directory.GetFiles(_app.DataFolder, "*.damaged-?"));
        // SQLite keeps the text of a CREATE statement in its schema, so finding the planted one
        // shows that this is the tampered file.
        Assert.Equal(planted, Run(aside, "SELECT sql FROM sqlite_schema WHERE name <> 'prefs'"));
        // The one row is the prefs table: made WITHOUT ROWID, it needs no separate index for its
        // primary key.
        Assert.All([Database, Database + ".backup"], file => Assert.Equal(1L, Run(file, "SELECT count(*) FROM sqlite_schema")));
    }

    [Theory]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value, extra) WITHOUT ROWID", "table has the column \"extra\", which")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY) WITHOUT ROWID", "table lacks the column value.")]
    [InlineData("CREATE TABLE prefs(KEY BLOB PRIMARY KEY, value) WITHOUT ROWID", "column key is declared \"BLOB\", where the game declares \"TEXT\".")]
    [InlineData("CREATE VIEW prefs AS SELECT 'coins' AS key, 5 AS value", "is a \"view\", where the game keeps a table.")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)", "table is not made as the game makes it: \"CREATE TABLE prefs(key TEXT PRIMARY KEY, value)\"")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value) WITHOUT ROWID; CREATE TABLE other(x)", "It holds the \"table\" \"other\", which")]
    public void AStoreWhoseSchemaDiffersIsLoggedNamingWhatDiffers(string schema, string told)
    {
        Store.Set("coins", 5);
        _app.Restart();
        Run(Database, $"DROP TABLE prefs; {schema}");

        StorageNotices.Watch(Store);

        Assert.Contains(_app.LogLines, line => line.Text.Contains("is damaged") && line.Text.Contains(told));
        // The value comes from the backup, as the planted DROP TABLE took it from the database.
        Assert.Equal(5, Store.Get("coins", 0));
    }

    [Fact]
    public void ABackupHoldingWhatTheGameDoesNotCreateIsNoBackup()
    {
        Store.Set("coins", 5);
        _app.Restart();
        Run(Database + ".backup", Aborts);
        File.WriteAllText(Database, "not a database");

        StorageNotices.Watch(Store);

        Assert.False(Store.Values.ContainsKey("coins"));
        Assert.Contains("afresh", Assert.Single(_app.Platform.Messages));
        // The database and its backup are each set aside, so starting afresh deletes neither.
        Assert.Equal(2, Directory.GetFiles(_app.DataFolder, "*.damaged-*").Length);
    }

    [Fact]
    public void NothingPlantedWhileTheGameRunsRunsInItsCommits()
    {
        StorageNotices.Watch(Store);
        Store.Set("coins", 5);
        _app.Await(Store.SaveDurably());
        // Planted after the running store has committed once, so its check on opening cannot have
        // seen the trigger.
        Run(Database, Aborts);

        Store.Set("bulbs", 1);
        _app.Await(Store.SaveDurably());

        Assert.Empty(_app.Platform.Messages);
        // The trigger aborts an insert into prefs, so a row for bulbs shows that it did not fire.
        Assert.Equal(1L, Run(Database, "SELECT value FROM prefs WHERE key = 'bulbs'"));
    }

    private static object? Run(string file, string sql)
    {
        // Without pooling, disposing the connection closes the file, and the store can then move
        // or replace it.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
