using Lexigrove.Engine.Storage;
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
            throw CannotWrite(path);
        }
        var held = Hold(path);
        try
        {
            // The database library takes shorter paths than the system does, so a long one fails only here.
            PreferenceStore.Probe(path);
            return new DataFolder(path, held);
        }
        catch (IOException)
        {
            held.Dispose();
            throw CannotWrite(path);
        }
    }

    public void Dispose() => heldFile.Dispose();

    private static LaunchException CannotWrite(string path) =>
        new($"Lexigrove cannot write to its data folder {path}; choose another with --data-dir.");

    private static FileStream Hold(string path)
    {
        var lockFile = Combine(path, "instance.lock");
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (Directory.Exists(lockFile) || exception is UnauthorizedAccessException)
        {
            throw new LaunchException(Directory.Exists(lockFile)
                ? $"Lexigrove keeps a file of its own at {lockFile}, and a folder is there; move it away, or choose another folder with --data-dir."
                : $"Lexigrove may not write {lockFile}; choose another folder with --data-dir.");
        }
        catch (IOException)
        {
            throw new LaunchException($"Lexigrove is already running on the data folder {path}.");
        }
    }
}
