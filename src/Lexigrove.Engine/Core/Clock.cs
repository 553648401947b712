namespace Lexigrove.Engine.Core;

/// <summary>The three clocks: game time (which <see cref="Scale"/> slows or stops), unscaled time and the wall clock.</summary>
public static class Clock
{
    private static readonly AppLocal<State> Local = new(() => new State());

    public static int Frame => Local.Value.Frame;

    public static double Time => Local.Value.Time;

    public static float Delta => Local.Value.Delta;

    public static double UnscaledTime => Local.Value.UnscaledTime;

    public static float UnscaledDelta => Local.Value.UnscaledDelta;

    public static float Scale { get => Local.Value.Scale; set => Local.Value.Scale = value; }

    /// <summary>Stops game time while something covers the game, leaving <see cref="Scale"/> to the game's own use.</summary>
    public static bool IsHeld
    {
        get => Local.Value.IsHeld;
        set
        {
            if (Local.Value.IsHeld == value)
                return;
            Local.Value.IsHeld = value;
            Local.Value.HeldChanged.Raise();
        }
    }

    /// <summary>Raised when <see cref="IsHeld"/> changes.</summary>
    public static Signal HeldChanged => Local.Value.HeldChanged;

    /// <summary>Game time goes on: it is neither held nor scaled to nothing.</summary>
    public static bool IsRunning => !IsHeld && Scale > 0;

    public static TimeProvider Wall => App.Current.Options.WallClock;

    public static DateTime Now => DateTime.SpecifyKind(Wall.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    public static DateTime Today => Now.Date;

    internal static void Advance(float seconds)
    {
        // A stall must not make animations jump to their end.
        const float longestStep = 1 / 3f;
        var state = Local.Value;
        state.Frame++;
        state.UnscaledDelta = seconds;
        state.UnscaledTime += seconds;
        state.Delta = state.IsHeld ? 0 : Math.Min(seconds, longestStep) * state.Scale;
        state.Time += state.Delta;
    }

    private sealed class State
    {
        public int Frame;
        public bool IsHeld;
        public readonly Signal HeldChanged = new();
        public double Time, UnscaledTime;
        public float Delta, UnscaledDelta, Scale = 1;
    }
}
