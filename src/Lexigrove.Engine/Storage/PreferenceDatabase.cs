using Microsoft.Data.Sqlite;

namespace Lexigrove.Engine.Storage;

/// <summary>One SQLite file holding the table of preferences.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private readonly SqliteConnection _connection;

    private PreferenceDatabase(string path, string pragmas)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        _connection = new SqliteConnection(options.ToString());
        try
        {
            _connection.Open();
            Run(pragmas);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private bool HasTable => Run("SELECT 1 FROM sqlite_schema WHERE name = 'prefs'") != null;

    public static PreferenceDatabase OpenForWriting(string path) =>
        new(path, "PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL");

    /// <summary>The file's values; null when nothing was ever committed to it.</summary>
    /// <exception cref="Exception">One that <see cref="IsDamage"/> accepts, when the file is damaged.</exception>
    public static Dictionary<string, object>? Read(string path)
    {
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return null;
        // An exclusive reader needs no shared-memory file, which a full disk would refuse.
        using var database = new PreferenceDatabase(path, "PRAGMA locking_mode = EXCLUSIVE");
        if (database.Run("PRAGMA quick_check(1)") is string verdict and not "ok")
            throw new InvalidDataException(verdict);
        return database.HasTable ? database.ReadRows() : null;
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
    public void Write(IReadOnlyDictionary<string, object> values, IEnumerable<string> changed)
    {
        using var transaction = _connection.BeginTransaction();
        if (!HasTable)
        {
            Run("CREATE TABLE prefs(key TEXT PRIMARY KEY, value) WITHOUT ROWID");
            changed = values.Keys;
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
    }

    /// <summary>A commit alone outlasts the process; a checkpoint makes it outlast a power cut.</summary>
    public void Checkpoint() => Run("PRAGMA wal_checkpoint(FULL)");

    public void CopyTo(string path) => Run("VACUUM INTO $argument", path);

    public void Dispose() => _connection.Dispose();

    private Dictionary<string, object> ReadRows()
    {
        var values = new Dictionary<string, object>();
        using var select = Command("SELECT key, value FROM prefs");
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            var key = rows.GetValue(0) as string ?? throw new InvalidDataException("A key is not a text.");
            switch (rows.GetValue(1))
            {
                case long integer and >= int.MinValue and <= int.MaxValue: values[key] = (int)integer; break;
                case double real: values[key] = (float)real; break;
                case string text: values[key] = text; break;
                default: Log.Error($"The saved value {OutsideText.Quote(key)} is of no known type and is ignored."); break;
            }
        }
        return values;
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
