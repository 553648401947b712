namespace Lexigrove.Engine.Core;

/// <summary>
/// The shipped content, as the build listed it with each file's length. A file that is missing, cut short or cannot be
/// opened is a damaged install, which the game cannot make up for: a lost font would leave every word blank.
/// </summary>
public static class InstalledContent
{
    public const string ListName = "contents.txt";

    // Some hundred lines of a name and a length.
    private const long MostListed = 1 << 20;

    /// <summary>Throws a <see cref="DamagedInstallException"/> that names the first file not as it was shipped.</summary>
    public static void Check(string folder)
    {
        string[] lines;
        try
        {
            lines = RegularFile.ReadText(Path.Combine(folder, ListName), MostListed, mayBeLink: true)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd('\r')).ToArray();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DamagedInstallException(Path.Combine(folder, ListName));
        }
        // It begins with the number of files, so that one cut short at the end of a line is noticed.
        if (lines is not [var count, .. var files] || count != $"{files.Length}")
            throw new DamagedInstallException(Path.Combine(folder, ListName));
        foreach (var line in files)
        {
            if (line.Split('\t') is not [var name, var text] || !long.TryParse(text, out var length))
                throw new DamagedInstallException(Path.Combine(folder, ListName));
            if (!IsAsShipped(Path.Combine(folder, name), length))
                throw new DamagedInstallException(Path.Combine(folder, name));
        }
    }

    private static bool IsAsShipped(string path, long length)
    {
        try
        {
            // A device or a pipe tells no length, so it differs before it is opened, for which a pipe would wait. Nor is
            // an empty file opened, as there is nothing in it to read.
            if (new FileInfo(path) is not { Exists: true } file || file.Length != length)
                return false;
            if (length == 0)
                return true;
            RegularFile.Check(path, mayBeLink: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
