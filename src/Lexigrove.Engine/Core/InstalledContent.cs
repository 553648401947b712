using System.Collections.Frozen;
using System.IO.Hashing;
using System.Text.Json;

namespace Lexigrove.Engine.Core;

/// <summary>
/// The shipped content, as the build listed it with each file's length and digest. A file that is missing, cut short,
/// damaged in place or cannot be opened is a damaged install, which the game cannot make up for: a lost font would leave
/// every word blank. The host checks it before any app runs, and hands what it found to the app it starts.
/// </summary>
public sealed class InstalledContent
{
    public const string ListName = "contents.txt";

    // Some hundred lines of a name, a length and a digest.
    private const long MostListed = 1 << 20;

    // Nine tenths of the content, too much to read at every start: archives, pictures and sounds, whose digest is compared
    // as they are read, whole, by ReadFile.
    private static readonly string[] CheckedLater = [".zip", ".gz", ".jpg", ".wav"];

    private readonly FrozenDictionary<string, string> _digests;

    private InstalledContent(FrozenDictionary<string, string> digests) => _digests = digests;

    /// <summary>Content that nobody checked, as a test or a tool reads it: each file is taken as it is.</summary>
    public static InstalledContent Unchecked { get; } = new(FrozenDictionary<string, string>.Empty);

    private static readonly AppLocal<InstalledContent> Local = new(() => Unchecked);

    /// <summary>
    /// The running app's install. Work on another thread, where no app runs, is handed it by the code that starts the work.
    /// </summary>
    public static InstalledContent Current { get => Local.Value; set => Local.Value = value; }

    /// <summary>Throws a <see cref="DamagedInstallException"/> that names the first file not as it was shipped.</summary>
    public static InstalledContent Check(string folder)
    {
        string[] lines;
        try
        {
            lines = RegularFile.ReadText(Path.Combine(folder, ListName), MostListed, mayBeLink: true)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r')).ToArray();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DamagedInstallException(Path.Combine(folder, ListName), exception);
        }
        // It begins with the number of files, so that one cut short at the end of a line is noticed.
        if (lines is not [var count, .. var files] || count != $"{files.Length}")
            throw new DamagedInstallException(Path.Combine(folder, ListName));
        var digests = new Dictionary<string, string>();
        foreach (var line in files)
        {
            if (line.Split('\t') is not [var name, var text, var digest] || !long.TryParse(text, out var length))
                throw new DamagedInstallException(Path.Combine(folder, ListName));
            var path = Path.Combine(folder, name);
            if (!IsAsShipped(path, length, CheckedLater.Contains(Path.GetExtension(name)) ? null : digest))
                throw new DamagedInstallException(path);
            digests[Path.GetFullPath(path)] = digest;
        }
        return new InstalledContent(digests.ToFrozenDictionary());
    }

    /// <summary>A shipped file, which must be as it was shipped if this install has been checked. Safe on any thread.</summary>
    /// <inheritdoc cref="RegularFile.Read"/>
    public byte[] ReadFile(string path, long most)
    {
        var bytes = RegularFile.Read(path, most, mayBeLink: true);
        return _digests.TryGetValue(Path.GetFullPath(path), out var digest) && DigestOf(bytes) != digest ? throw new DamagedInstallException(path) : bytes;
    }

    /// <summary>
    /// Reads a shipped file: whatever fails to read it, though the install check passed, is a damaged install that names
    /// the file, not a crash or a blank game. A file that is not there was never shipped, as the check found all that were,
    /// such as the words of a language that the game lacks, and fails as it is.
    /// </summary>
    public static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception exception) when (exception is not (FileNotFoundException or DirectoryNotFoundException)
            and (IOException or InvalidDataException or UnauthorizedAccessException or JsonException
            or InvalidOperationException or FormatException or KeyNotFoundException or NotSupportedException))
        {
            throw new DamagedInstallException(path, exception);
        }
    }

    private static string DigestOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(XxHash128.Hash(bytes));

    // Without a digest, only the length and the kind of file are checked.
    private static bool IsAsShipped(string path, long length, string? digest)
    {
        try
        {
            // A device or a pipe tells no length, so it differs before it is opened, for which a pipe would wait.
            if (new FileInfo(path) is not { Exists: true } file || file.Length != length)
                return false;
            if (digest == null)
            {
                RegularFile.Check(path, mayBeLink: true);
                return true;
            }
            return Convert.ToHexStringLower(RegularFile.Digest(path, mayBeLink: true)) == digest;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
