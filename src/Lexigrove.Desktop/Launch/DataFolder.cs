using Lexigrove.Engine.Storage;
using Microsoft.Data.Sqlite;
using static System.Environment;
using static System.IO.Path;

namespace Lexigrove.Desktop.Launch;

/// <summary>The player's folder, held against a second instance. The system lets go of it however the process ends.</summary>
internal sealed class DataFolder(string path, FileStream heldFile) : IDisposable
{
    public string Path => path;

    private static string PerUser =>
        Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Lexigrove");

    /// <param name="chosen">Null for the per-user folder.</param>
    public static DataFolder Claim(string? chosen)
    {
        var path = GetFullPath(chosen ?? PerUser);
        try
        {
            Directory.CreateDirectory(path);
            // A held file and a read-only disk fail alike, so writing is tried apart from the lock.
            File.OpenHandle(Combine(path, GetRandomFileName()), FileMode.CreateNew, FileAccess.Write,
                options: FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw CannotWrite(path, exception);
        }
        var held = Hold(path);
        try
        {
            if (PreferenceStore.Files(path).FirstOrDefault(Directory.Exists) is { } folder)
                throw FolderInPlace(folder);
            // The held file may have been renamed away, which leaves the store held by the game that holds it.
            if (PreferenceStore.IsInUse(path))
                throw AlreadyRunning(path);
            // The database library takes shorter paths than the system does, so a long one fails only here.
            PreferenceStore.Probe(path);
            return new DataFolder(path, held);
        }
        catch (Exception exception)
        {
            held.Dispose();
            throw exception is IOException ? CannotWrite(path, exception) : exception;
        }
    }

    public void Dispose() => heldFile.Dispose();

    /// <summary>Names the cause, which a player can mend: a full disk, or else what the system said.</summary>
    internal static LaunchException CannotWrite(string path, Exception cause) => new(IsDiskFull(cause)
        ? $"Lexigrove cannot write to its data folder {path}, as the disk is full; make room, or choose another with --data-dir."
        : $"Lexigrove cannot write to its data folder {path}: {OutsideText.Reason(cause)}; choose another with --data-dir.");

    // The system's "no space" and "quota used up", and the database's "full", which it gives for the same.
    private static bool IsDiskFull(Exception exception) => exception is
        IOException { HResult: 28 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) }
        or { InnerException: SqliteException { SqliteErrorCode: 13 } };

    private static LaunchException FolderInPlace(string file) =>
        new($"Lexigrove keeps a file of its own at {file}, and a folder is there; move it away, or choose another folder with --data-dir.");

    private static LaunchException AlreadyRunning(string path) => new($"Lexigrove is already running on the data folder {path}.");

    private static FileStream Hold(string path)
    {
        var lockFile = Combine(path, "instance.lock");
        try
        {
            // It holds nothing. Opened through a link it would be made wherever that leads, and a named pipe holds the open.
            OwnFile.RemoveForeign(lockFile, root: path);
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (Directory.Exists(lockFile) || exception is UnauthorizedAccessException)
        {
            throw Directory.Exists(lockFile)
                ? FolderInPlace(lockFile)
                : new LaunchException($"Lexigrove may not write {lockFile}; choose another folder with --data-dir.");
        }
        catch (IOException)
        {
            throw AlreadyRunning(path);
        }
    }
}
