namespace Lexigrove.Engine.Files;

/// <summary>Opens a file to add to its end, and never through a link planted in its place.</summary>
public static class AppendedFile
{
    /// <param name="root">The data folder, when no app runs yet; see <see cref="OwnFolder.Create"/>.</param>
    /// <param name="removedLink">
    /// Whether a link stood at the path, or something else that is no file, such as a named pipe that would hold the open;
    /// it is removed, not what it leads to.
    /// </param>
    public static FileStream Open(string path, out bool removedLink, string? root = null)
    {
        OwnFolder.Create(Path.GetDirectoryName(Path.GetFullPath(path))!, root);
        if (FileKind.IsFolder(path))
            throw new UnauthorizedAccessException($"{path} is a folder, where a file belongs.");
        removedLink = OwnFile.RemoveForeign(path, root);
        // Made new, the file is created by a call that fails rather than follow a link that appears meanwhile.
        var mode = removedLink || !File.Exists(path) ? FileMode.CreateNew : FileMode.Append;
        return new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
