using Lexigrove.Desktop.Launch;
using Lexigrove.Engine.Nodes;
using SkiaSharp;

namespace Lexigrove.Desktop.Display;

/// <summary>The game's one window, which remembers its shape in the data folder.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private IWindowBackend? _backend;
    private WindowShape _shape = WindowShape.Smallest;

    public SDL_Window* Handle { get; private set; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Pixels for each of the units in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Minimised, or wholly covered by other windows as the system reports it: either way nobody sees it.</summary>
    public bool IsOutOfSight => IsMinimised || Is(SDL_WindowFlags.SDL_WINDOW_OCCLUDED) || X11Cover.IsCovered;

    private static string ShapePath => App.DataPath(WindowShape.FileName);

    /// <summary>Connects to the display, before the app runs; false when there is none that a window would show on.</summary>
    public static bool ReachDisplay()
    {
        SDL_SetAppMetadata("Lexigrove", App.Version, "lexigrove");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Through XInput2, every click arrives twice under a window manager that watches clicks to raise windows.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // With no display SDL falls back to a driver that shows nothing, which is no use to a player.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
    }

    /// <summary>Comes once the app runs, whose log and data folder it uses, on a display that <see cref="ReachDisplay"/> reached.</summary>
    public void Open(RendererChoice choice)
    {
        SDL_Rect desktop;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        _shape = WindowShape.Load(ShapePath, desktop.w, desktop.h);
        var withGl = choice switch
        {
            RendererChoice.Software => null,
            RendererChoice.OpenGl => OpenWithGl(isForced: true),
            _ => GlProbe.Ask() is { } verdict && IsWorthOpenGl(verdict) ? OpenWithGl(isForced: false) : null,
        };
        _backend = withGl ?? OpenWithSoftware();
        Log.Info($"Drawing with {_backend.Name} on {SDL_GetCurrentVideoDriver()}.");
        App.Current.Quitting += () => _shape.Save(ShapePath);

        var least = WindowShape.Least(desktop.w, desktop.h, PixelDensity);
        SDL_SetWindowMinimumSize(Handle, least.Width, least.Height);
        if (_shape.IsMaximised)
            SDL_MaximizeWindow(Handle);
        SDL_ShowWindow(Handle);
    }

    /// <summary>Shows what has changed on the stage, if anything has, and tells whether anything had.</summary>
    public bool Draw(Stage stage)
    {
        var damage = stage.TakeDamage();
        if (damage.IsEmpty)
            return false;
        _backend?.Draw(stage, PixelSize, damage);
        return true;
    }

    /// <summary>Takes note of a new size. A maximised window keeps the size that it will go back to.</summary>
    public void NoteShape()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        var fillsDisplay = Is(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) || Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        if (!IsMinimised)
            _shape = fillsDisplay ? _shape with { IsMaximised = true } : new WindowShape(width, height);
    }

    public void Dispose()
    {
        _backend?.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private bool Is(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private static bool IsWorthOpenGl(GlVerdict verdict)
    {
        if (!verdict.IsUsable)
            Log.Info("OpenGL is not available here, so the game draws in software.");
        else if (verdict.IsSoftware)
            Log.Info(SoftwareNote(verdict.Device));
        return verdict is { IsUsable: true, IsSoftware: false };
    }

    private static string SoftwareNote(string device) =>
        $"OpenGL draws on the processor here ({device}), so the game draws in software itself, " +
        "which redraws only what changes; --renderer gl keeps OpenGL.";

    private IWindowBackend? OpenWithGl(bool isForced)
    {
        GlBackend.RequestFormat();
        if (!Create(SDL_WindowFlags.SDL_WINDOW_OPENGL) || GlBackend.TryCreate(Handle) is not { } backend)
            Log.Warning($"OpenGL is not available: {SDL_GetError()}");
        else if (isForced || !backend.IsSoftware)
            return backend;
        else
        {
            Log.Info(SoftwareNote(backend.Device));
            backend.Dispose();
        }
        SDL_DestroyWindow(Handle);
        return null;
    }

    private SoftwareBackend OpenWithSoftware() => Create(0)
        ? new SoftwareBackend(Handle)
        : throw new LaunchException($"Lexigrove cannot open its window: {SDL_GetError()}.");

    private bool Create(SDL_WindowFlags flags)
    {
        flags |= (SDL_WindowFlags)(SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN);
        Handle = SDL_CreateWindow("Lexigrove", _shape.Width, _shape.Height, flags);
        return Handle != null;
    }
}
