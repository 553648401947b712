namespace Lexigrove.Driver;

/// <summary>A wall clock that moves with the frames, and can be set either way as a user's can.</summary>
public sealed class SteppedClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 6, 17, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
