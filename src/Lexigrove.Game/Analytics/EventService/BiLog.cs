namespace Lexigrove.Game.Analytics.EventService;

/// <summary>The event-service client's lines in the log.</summary>
internal static class BiLog
{
    public static void Write(string message) => Log.Info($"[Analytic.BI] {message}");
}
