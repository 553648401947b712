namespace Lexigrove.Driver;

/// <summary>
/// The engine without a window, on a stepped clock and a data folder of its own. It belongs to the thread that made
/// it, so tests are not async: they step frames. A failure that was only logged is thrown by the next step.
/// </summary>
public partial class HeadlessApp : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly bool _ownsFolder;
    private readonly int _seed;
    private string? _failure;

    public HeadlessApp(string? dataFolder = null, int seed = 1)
    {
        _ownsFolder = dataFolder == null;
        _seed = seed;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("lexigrove-").FullName;
        App = Listen(NewApp(null));
    }

    public App App { get; private set; }

    public string DataFolder { get; }

    public HeadlessPlatform Platform { get; } = new();

    public SteppedClock WallClock { get; } = new();

    public List<LogEntry> LogLines { get; } = [];

    /// <summary>Set by a test that provokes a logged failure on purpose.</summary>
    public bool AllowFailures { get; set; }

    /// <summary>The driver hands over to the game, with an input or a tick. It may do so more than once in a frame.</summary>
    public event Action? HandingOver;

    /// <summary>A frame's logic has run; this is where a window would draw.</summary>
    public event Action? Ticked;

    public bool HasLogged(string text) => LogLines.Any(line => line.Text.Contains(text));

    /// <summary>Writes a file of the data folder, such as settings.json, which is read when first needed.</summary>
    public void WriteFile(string name, string text) => AtomicFile.Write(Path.Combine(DataFolder, name), text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (App.Scheduler.PendingRequests > 0)
                Thread.Sleep(TimeSpan.FromSeconds(FrameTime));
            Tick(FrameTime);
        }
    }

    /// <summary>Steps as the window's loop would: a frame in three while the only motion is ambient.</summary>
    public void AdvanceAsWindow(float seconds)
    {
        for (var left = seconds; left > 0.001f;)
        {
            var step = App.IsMotionAmbient ? App.AmbientFrames * FrameTime : FrameTime;
            Tick(step);
            left -= step;
        }
    }

    private void Tick(float seconds)
    {
        WallClock.Now += TimeSpan.FromSeconds(seconds);
        HandingOver?.Invoke();
        App.Tick(seconds);
        Ticked?.Invoke();
        DrawAsWindow();
        ThrowLoggedFailure();
        // As the window would, which refuses to go on.
        if (App.Damage is { } damage)
            throw damage;
    }

    /// <summary>
    /// The longest rest that the loop may take over a second of frames: the game's own timers tick once a second, so that
    /// one moment's rest may be cut short by one of them.
    /// </summary>
    public double LongestRest()
    {
        var longest = App.SecondsAtRest;
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            longest = Math.Max(longest, App.SecondsAtRest);
        }
        return longest;
    }

    public void Advance(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    public void WaitUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = (int)(seconds / FrameTime); !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Still false after {seconds} s: {what}");
            Step();
        }
    }

    /// <summary>Steps until the task ends, and throws what it throws.</summary>
    public void Await(Task task, float seconds = 30)
    {
        WaitUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, float)"/>
    public T Await<T>(Task<T> task, float seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>Ends the app and begins a new one on the same data folder. A kill gives it no chance to save.</summary>
    public virtual void Restart(bool kill = false, string? notification = null)
    {
        if (kill)
            App.Abandon();
        else
            App.Dispose();
        App = Listen(NewApp(notification));
    }

    public void Dispose()
    {
        App.Dispose();
        _redrawCheck?.Dispose();
        if (_ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowLoggedFailure();
    }

    /// <summary>
    /// The window's size in pixels as each app starts, which decides the banner's strip. The gallery starts its games at
    /// the size of its pictures.
    /// </summary>
    public static (int Width, int Height) StartingWindow { get; set; } = (540, 960);

    private App NewApp(string? notification)
    {
        var app = new App(new AppOptions(DataFolder, Platform)
        {
            WallClock = WallClock,
            Seed = _seed,
            IsStepped = true,
            LaunchNotification = notification,
            LogSink = Record,
        });
        app.Stage.Resize(StartingWindow.Width, StartingWindow.Height);
        app.Scheduler.ChecksWatchedWaits = true;
        return app;
    }

    private void Record(LogEntry entry)
    {
        LogLines.Add(entry);
        if (entry.Level == LogLevel.Failure && !AllowFailures)
            _failure ??= entry.Text;
    }

    private void ThrowLoggedFailure()
    {
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            throw new InvalidOperationException($"The game logged a failure:\n{failure}");
    }
}
