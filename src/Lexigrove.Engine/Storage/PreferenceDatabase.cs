using Microsoft.Data.Sqlite;

namespace Lexigrove.Engine.Storage;

/// <summary>One SQLite file holding the table of preferences.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    // The whole schema of a store that the game made; a trigger, a view, an index or another table is no part of it.
    private const string Table = "CREATE TABLE prefs(key TEXT PRIMARY KEY, value) WITHOUT ROWID";

    private readonly SqliteConnection _connection;

    private PreferenceDatabase(string path, string pragmas)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(options.ToString());
        try
        {
            _connection.Open();
            // Nothing that a file holds runs as code: no trigger, and no function that a view or an index calls.
            SQLitePCL.raw.sqlite3_db_config(_connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_ENABLE_TRIGGER, 0, out _);
            Run("PRAGMA trusted_schema = OFF; " + pragmas);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private bool HasTable => Run("SELECT 1 FROM sqlite_schema WHERE name = 'prefs'") != null;

    /// <exception cref="InvalidDataException">The file holds what the game does not create.</exception>
    public static PreferenceDatabase OpenForWriting(string path)
    {
        var database = new PreferenceDatabase(path, "PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL");
        try
        {
            database.CheckSchema();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>The file's values; null when nothing was ever committed to it.</summary>
    /// <param name="isTrimmed">Some rows were left out, and stay in the file until a write purges them.</param>
    /// <exception cref="Exception">One that <see cref="IsDamage"/> accepts, when the file is damaged.</exception>
    public static Dictionary<string, object>? Read(string path, out bool isTrimmed)
    {
        isTrimmed = false;
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return null;
        // An exclusive reader needs no shared-memory file, which a full disk would refuse.
        using var database = new PreferenceDatabase(path, "PRAGMA locking_mode = EXCLUSIVE");
        if (database.Run("PRAGMA quick_check(1)") is string verdict and not "ok")
            throw new InvalidDataException(verdict);
        database.CheckSchema();
        return database.HasTable ? database.ReadRows(path, out isTrimmed) : null;
    }

    /// <summary>Whether another connection holds the file, which then cannot be read alone. A damaged file is in no use.</summary>
    public static bool IsInUse(string path)
    {
        try
        {
            if (new FileInfo(path) is not { Exists: true, Length: > 0 })
                return false;
            RegularFile.Check(path);
            using var database = new PreferenceDatabase(path, "PRAGMA locking_mode = EXCLUSIVE");
            database.Run("PRAGMA schema_version");
            return false;
        }
        catch (SqliteException exception)
        {
            return exception.SqliteErrorCode is SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_LOCKED;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Tells a file with bad content from one that is merely locked, forbidden or on a full disk.</summary>
    public static bool IsDamage(Exception exception) => exception is InvalidDataException or UnsoundFileException or SqliteException
    {
        SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB or SQLitePCL.raw.SQLITE_ERROR,
    };

    /// <summary>Commits the changed keys in one transaction; a new file gets all the values.</summary>
    /// <param name="purges">Also deletes every row that is not among the values, as those that reading left out.</param>
    public void Write(IReadOnlyDictionary<string, object> values, IEnumerable<string> changed, bool purges = false)
    {
        using var transaction = _connection.BeginTransaction();
        if (!HasTable)
        {
            Run(Table);
            changed = values.Keys;
        }
        else if (purges)
        {
            _connection.CreateFunction("is_kept", (string key) => values.ContainsKey(key));
            Run($"DELETE FROM prefs WHERE typeof(key) <> 'text' OR octet_length(key) > {StoredBounds.MostKeyLength} OR NOT is_kept(key)");
        }
        using var put = Command("INSERT OR REPLACE INTO prefs VALUES($key, $value)");
        var keyParameter = put.Parameters.AddWithValue("$key", "");
        var valueParameter = put.Parameters.AddWithValue("$value", 0);
        foreach (var key in changed)
        {
            // SQLite has no NaN, and the provider would refuse the whole commit for one.
            if (values.GetValueOrDefault(key) is { } value and not float.NaN)
            {
                (keyParameter.Value, valueParameter.Value) = (key, value);
                put.ExecuteNonQuery();
            }
            else
                Run("DELETE FROM prefs WHERE key = $argument", key);
        }
        transaction.Commit();
        // What was purged may have been most of the file.
        if (purges)
            Run("VACUUM");
    }

    /// <summary>A commit alone outlasts the process; a checkpoint makes it outlast a power cut.</summary>
    public void Checkpoint() => Run("PRAGMA wal_checkpoint(FULL)");

    public void CopyTo(string path) => Run("VACUUM INTO $argument", path);

    public void Dispose() => _connection.Dispose();

    /// <exception cref="InvalidDataException">The schema holds anything but the table of preferences.</exception>
    private void CheckSchema()
    {
        var found = new List<(string? Type, string? Name, object Sql)>();
        using (var select = Command("SELECT type, name, sql FROM sqlite_schema"))
        using (var rows = select.ExecuteReader())
        {
            while (rows.Read())
                found.Add((rows.GetValue(0) as string, rows.GetValue(1) as string, rows.GetValue(2)));
        }
        // What SQLite holds as NULL comes as DBNull, so only the default of none found is null.
        if (found.Find(entry => entry.Sql is not Table) is not (var type, var name, { } sql))
            return;
        throw new InvalidDataException(Named(name, "prefs")
            ? $"Its prefs {FaultOfPrefs(type, sql as string)}."
            : $"It holds the {OutsideText.Quote(type)} {OutsideText.Quote(name)}, which the game does not create.");
    }

    // The one thing that differs, where a column does, so that whoever reads the log sees what was changed.
    private string FaultOfPrefs(string? type, string? sql)
    {
        if (type != "table")
            return $"is a {OutsideText.Quote(type)}, where the game keeps a table";
        var columns = new List<(string Name, string Type)>();
        using (var select = Command("SELECT name, type FROM pragma_table_xinfo('prefs')"))
        using (var rows = select.ExecuteReader())
        {
            while (rows.Read())
                columns.Add((rows.GetString(0), rows.GetString(1)));
        }
        (string Name, string Type)[] made = [("key", "TEXT"), ("value", "")];
        foreach (var (name, madeType) in made)
        {
            if (columns.FindIndex(column => Named(column.Name, name)) is var at && at < 0)
                return $"table lacks the column {name}";
            if (!string.Equals(columns[at].Type, madeType, StringComparison.OrdinalIgnoreCase))
                return $"column {name} is declared {OutsideText.Quote(columns[at].Type)}, where the game declares {OutsideText.Quote(madeType)}";
        }
        return columns.Find(column => !made.Any(madeColumn => Named(column.Name, madeColumn.Name))) is { Name: { } extra }
            ? $"table has the column {OutsideText.Quote(extra)}, which the game does not create"
            : $"table is not made as the game makes it: {OutsideText.Quote(sql)}";
    }

    // SQLite's names are the same whatever their case.
    private static bool Named(string? name, string expected) => string.Equals(name, expected, StringComparison.OrdinalIgnoreCase);

    /// <summary>Every value within its bound; the rest is left out, with one line, without being read.</summary>
    private Dictionary<string, object> ReadRows(string path, out bool isTrimmed)
    {
        var values = new Dictionary<string, object>();
        // A text beyond every bound, or a value of no known type, stays on the disk.
        using var select = Command($"""
            SELECT typeof(key), CASE WHEN octet_length(key) <= {StoredBounds.MostKeyLength} THEN key END, typeof(value),
                CASE WHEN typeof(value) IN ('integer', 'real')
                    OR (typeof(value) = 'text' AND octet_length(value) <= {StoredBounds.MostBytes}) THEN value END,
                octet_length(value)
            FROM prefs
            """);
        using var rows = select.ExecuteReader();
        var (left, first, unknown, total) = (0, "", 0, 0L);
        while (rows.Read())
        {
            if (rows.GetString(0) != "text")
                throw new InvalidDataException("A key is not a text.");
            var key = rows.IsDBNull(1) ? null : rows.GetString(1);
            int? most = key == null ? null
                : StoredBounds.OfKey(key) ?? (++unknown <= StoredBounds.MostUnknownKeys ? StoredBounds.MostUnknownLength : 0);
            var why = rows.GetValue(3) switch
            {
                _ when key == null => "a key too long",
                _ when most == 0 => $"one more than the {StoredBounds.MostUnknownKeys} unknown keys that are kept",
                long integer and >= int.MinValue and <= int.MaxValue => Keep(key, (int)integer),
                double real => Keep(key, (float)real),
                string text when text.Length <= most && (total += text.Length) <= StoredBounds.MostTotalLength => Keep(key, text),
                string text when text.Length <= most => "beyond what all texts together may take",
                string text => $"a text of {text.Length} characters, beyond the {most} that it can be",
                DBNull when rows.GetString(2) == "text" => $"a text of {rows.GetInt64(4)} bytes, beyond every bound",
                _ => $"a value of the type {rows.GetString(2)}, which is none that the store writes",
            };
            if (why == null)
                continue;
            if (left++ == 0)
                first = $"{OutsideText.Quote(key)}, {why}";
        }
        isTrimmed = left > 0;
        if (isTrimmed)
            Log.Error($"{path}: {left} saved values are left out, the first: {first}.");
        return values;

        string? Keep(string key, object value)
        {
            values[key] = value;
            return null;
        }
    }

    private object? Run(string sql, string? argument = null)
    {
        using var command = Command(sql);
        if (argument != null)
            command.Parameters.AddWithValue("$argument", argument);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
