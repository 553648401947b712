using Lexigrove.Desktop.Devices;

namespace Lexigrove.Desktop.Launch;

/// <summary>The last stop for an exception: it is logged and explained to the player.</summary>
internal static class CrashReport
{
    /// <summary>Runs the game and returns its exit code.</summary>
    public static int Guard(LogFile log, Action run)
    {
        // Other threads' exceptions cannot be caught, only witnessed before the runtime ends the process.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Report(log, (Exception)crash.ExceptionObject);
        try
        {
            run();
            return 0;
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            Report(log, exception);
            return 1;
        }
    }

    private static void Report(LogFile log, Exception exception)
    {
        log.Write(new LogEntry(LogLevel.Failure, $"Crashed: {exception}"));
        MessageBox.Show($"""
            Lexigrove met an error and has to close.

            {exception.Message}

            The details are in {log.FilePath}
            """);
    }
}
