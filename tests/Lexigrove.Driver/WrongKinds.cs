using System.Diagnostics;

namespace Lexigrove.Driver;

/// <summary>What can stand where the game expects a file of its own.</summary>
public enum WrongKind { Folder, NamedPipe, DeviceLink, SparseFile }

public static class WrongKinds
{
    /// <summary>Far more than any file that the game reads, and no room on the disk.</summary>
    public const long SparseLength = 2L << 30;

    /// <summary>Puts <paramref name="kind"/> at <paramref name="path"/>, in place of whatever was there.</summary>
    public static void Put(WrongKind kind, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Remove(path);
        switch (kind)
        {
            case WrongKind.Folder:
                Directory.CreateDirectory(path);
                break;
            case WrongKind.NamedPipe:
                using (var made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
            case WrongKind.DeviceLink:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case WrongKind.SparseFile:
                using (var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write))
                    file.SetLength(SparseLength);
                break;
        }
    }

    /// <summary>Removes what <see cref="Put"/> left, without reading it.</summary>
    public static void Remove(string path)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget == null)
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }
}
