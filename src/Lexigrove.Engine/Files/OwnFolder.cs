namespace Lexigrove.Engine.Files;

/// <summary>Makes the folders of the data folder, never through a link planted in place of one.</summary>
public static class OwnFolder
{
    // Flows with the app's work onto the threads that it runs in the background.
    private static readonly AsyncLocal<string?> DataFolder = new();

    /// <summary>
    /// Makes <paramref name="folder"/> and those above it. Below <paramref name="root"/>, by default the running app's data
    /// folder, a link in the way is removed, not what it leads to, so that a folder of the game's own takes its place.
    /// Elsewhere, as for an account folder that the player chose, a link is the player's own business.
    /// </summary>
    public static void Create(string folder, string? root = null)
    {
        foreach (var place in Walk(folder, root))
        {
            if (File.Exists(place) && !FileKind.IsLink(place))
                throw new IOException($"{place} is a file, where the game keeps a folder of its own.");
            if (!FileKind.IsLink(place))
                continue;
            OwnFile.Delete(place, root);
            Log.Warning($"A link in place of the folder {place} was removed.");
        }
        Directory.CreateDirectory(Path.GetFullPath(folder));
    }

    /// <summary>
    /// The first link that stands in place of a folder on the way from <paramref name="root"/> down to
    /// <paramref name="path"/>, not counting <paramref name="path"/> itself; null when there is none.
    /// </summary>
    /// <inheritdoc cref="Create"/>
    public static string? LinkAbove(string path, string? root = null) =>
        Walk(Path.GetDirectoryName(Path.GetFullPath(path))!, root).FirstOrDefault(FileKind.IsLink);

    internal static void Enter(string? dataFolder) => DataFolder.Value = dataFolder;

    // Every folder from the one below the root down to this one, or none when it lies outside the root.
    private static IEnumerable<string> Walk(string folder, string? root)
    {
        if ((root ?? DataFolder.Value) is not { } top)
            yield break;
        var place = Path.GetFullPath(top);
        var relative = Path.GetRelativePath(place, Path.GetFullPath(folder));
        var isInside = relative != "." && !Path.IsPathRooted(relative)
            && relative != ".." && !relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        foreach (var part in isInside ? relative.Split(Path.DirectorySeparatorChar) : [])
        {
            place = Path.Combine(place, part);
            yield return place;
        }
    }
}
