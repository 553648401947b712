namespace Lexigrove.Tools.Soak;

/// <summary>Data folders as wholes.</summary>
internal static class Folders
{
    /// <summary>The paths of all files, from the folder down and in a fixed order.</summary>
    public static List<string> Files(string folder) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>Replaces <paramref name="to"/> by a copy of <paramref name="from"/>.</summary>
    public static void Copy(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (var file in Files(from))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(to, file))!);
            File.Copy(Path.Combine(from, file), Path.Combine(to, file));
        }
    }
}
