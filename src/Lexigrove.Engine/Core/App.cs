using System.Globalization;
using System.Reflection;
using Lexigrove.Engine.Audio;
using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Tweens;

namespace Lexigrove.Engine.Core;

/// <summary>
/// One running game. Every static accessor of the engine and the game is a front for state held here, and the app
/// belongs to the thread that made it, so one process can restart the game and tests can run side by side.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic] private static App? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly List<IDisposable> _owned = [];
    private object?[] _locals = new object?[256];

    public App(AppOptions options)
    {
        if (_current != null)
            throw new InvalidOperationException("This thread already runs an app.");
        _current = this;
        // Saved texts and reports must read the same in every region; what the player sees names its culture.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Options = options;
        OwnFolder.Enter(options.DataFolder);
        Scheduler = new Scheduler(options.IsStepped);
        SynchronizationContext.SetSynchronizationContext(Scheduler);
        Stage = new Stage(this);
    }

    public static App Current => _current ?? throw new InvalidOperationException("No app runs on this thread.");

    public static bool IsRunning => _current != null;

    public static string Version { get; } =
        typeof(App).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static IPlatform Platform => Current.Options.Platform;

    public AppOptions Options { get; }

    public Scheduler Scheduler { get; }

    public Mixer Mixer { get; } = new();

    public Stage Stage { get; }

    public TweenRunner Tweens { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised.</summary>
    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>What ended the app as a damaged install, which the host then reports as it would at the start.</summary>
    public DamagedInstallException? Damage { get; private set; }

    public event Action<bool>? FocusChanged;

    public event Action<bool>? PauseChanged;

    /// <summary>Raised between frames, when no game code is half way through a change.</summary>
    public event Action? FrameEnded;

    public event Action? Quitting;

    /// <summary>Raised last of all, when nothing is left that could write a file.</summary>
    public event Action? Ended;

    /// <summary>A file or folder in the player's data folder.</summary>
    public static string DataPath(params ReadOnlySpan<string> parts) => Path.Combine([Current.Options.DataFolder, .. parts]);

    /// <summary>A file or folder of the shipped content.</summary>
    public static string ContentPath(params ReadOnlySpan<string> parts) =>
        Path.Combine([AppContext.BaseDirectory, "content", .. parts]);

    /// <summary>Runs one frame of logic. Drawing is the host's business.</summary>
    public void Tick(float seconds)
    {
        Clock.Advance(seconds);
        Mixer.Tick(seconds);
        Scheduler.RunPosted();
        Stage.Update();
        Scheduler.Resume();
        Tweens.Update();
        Stage.LateUpdate();
        Log.Guard(FrameEnded);
    }

    /// <summary>
    /// Seconds from the last frame in which no frame has anything to do unless input comes: none while something moves,
    /// is held or is due, and at most a moment while something checks a condition in every frame. A host may sleep so
    /// long, and game time still follows real time.
    /// </summary>
    public double SecondsAtRest
    {
        get
        {
            // What nodes and conditions check is unknown; a tenth of a second late is not seen.
            const double checkEvery = 0.1;
            if (Stage.Pointer.IsDown || Stage.Keyboard.IsAnyKeyHeld)
                return 0;
            var seconds = Math.Min(Tweens.SecondsToNextMove(out var tweenPolls), Scheduler.SecondsToNextDue(out var polls));
            return seconds > 0 && (polls || tweenPolls || Stage.HasUpdates) ? Math.Min(seconds, checkEvery) : seconds;
        }
    }

    /// <summary>A frame of only ambient motion stands for this many frames, both in the window and in tests.</summary>
    public const int AmbientFrames = 3;

    /// <summary>
    /// All that moves moves for ever by design, such as sparks and loops, or moved in the last frame only below a veil
    /// that dims it, as under a dialog; and nothing waits for the next frame: motion that the eye cannot tell from the
    /// same at a third of the frame rate.
    /// </summary>
    public bool IsMotionAmbient =>
        (!Tweens.IsBusy || Stage.IsBehindVeil) && !Stage.Pointer.IsDown && !Stage.Keyboard.IsAnyKeyHeld
        && Scheduler.SecondsToNextDue(out _) > 0;

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Log.Guard(FocusChanged, hasFocus);
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Log.Guard(PauseChanged, isPaused);
    }

    /// <summary>Asks the host to end the app after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    /// <summary>Ends the app after this frame, for the host to refuse to go on as it refuses to start a damaged install.</summary>
    public void Refuse(DamagedInstallException damage)
    {
        Damage ??= damage;
        Quit();
    }

    /// <summary>Disposes <paramref name="resource"/> when the app ends; the last one owned goes first.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        _owned.Add(resource);
        return resource;
    }

    public void Dispose()
    {
        if (_current != this)
            return;
        Log.Guard(Quitting);
        Abandon();
    }

    /// <summary>Ends the app without telling it, as a killed process ends.</summary>
    public void Abandon()
    {
        for (var i = _owned.Count - 1; i >= 0; i--)
            Log.Guard(_owned[i].Dispose);
        Log.Guard(Ended);
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        OwnFolder.Enter(null);
        _current = null;
    }

    internal object? GetLocal(int slot) => slot < _locals.Length ? _locals[slot] : null;

    internal void SetLocal(int slot, object value)
    {
        if (slot >= _locals.Length)
            Array.Resize(ref _locals, slot * 2);
        _locals[slot] = value;
    }
}
