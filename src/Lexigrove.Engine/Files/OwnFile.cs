namespace Lexigrove.Engine.Files;

/// <summary>
/// Deletes, renames and sets aside in the data folder, never through a link planted in place of one of its folders: that
/// would delete or rename whatever the link leads to. A link by the very name is itself what goes, as the system does it.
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
        if (FileKind.IsLink(path))
            File.Delete(path);
        else
            Directory.Delete(path, recursive: true);
#pragma warning restore RS0030
    }

    /// <summary>
    /// For what the game can do without: deletes the file or link by this name, or with <paramref name="folder"/> the folder
    /// and all in it. Nothing there is no failure; a failure is logged and answered with false.
    /// </summary>
    public static bool TryDelete(string path, bool folder = false)
    {
        try
        {
            if (folder)
                DeleteFolder(path);
            else if (FileKind.IsTaken(path))
                Delete(path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not delete {path}: {OutsideText.Reason(exception)}");
            return false;
        }
    }

    /// <summary>Removes what <see cref="FileKind.IsForeign"/> finds, not what it leads to, so that a file of the game's own can be made.</summary>
    /// <returns>Whether anything was removed.</returns>
    /// <inheritdoc cref="Delete"/>
    public static bool RemoveForeign(string path, string? root = null)
    {
        if (!FileKind.IsForeign(path))
            return false;
        Delete(path, root);
        return true;
    }

    /// <summary>
    /// Keeps a damaged file for the player by renaming it, with the files that go with it, to the first name
    /// "<paramref name="path"/>.damaged-N" free for them all, so that a new one can take its place.
    /// </summary>
    /// <param name="companions">The endings of the names of the files that go with it, such as a database's journal.</param>
    /// <returns>The file's new name; null when it was not there.</returns>
    /// <inheritdoc cref="Delete"/>
    public static string? SetAside(string path, params string[] companions)
    {
        string[] endings = [.. companions, ""];
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !endings.Any(ending => FileKind.IsTaken(name + ending)));
        var wasThere = FileKind.IsTaken(path);
        foreach (var ending in endings.Where(ending => FileKind.IsTaken(path + ending)))
            Move(path + ending, aside + ending);
        return wasThere ? aside : null;
    }

    private static void Guard(string path, string? root)
    {
        if (OwnFolder.LinkAbove(path, root) is { } link)
            throw new UnsoundFileException($"{link} is a link where the game keeps a folder of its own, so nothing is changed through it.");
    }
}
