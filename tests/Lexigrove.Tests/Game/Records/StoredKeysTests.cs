/*
 * Plays a first day, then holds the saved preferences against the StoredKeys table twice: as rows
 * read straight from the SQLite file, and as records parsed from the exported JSON. An unknown key
 * yields null from TypeOf, which differs from any kind, so it fails like a wrong kind does.
 */
using Lexigrove.Game.Shell.Storage;
using Microsoft.Data.Sqlite;

namespace Lexigrove.Tests.Game.Records;

public sealed class StoredKeysTests
{
    // A renamed key or a changed encoding would strand what earlier installs saved, and what a cloud save carries.
    [Fact]
    public void AFirstDayStoresAndExportsOnlyTheKeysThatEarlierInstallsRead()
    {
        using var game = FirstDay.Play();
        game.Advance(2);

        var stored = ReadStore(Path.Combine(game.DataFolder, "prefs.db"));
        Assert.Empty(stored.Where(row => StoredKeys.TypeOf(row.Key) != row.Type).Select(row => $"{row.Key} {row.Type}"));
        // Shows that the day really left daily progress behind, since the check above would also
        // pass on an empty store.
        Assert.Contains(stored, row => row.Key.StartsWith("_StarsCountKey", StringComparison.Ordinal));

        var exported = PrefsHelper.Parse(System.Text.Encoding.UTF8.GetBytes(PrefsHelper.GetPrefsJson()), out _)!;
        // Export is expected to carry only underscore keys, less these two, so "GrantedOrder" rows
        // stay out.
        Assert.Equal(stored.Count(row => row.Key.StartsWith('_') && row.Key is not ("_LastPackIdKey" or "_LastLevelNumberKey")),
            exported.Count);
        Assert.Empty(exported.Where(record => StoredKeys.TypeOf(record.Key) != record.Type)
            .Select(record => $"{record.Key} {record.Type}"));
    }

    private static List<(string Key, TypeCode Type)> ReadStore(string file)
    {
        // Read-only mode never creates a missing file, and without pooling disposal releases the
        // file handle.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, typeof(value) FROM prefs";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, TypeCode)>();
        while (reader.Read())
        {
            // Null and blob values throw, having no matching kind.
            rows.Add((reader.GetString(0), reader.GetString(1) switch
            {
                "integer" => TypeCode.Int32,
                "real" => TypeCode.Single,
                "text" => TypeCode.String,
                var other => throw new InvalidDataException($"A value of SQLite type {other}."),
            }));
        }
        return rows;
    }
}
