namespace Lexigrove.Tools.Soak;

/// <summary>Data folders as wholes.</summary>
internal static class Folders
{
    /// <summary>The paths of all files, from the folder down and in a fixed order.</summary>
    public static List<string> Files(string folder) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>
    /// Replaces <paramref name="to"/> by a copy of <paramref name="from"/>. The game may still be at work in it: a file that
    /// goes before it is copied, as a download's part does when it is renamed into place, is left out.
    /// </summary>
    public static void Copy(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (var file in Files(from))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(to, file))!);
            try
            {
                File.Copy(Path.Combine(from, file), Path.Combine(to, file));
            }
            catch (FileNotFoundException)
            {
            }
        }
    }
}
