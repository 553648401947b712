namespace Lexigrove.Engine.Core;

/// <summary><see cref="Failure"/> is an exception that nothing expected: a bug, which fails any test that meets it.</summary>
public enum LogLevel { Info, Warning, Error, Failure }

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The running app's log. Silent on threads that run no app, unless they hold their lines for it.</summary>
public static class Log
{
    private static readonly AppLocal<Action<Exception>?> FailureListeners = new();

    // What work on another thread has logged, for the app's thread to write once the work is done.
    [ThreadStatic]
    private static List<LogEntry>? _held;

    /// <summary>Raised after a failure was logged, on the thread that failed.</summary>
    public static event Action<Exception> Failed
    {
        add => FailureListeners.Value += value;
        remove => FailureListeners.Value -= value;
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>Bad input or a failed service, which the game has coped with.</summary>
    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Logs a bug, or ends the app if a damaged install lies behind it, as that is no bug.</summary>
    public static void Failure(Exception exception)
    {
        if (DamagedInstallException.In(exception) is { } damage && App.IsRunning)
        {
            App.Current.Refuse(damage);
            return;
        }
        Write(LogLevel.Failure, exception.ToString());
        if (App.IsRunning)
            FailureListeners.Value?.Invoke(exception);
    }

    /// <summary>Calls game code from the frame loop, which outlives a failure, as an event's other listeners do.</summary>
    public static void Guard(Action? action)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
            Guard(static call => call(), listener);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? action, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Failure(exception);
            }
        }
    }

    /// <summary>Runs work that touches no app, keeping what it logs in <paramref name="held"/>.</summary>
    internal static T Holding<T>(List<LogEntry> held, Func<T> work)
    {
        _held = held;
        try
        {
            return work();
        }
        finally
        {
            _held = null;
        }
    }

    /// <summary>Writes, on the app's thread, what <see cref="Holding"/> kept.</summary>
    internal static void Write(List<LogEntry> held)
    {
        foreach (var (level, text) in held)
            Write(level, text);
    }

    private static void Write(LogLevel level, string text)
    {
        if (App.IsRunning)
            App.Current.Options.LogSink?.Invoke(new LogEntry(level, text));
        else
            _held?.Add(new LogEntry(level, text));
    }
}
