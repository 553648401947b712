using System.Diagnostics;

namespace Lexigrove.Desktop;

/// <summary>
/// Keeps the loop at sixty frames a second while anything moves, at twenty while only ambient motion does, and lets it
/// sleep until input or the next due time while nothing does.
/// </summary>
internal sealed class Pacing
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1 / 60.0), AmbientFrameTime = FrameTime * App.AmbientFrames;

    // Shorter than the longest step of game time, so that a rest never slows the game's clock.
    private static readonly TimeSpan LongestRest = TimeSpan.FromSeconds(0.25);

    private readonly App _app;
    private readonly IPacingClock _clock;
    private TimeSpan _last, _due;
    private int _isResting;

    public Pacing(App app)
        : this(app, new SdlClock())
    {
    }

    internal Pacing(App app, IPacingClock clock)
    {
        _app = app;
        _clock = clock;
        // Work that another thread hands over, such as a finished download, must not wait for the rest to end.
        app.Scheduler.Posted += Wake;
    }

    /// <summary>Seconds since the last frame began, and marks the start of this one.</summary>
    public float BeginFrame()
    {
        var now = _clock.Elapsed;
        var seconds = (float)(now - _last).TotalSeconds;
        _last = now;
        return seconds;
    }

    /// <summary>
    /// Waits for the next frame: longer while nothing was drawn and nothing is due, and three times as long while only
    /// ambient motion was drawn, both until input comes.
    /// </summary>
    public void EndFrame(bool drew)
    {
        var isAmbient = drew && _app.IsMotionAmbient;
        _due += isAmbient ? AmbientFrameTime : FrameTime;
        // Nobody sees the motion of a window out of sight, so it waits as long as a still screen would.
        var rest = drew ? TimeSpan.Zero
            : _app.IsPaused ? LongestRest
            : TimeSpan.FromSeconds(Math.Min(_app.SecondsAtRest, LongestRest.TotalSeconds));
        if (rest > FrameTime)
        {
            Rest(_last + rest - _clock.Elapsed);
            _due = _clock.Elapsed;
            return;
        }
        var spare = _due - _clock.Elapsed;
        if (spare <= TimeSpan.Zero)
            _due -= spare; // Frames missed in a stall are dropped, not hurried through.
        else if (!isAmbient)
            _clock.Delay(spare);
        else
        {
            Rest(spare);
            _due = _clock.Elapsed;
        }
    }

    private void Rest(TimeSpan time)
    {
        if (time <= TimeSpan.Zero)
            return;
        Interlocked.Exchange(ref _isResting, 1);
        // Work posted just before the flag was raised found no one to wake.
        if (!_app.Scheduler.HasPosted)
            _clock.WaitForInput(time);
        Interlocked.Exchange(ref _isResting, 0);
    }

    private void Wake()
    {
        if (Interlocked.Exchange(ref _isResting, 0) == 0)
            return;
        _clock.Wake();
    }

    private sealed unsafe class SdlClock : IPacingClock
    {
        private readonly Stopwatch _watch = Stopwatch.StartNew();

        public TimeSpan Elapsed => _watch.Elapsed;

        public void Delay(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

        public void WaitForInput(TimeSpan timeout) => SDL_WaitEventTimeout(null, (int)Math.Ceiling(timeout.TotalMilliseconds));

        public void Wake()
        {
            var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
            SDL_PushEvent(&wake);
        }
    }
}

/// <summary>The time and the waits that pacing takes from the system.</summary>
internal interface IPacingClock
{
    TimeSpan Elapsed { get; }

    /// <summary>Sleeps for <paramref name="time"/>, whatever comes.</summary>
    void Delay(TimeSpan time);

    /// <summary>Sleeps for <paramref name="timeout"/> at most, until input or <see cref="Wake"/> comes.</summary>
    void WaitForInput(TimeSpan timeout);

    /// <summary>Ends a <see cref="WaitForInput"/>; safe on any thread.</summary>
    void Wake();
}
