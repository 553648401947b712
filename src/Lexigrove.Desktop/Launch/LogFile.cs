using System.Text;

namespace Lexigrove.Desktop.Launch;

/// <summary>The log on disk. A full file replaces the one before it, so there are never more than two.</summary>
internal sealed class LogFile(string folder, int fullSize = 1 << 20) : IDisposable
{
    private readonly Lock _lock = new();
    private FileStream? _stream;

    public string FilePath { get; } = Path.Combine(folder, "lexigrove.log");

    /// <summary>Why the log cannot be written, said once on the terminal; null while it can.</summary>
    public string? Problem { get; private set; }

    // No app runs yet to say where the data folder is, and a link in place of the log's folder would lead elsewhere.
    private string Root => Path.GetDirectoryName(Path.GetFullPath(folder))!;

    /// <summary>Safe on any thread, and on disk when it returns.</summary>
    public void Write(LogEntry entry)
    {
        var line = Line(entry);
        if (entry.Level >= LogLevel.Error)
            Console.Error.Write(line);
        lock (_lock)
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(line));
                Problem = null;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The game is worth more than its log, and the terminal is the one place left to say so.
                var reason = OutsideText.Reason(exception);
                if (Problem == null)
                    Console.Error.WriteLine(OutsideText.Escape($"Lexigrove cannot write its log {FilePath}, and goes on without it: {reason}"));
                Problem = reason;
            }
        }
    }

    private static string Line(LogEntry entry)
    {
        var now = TimeProvider.System.GetLocalNow();
        // Lines name paths, arguments and settings as they are, which may hold what would break or reorder the line;
        // only a failure's stack trace has lines of its own.
        var text = OutsideText.Escape(entry.Text, keepsLines: entry.Level == LogLevel.Failure);
        return FormattableString.Invariant($"{now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {text}\n");
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private void Append(byte[] line)
    {
        _stream ??= Open();
        if (_stream.Position + line.Length > fullSize)
        {
            Dispose();
            OwnFile.Move(FilePath, Path.ChangeExtension(FilePath, "old.log"), overwrite: true, Root);
            _stream = Open();
        }
        _stream.Write(line);
    }

    private FileStream Open()
    {
        var stream = AppendedFile.Open(FilePath, out var removedLink, Root);
        if (removedLink)
            stream.Write(Encoding.UTF8.GetBytes(Line(new LogEntry(LogLevel.Warning, "A link or a pipe in place of this log was removed."))));
        return stream;
    }
}
