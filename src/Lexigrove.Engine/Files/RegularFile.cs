using System.Buffers;
using System.IO.Hashing;
using System.Text;

namespace Lexigrove.Engine.Files;

/// <summary>
/// Reads every file that the game keeps or was shipped with: only a regular file, and at most as many bytes as such a file
/// may hold. Anything else is refused with an <see cref="UnsoundFileException"/>, which callers treat as a damaged file.
/// </summary>
public static class RegularFile
{
    /// <param name="most">The largest that a sound file of this kind could be; more is not read into memory.</param>
    /// <param name="mayBeLink">
    /// For the shipped content, which an install may make of links. A file that the game keeps for itself must not be one:
    /// reading through it would hand the game, and whatever it copies, some other file.
    /// </param>
    /// <exception cref="FileNotFoundException">There is nothing by that name; other failures of the disk are
    /// <see cref="IOException"/> and <see cref="UnauthorizedAccessException"/>.</exception>
    /// <exception cref="UnsoundFileException">A link, a device, a pipe or a socket is there, or too much.</exception>
    public static byte[] Read(string path, long most, bool mayBeLink = false)
    {
        using var handle = FileKind.Open(path, mayBeLink, out var length);
        if (length > most)
            throw new UnsoundFileException($"It holds {length} bytes, more than the {Size(most)} that such a file may hold.");
        var bytes = new byte[length];
        var read = 0;
        while (read < length && RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var got)
            read += got;
        return read == length ? bytes : bytes[..read];
    }

    /// <summary>Refuses what <see cref="Read"/> would refuse, whatever its size, and reads nothing.</summary>
    /// <inheritdoc cref="Read"/>
    public static void Check(string path, bool mayBeLink = false) => FileKind.Open(path, mayBeLink, out _).Dispose();

    /// <summary>
    /// A digest of what the file holds, read a piece at a time: XXH128, quick enough for every start, which tells
    /// damage, though not a forgery.
    /// </summary>
    /// <inheritdoc cref="Read"/>
    public static byte[] Digest(string path, bool mayBeLink = false)
    {
        using var handle = FileKind.Open(path, mayBeLink, out var length);
        var hash = new XxHash128();
        var piece = ArrayPool<byte>.Shared.Rent(1 << 16);
        try
        {
            for (long at = 0; at < length && RandomAccess.Read(handle, piece, at) is > 0 and var got; at += got)
                hash.Append(piece.AsSpan(0, got));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }
        return hash.GetCurrentHash();
    }

    /// <inheritdoc cref="Read"/>
    /// <returns>The text as UTF-8, without the mark that some editors put at its start.</returns>
    public static string ReadText(string path, long most, bool mayBeLink = false)
    {
        var bytes = Read(path, most, mayBeLink).AsSpan();
        return Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);
    }

    private static string Size(long bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : bytes >= 1 << 10 ? $"{bytes >> 10} KB" : $"{bytes} bytes";
}
