using System.Text;

namespace Lexigrove.Engine.Files;

/// <summary>Writes a file so that it is wholly old or wholly new whenever the process dies.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <param name="durably">
    /// Whether the bytes must be on the disk before the file is replaced, and so survive a power cut too. Files that the
    /// game can make again may skip that flush, which costs more than the write itself.
    /// </param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool durably = true)
    {
        OwnFolder.Create(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            // Deleted first, so that a link left by that name is not followed.
            OwnFile.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: durably);
            }
            OwnFile.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A half-written copy would only hold the room that a full disk lacks.
            OwnFile.TryDelete(temporary);
            throw;
        }
    }

    /// <summary>For files that the game can do without: a full or read-only disk is logged and answered with false.</summary>
    public static bool TryWrite(string path, string text, bool durably = true) =>
        TryWrite(path, Encoding.UTF8.GetBytes(text), durably);

    /// <inheritdoc cref="TryWrite(string, string, bool)"/>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, bool durably = true)
    {
        try
        {
            Write(path, bytes, durably);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {OutsideText.Reason(exception)}");
            return false;
        }
    }
}
