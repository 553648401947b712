using Lexigrove.Desktop.Devices;

namespace Lexigrove.Desktop.Launch;

/// <summary>The last stop for an exception: it is logged and explained to the player.</summary>
internal static class CrashReport
{
    /// <summary>Runs the game and returns its exit code.</summary>
    /// <param name="explain">Shows the player a text; the system's message box unless a test watches.</param>
    public static int Guard(LogFile log, Action run, Action<string>? explain = null)
    {
        explain ??= MessageBox.Show;
        // Other threads' exceptions cannot be caught, only witnessed before the runtime ends the process.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Report(log, (Exception)crash.ExceptionObject, explain);
        try
        {
            run();
            return 0;
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            Report(log, exception, explain);
            return 1;
        }
    }

    private static void Report(LogFile log, Exception exception, Action<string> explain)
    {
        log.Write(new LogEntry(LogLevel.Failure, $"Crashed: {exception}"));
        var details = log.Problem is { } problem
            ? $"The details could not be kept, since {log.FilePath} cannot be written: {problem}"
            : $"The details are in {log.FilePath}";
        explain(OutsideText.Escape($"""
            Lexigrove met an error and has to close.

            {exception.Message}

            {details}
            """, keepsLines: true));
    }
}
