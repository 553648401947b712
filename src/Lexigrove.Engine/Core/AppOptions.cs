namespace Lexigrove.Engine.Core;

/// <summary>What the host decides about a run.</summary>
public sealed record AppOptions(string DataFolder, IPlatform Platform)
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Dice"/>.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The data of the notification that started the game, if one did.</summary>
    public string? LaunchNotification { get; init; }

    /// <summary>Frames do not follow real time, so each waits for background work instead of racing it.</summary>
    public bool IsStepped { get; init; }

    /// <summary>Receives every log line.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
