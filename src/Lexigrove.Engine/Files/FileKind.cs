using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Lexigrove.Engine.Files;

/// <summary>
/// What may stand where the game keeps a file or a folder: a regular file, or a real folder. A link is allowed only in the
/// shipped content, which an install may make of links; where the game writes, one is removed and never written through.
/// A named pipe, a device or a socket is never one of the game's files.
/// </summary>
public static partial class FileKind
{
#pragma warning disable RS0030 // The one place that asks.
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;
#pragma warning restore RS0030

    /// <summary>A folder that is no link to one.</summary>
    public static bool IsFolder(string path) => Directory.Exists(path) && !IsLink(path);

    /// <summary>Whether anything has the name, a link that leads nowhere as well.</summary>
    public static bool IsTaken(string path) => File.Exists(path) || Directory.Exists(path) || IsLink(path);

    /// <summary>
    /// Whether a file is there that is no link, pipe or device, even if it may not be read. False for a folder or nothing.
    /// </summary>
    public static bool IsRegular(string path)
    {
        try
        {
            Open(path, mayBeLink: false, out _).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return !Directory.Exists(path);
        }
        catch (IOException exception) when (exception is UnsoundFileException or FileNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// A link, or something else that is neither a file nor a folder, such as a named pipe that would hold an open: what
    /// gives way where the game makes a file of its own.
    /// </summary>
    public static bool IsForeign(string path) => IsLink(path) || (File.Exists(path) && !IsRegular(path));

    /// <summary>Opens a regular file to read, refusing what is none.</summary>
    /// <param name="mayBeLink">For the shipped content; see <see cref="RegularFile.Read"/>.</param>
    /// <exception cref="UnsoundFileException">A link, a device, a pipe or a socket is there.</exception>
    internal static SafeFileHandle Open(string path, bool mayBeLink, out long length)
    {
        // As the system refuses it: a folder is not set aside as a damaged file would be, nor written over.
        if (Directory.Exists(path))
            throw new UnauthorizedAccessException($"{path} is a folder, where a file belongs.");
        if (!mayBeLink && IsLink(path))
            throw new UnsoundFileException("It is a link to another file, where the game keeps a file of its own.");
        var handle = OpenHandle(path);
        try
        {
            length = RandomAccess.GetLength(handle);
            // A device tells no length, and gives bytes beyond it.
            Span<byte> beyond = stackalloc byte[1];
            if (RandomAccess.Read(handle, beyond, length) > 0)
                throw new UnsoundFileException("It is a device, or it grows while it is read, not a file.");
            return handle;
        }
        catch (Exception exception)
        {
            handle.Dispose();
            if (exception is NotSupportedException)
                throw new UnsoundFileException("It is a named pipe or a socket, not a file.");
            throw;
        }
    }

    // A named pipe would hold an ordinary open until some program wrote to it, and the game with it.
    private static SafeFileHandle OpenHandle(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var descriptor = OpenUnix(Path.GetFullPath(path), NonBlocking | CloseOnExec);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);
        var error = Marshal.GetLastPInvokeError();
        var message = $"{Marshal.GetPInvokeErrorMessage(error)}: {path}";
        throw error switch
        {
            NoSuchEntry or NotAFolder => new FileNotFoundException(message, path),
            Forbidden => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    private const int NoSuchEntry = 2, Forbidden = 13, NotAFolder = 20;

    private static int NonBlocking => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 0x4 : 0x800;

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : OperatingSystem.IsFreeBSD() ? 0x100000 : 0x80000;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenUnix(string path, int flags);
}
