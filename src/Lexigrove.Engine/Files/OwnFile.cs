namespace Lexigrove.Engine.Files;

/// <summary>
/// Deletes and renames in the data folder, never through a link planted in place of one of its folders: that would
/// delete or rename whatever the link leads to. A link by the very name is itself what goes, as the system does it.
/// </summary>
public static class OwnFile
{
    /// <param name="root">The data folder, when no app runs; see <see cref="OwnFolder.Create"/>.</param>
    /// <exception cref="UnsoundFileException">A link stands in place of a folder on the way, and nothing was done.</exception>
    public static void Delete(string path, string? root = null)
    {
        Guard(path, root);
#pragma warning disable RS0030 // The one place that deletes.
        File.Delete(path);
    }

    /// <inheritdoc cref="Delete"/>
    public static void Move(string from, string to, bool overwrite = false, string? root = null)
    {
        Guard(from, root);
        Guard(to, root);
        File.Move(from, to, overwrite);
    }

    /// <summary>Deletes a folder and all in it, or the link that stands in its place.</summary>
    /// <inheritdoc cref="Delete"/>
    public static void DeleteFolder(string path, string? root = null)
    {
        Guard(path, root);
        // Neither follows a link: one by this name is deleted as a file, and one within as well.
        if (new FileInfo(path).LinkTarget != null)
            File.Delete(path);
        else
            Directory.Delete(path, recursive: true);
#pragma warning restore RS0030
    }

    private static void Guard(string path, string? root)
    {
        if (OwnFolder.LinkAbove(path, root) is { } link)
            throw new UnsoundFileException($"{link} is a link where the game keeps a folder of its own, so nothing is changed through it.");
    }
}
