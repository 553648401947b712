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
            return new DataFolder(path, Hold(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Lexigrove cannot write to its data folder {path}; choose another with --data-dir.");
        }
    }

    public void Dispose() => heldFile.Dispose();

    private static FileStream Hold(string path)
    {
        try
        {
            return new FileStream(Combine(path, "instance.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Lexigrove is already running on the data folder {path}.");
        }
    }
}
