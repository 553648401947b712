/*
 * Takes two fixtures through the current code and back. The database is read with the typed
 * getters of Prefs.Provider, written into a second, empty app and compared row by row in SQLite.
 * The saved game is parsed, stored and exported to the same text, and then restored into a wiped
 * store. StoredBounds.OfKey is set before the values are read, so that the length limits of
 * SavedKeys apply, and no warning may be logged on the way.
 */
using System.Text;
using System.Text.RegularExpressions;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Monetisation.Social.Cloud;
using Lexigrove.Game.Shell.Storage;
using Microsoft.Data.Sqlite;

namespace Lexigrove.Tests.Game.Shell.Storage;

/// <summary>
/// A store and a saved game written by an earlier build, after a few levels, a daily, a battle's values and the album,
/// come back unchanged: each value read as the game reads it, with its bounds and repairs, and written again.
/// </summary>
public sealed partial class StoredFormatTests
{
    /// <summary>
    /// Points into the source tree, so the fixtures are not copied to the build output.
    /// </summary>
    private static string Fixture(string name) =>
        Path.Combine(Repository.Root, "tests", "Lexigrove.Tests", "Game", "Shell", "Storage", "Fixtures", name);

    [Fact]
    public void AnEarlierStoreIsReadAndWrittenBackRowForRow()
    {
        List<(string Key, string Type, string Value)> rows;
        var read = new List<(string Key, object Value)>();
        using (var app = new HeadlessApp())
        {
            // A copy, as opening the file in place would leave its journals beside it.
            File.Copy(Fixture("prefs.db"), App.DataPath(PreferenceStore.FileName));
            rows = ReadRows(App.DataPath(PreferenceStore.FileName));
            // Each stored key must be known to SavedKeys with the type SQLite reports. Offenders
            // are turned into text so that a failure names them.
            Assert.Empty(rows.Where(row => SavedKeys.Of(row.Key) is not { } value || TypeName(value.Type) != row.Type)
                .Select(row => $"{row.Key} {row.Type}"));
            StoredBounds.OfKey = SavedKeys.MostLength;
            // The keys are copied first, because a getter that repaired a value would change the
            // collection being walked.
            foreach (var key in PreferenceStore.Current.Values.Keys.ToList())
            {
                // The defaults are unlikely values, so a getter that fell back to one would show
                // up as a changed row at the end.
                read.Add((key, PreferenceStore.Current.Values[key] switch
                {
                    int => Prefs.Provider.GetInt(key, -7),
                    float => Prefs.Provider.GetFloat(key, -7),
                    _ => Prefs.Provider.GetString(key, "?"),
                }));
            }
            Assert.DoesNotContain(app.LogLines, line => line.Level >= LogLevel.Warning);
        }

        using (var app = new HeadlessApp())
        {
            foreach (var (key, value) in read)
            {
                // Matching on the type picks the Set overload, which decides the column type that
                // the row comparison checks.
                switch (value)
                {
                    case int number: PreferenceStore.Current.Set(key, number); break;
                    case float real: PreferenceStore.Current.Set(key, real); break;
                    case string text: PreferenceStore.Current.Set(key, text); break;
                }
            }
            // Gives the store time to commit before another connection reads the file.
            app.Advance(2);
            Assert.Equal(rows, ReadRows(App.DataPath(PreferenceStore.FileName)));
        }
    }

    [Fact]
    public void AnEarlierSavedGameIsOfferedAndSavedAgainByteForByte()
    {
        var bytes = File.ReadAllBytes(Fixture("saved-game.json"));
        using var app = new HeadlessApp();
        StoredBounds.OfKey = SavedKeys.MostLength;
        var records = PrefsHelper.Parse(bytes, out var unknown)!;
        Assert.Equal(0, unknown);

        foreach (var (key, _, value) in records)
        {
            switch (value)
            {
                case int number: PreferenceStore.Current.Set(key, number); break;
                case float real: PreferenceStore.Current.Set(key, real); break;
                case string text: PreferenceStore.Current.Set(key, text); break;
            }
        }
        // Comparing text rather than records also pins the order of the keys and the way numbers
        // are written.
        Assert.Equal(Encoding.UTF8.GetString(bytes), PrefsHelper.GetPrefsJson());
        // Emptied and restarted, so that whatever is found afterwards came from the restore.
        PreferenceStore.Current.Wipe();
        app.Restart();
        StoredBounds.OfKey = SavedKeys.MostLength;

        SavedGame.Read(bytes)!.Restore();
        // What describes this computer's own files stays this computer's.
        Assert.Equal(records.Where(record => !LocalFiles().IsMatch(record.Key)).Select(record => (record.Key, record.Value)),
            records.Where(record => PreferenceStore.Current.Values.ContainsKey(record.Key))
                .Select(record => (record.Key, (object?)PreferenceStore.Current.Values[record.Key])));

        Assert.DoesNotContain(app.LogLines, line => line.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Only the start is matched, since a language or level type may follow, as in
    /// _LevelsHashKeyfrpve.
    /// </summary>
    [GeneratedRegex("^_(LastArchiveUrlKey|LevelsHashKey|LastCachedUrlKey)")]
    private static partial Regex LocalFiles();

    /// <summary>
    /// Gives the names that SQLite's typeof returns, so they can be compared with the rows
    /// directly.
    /// </summary>
    private static string TypeName(TypeCode type) => type switch
    {
        TypeCode.Int32 => "integer",
        TypeCode.Single => "real",
        _ => "text",
    };

    private static List<(string Key, string Type, string Value)> ReadRows(string file)
    {
        // Read-only, so the check cannot alter the file, and unpooled, so the file is let go when
        // the connection is disposed.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // quote() turns each value into an SQL literal, so integers, reals and texts all compare
        // as strings. The fixed order lets two lists be compared position by position.
        command.CommandText = "SELECT key, typeof(value), quote(value) FROM prefs ORDER BY key";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, string, string)>();
        while (reader.Read())
            rows.Add((reader.GetString(0), reader.GetString(1), reader.GetString(2)));
        return rows;
    }
}
