using Microsoft.Data.Sqlite;

namespace Lexigrove.Engine.Storage;

/// <summary>The store's database and its backup. A damaged file is set aside, never deleted or overwritten.</summary>
internal sealed class PreferenceFiles(string path) : IDisposable
{
    private static readonly string[] Journals = ["-wal", "-shm"];

    private static readonly string[] Companions = [.. Journals, ""];

    private const string BackupSuffix = ".backup";

    // Far beyond what the known keys fill, with a saved game of the largest size restored into them.
    private const long MostBytes = 256 << 20;

    private readonly string _backup = path + BackupSuffix;

    // Opened by the first write, so that a run which changes nothing touches nothing.
    private PreferenceDatabase? _writer;

    public StoreRecovery? Recovery { get; private set; }

    /// <summary>Reading left rows out, which the next write deletes, so that no backup copies them.</summary>
    public bool IsTrimmed { get; private set; }

    /// <summary>The database, its journals and its backup.</summary>
    public static IEnumerable<string> Files(string path) => [.. Companions.Select(suffix => path + suffix), path + BackupSuffix];

    public Dictionary<string, object> Load()
    {
        if (TryRead(path, out var isDamaged, out var isTrimmed) is { } values)
        {
            IsTrimmed = isTrimmed;
            return values;
        }
        // A file with no table is what a kill during the very first commit leaves. A backup shows that there was more.
        if (!isDamaged && !File.Exists(_backup))
            return [];

        var restored = TryRead(_backup, out _, out isTrimmed);
        IsTrimmed = isTrimmed;
        var keptAs = SetAside(path);
        if (restored == null)
            SetAside(_backup);
        // A backup that holds more than was read is not copied whole; the first commit writes what was read.
        else if (!IsTrimmed)
            Restore();

        Recovery = new StoreRecovery(restored != null, keptAs);
        Log.Error($"{path} is {(keptAs == null ? "missing" : $"set aside as {keptAs}")}, " +
            (restored == null ? "and there is no usable backup." : "so the last backup is used."));
        return restored ?? [];
    }

    /// <summary>For single values that turn out to be damaged. A backup that cannot be read gives nothing.</summary>
    public Dictionary<string, object> ReadBackup()
    {
        try
        {
            return TryRead(_backup, out _, out _) ?? [];
        }
        catch (IOException exception)
        {
            Log.Error(OutsideText.Reason(exception));
            return [];
        }
    }

    /// <exception cref="IOException">The changes may not be on disk and must be written again.</exception>
    public void Write(IReadOnlyDictionary<string, object> values, IEnumerable<string> changed, bool durably)
    {
        try
        {
            if (_writer == null)
            {
                OwnFolder.Create(App.DataPath());
                RemoveLinks();
                _writer = PreferenceDatabase.OpenForWriting(path);
            }
            _writer.Write(values, changed, purges: IsTrimmed);
            IsTrimmed = false;
            if (durably)
                _writer.Checkpoint();
        }
        catch (Exception exception) when (exception is SqliteException or UnauthorizedAccessException or InvalidDataException)
        {
            Dispose();
            // Memory still holds everything, and the next attempt writes it all to a new file.
            if (PreferenceDatabase.IsDamage(exception) && SetAside(path) is { } keptAs)
                Log.Error($"{path} is set aside as {keptAs}: {OutsideText.Reason(exception)}");
            throw new IOException(exception.Message, exception);
        }
    }

    /// <returns>
    /// Whether a full copy was written, which takes as much free room as the file itself; null when nothing has been
    /// written to copy.
    /// </returns>
    /// <param name="reason">Why it failed, when it did.</param>
    public bool? BackUp(out string? reason)
    {
        reason = null;
        if (_writer == null)
            return null;
        var temporary = TemporaryBackup(_backup);
        try
        {
            OwnFile.Delete(temporary);
            _writer.CopyTo(temporary);
            OwnFile.Move(temporary, _backup, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            reason = OutsideText.Reason(exception);
            Log.Error($"Could not write {_backup}: {reason}");
            OwnFile.TryDelete(temporary);
            return false;
        }
    }

    /// <summary>
    /// Writes a database by the name that the backup is first written to, the longest that the store writes, and
    /// deletes it: a folder whose path is too long for the database library fails here.
    /// </summary>
    /// <exception cref="IOException">The store or its backup could not be written there.</exception>
    public static void Probe(string path)
    {
        var temporary = TemporaryBackup(path + BackupSuffix);
        try
        {
            OwnFile.Delete(temporary);
            using var database = PreferenceDatabase.OpenForWriting(":memory:");
            database.CopyTo(temporary);
        }
        catch (Exception exception) when (exception is SqliteException or UnauthorizedAccessException)
        {
            throw new IOException(exception.Message, exception);
        }
        finally
        {
            OwnFile.TryDelete(temporary);
        }
    }

    public void Delete()
    {
        Dispose();
        foreach (var file in Companions.Select(suffix => path + suffix).Prepend(_backup).Where(File.Exists))
            OwnFile.Delete(file);
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }

    private static Dictionary<string, object>? TryRead(string file, out bool isDamaged, out bool isTrimmed)
    {
        (isDamaged, isTrimmed) = (false, false);
        try
        {
            if (Directory.Exists(file))
                throw new IOException($"{file} is a folder, where the saved progress belongs.");
            // The database library would block on a pipe, and read and later write whatever file a link leads to.
            foreach (var part in Companions.Select(suffix => file + suffix).Where(File.Exists))
            {
                try
                {
                    RegularFile.Check(part);
                }
                catch (UnsoundFileException refusal) when (part != file)
                {
                    throw new UnsoundFileException($"{part}: {refusal.Message}");
                }
            }
            return PreferenceDatabase.Read(file, out isTrimmed);
        }
        catch (Exception exception) when (PreferenceDatabase.IsDamage(exception))
        {
            Log.Error($"{file} is damaged: {OutsideText.Reason(exception)}");
            isDamaged = true;
            return null;
        }
        catch (SqliteException exception)
        {
            // Starting afresh would later overwrite progress that is still whole.
            throw new IOException($"The saved progress in {file} cannot be read. {exception.Message}", exception);
        }
    }

    private static string TemporaryBackup(string backup) => backup + ".tmp";

    private void Restore()
    {
        try
        {
            AtomicFile.TryWrite(path, RegularFile.Read(_backup, MostBytes));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The values are in memory, and the next commit writes them all to a new file.
            Log.Error($"{_backup} cannot be copied back: {exception.Message}");
        }
    }

    // A link planted since the start, which a new database would be written through.
    private void RemoveLinks()
    {
        foreach (var file in Companions.Select(suffix => path + suffix).Where(FileKind.IsLink))
        {
            OwnFile.Delete(file);
            Log.Warning($"A link in place of {file} was removed.");
        }
    }

    private static string? SetAside(string file) => OwnFile.SetAside(file, Journals);
}
