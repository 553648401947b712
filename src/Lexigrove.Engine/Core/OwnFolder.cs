namespace Lexigrove.Engine.Core;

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
        var full = Path.GetFullPath(folder);
        if ((root ?? DataFolder.Value) is { } top)
        {
            var place = Path.GetFullPath(top);
            var relative = Path.GetRelativePath(place, full);
            var isInside = relative != "." && !Path.IsPathRooted(relative)
                && relative != ".." && !relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal);
            foreach (var part in isInside ? relative.Split(Path.DirectorySeparatorChar) : [])
            {
                place = Path.Combine(place, part);
                if (new FileInfo(place).LinkTarget == null)
                    continue;
                File.Delete(place);
                Log.Warning($"A link in place of the folder {place} was removed.");
            }
        }
        Directory.CreateDirectory(full);
    }

    internal static void Enter(string? dataFolder) => DataFolder.Value = dataFolder;
}
