using System.Runtime.InteropServices;
using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Desktop.Display;

/// <summary>
/// Draws through OpenGL what changed into a picture that it keeps, and copies that into the window's back buffer, which a
/// swap leaves undefined. Where OpenGL draws on the processor and can show part of the back buffer, it draws what changed
/// straight into that buffer, never swaps, and shows just those pixels.
/// </summary>
internal sealed unsafe partial class GlBackend : IWindowBackend
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058, RendererName = 0x1F01;

    // llvmpipe starts a thread for each core, and wakes them all for every frame: for the few pixels that a frame of
    // ambient motion changes, waking and waiting cost more than they share, and one thread beside the game's halves the
    // cost. A player's own number stands.
    private const string RasterizerThreads = "LP_NUM_THREADS", OneThread = "1";

    // Names that OpenGL's drivers give when they draw on the processor.
    private static readonly string[] Rasterizers =
    [
        "llvmpipe", "softpipe", "lavapipe", "swrast", "SwiftShader", "Software Rasterizer", "Software Renderer",
        "Basic Render Driver", "GDI Generic",
    ];

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _functions;
    private readonly GRContext _gpu;
    private readonly GlxSubBuffer? _subBuffer;
    private SKSurface? _surface, _kept;
    private SKSizeI _size;
    private int _wholeFrames;

    private GlBackend(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        _window = window;
        _context = context;
        (_functions, _gpu) = (functions, gpu);
        // A real graphics card swaps in step with the display, which copying part of the buffer would not.
        if (IsSoftware)
            _subBuffer = GlxSubBuffer.TryCreate(window);
    }

    public string Name => _subBuffer == null ? $"OpenGL ({Device})" : $"OpenGL ({Device}, showing what changed)";

    /// <summary>What the driver says it draws with, such as the name of a graphics card.</summary>
    public string Device { get; } = ReadDevice();

    /// <summary>Whether OpenGL draws on the processor, where our own software is cheaper.</summary>
    public bool IsSoftware => IsSoftwareRasterizer(Device);

    public static bool IsSoftwareRasterizer(string device) =>
        Array.Exists(Rasterizers, name => device.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Must come before the window is made, which loads the driver.</summary>
    public static void RequestFormat()
    {
        // The driver reads the C library's environment, which .NET's own setter does not change on Unix.
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            SetEnvironment(RasterizerThreads, OneThread, overwrite: 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the driver is missing or too old.</summary>
    public static GlBackend? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;
        // GLX answers any name with an address, so Skia would take the EGL functions for real and crash in them.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlBackend(window, context, functions, gpu);
        }
        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    private void Resize(SKSizeI size)
    {
        _size = size;
        _surface?.Dispose();
        _kept?.Dispose();
        var backBuffer = new GRGlFramebufferInfo(0, Rgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
        _surface = SKSurface.Create(_gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("OpenGL cannot draw into the window; try --renderer software.");
        if (_subBuffer != null)
            return;
        // Without room for a kept picture, the whole window is drawn each time, as it must be after a swap.
        _kept = SKSurface.Create(_gpu, budgeted: true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
        if (_kept == null)
            Log.Warning("OpenGL has no room to keep the picture, so it draws all of the window each time.");
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    private static string ReadDevice()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString == null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
    }

    public void Draw(Stage stage, SKSizeI size, Damage damage)
    {
        var isNew = _surface == null || _size != size;
        if (isNew)
            Resize(size);
        if (_subBuffer != null)
        {
            // The driver learns a new size of the window only from a swap, and the buffer that it then makes is blank.
            _wholeFrames = isNew ? 2 : _wholeFrames;
            var isWhole = _wholeFrames > 0;
            stage.Draw(_surface!.Canvas, isWhole ? null : damage);
            _gpu.Flush();
            if (isWhole)
            {
                _wholeFrames--;
                SDL_GL_SwapWindow(_window);
            }
            else
                _subBuffer.Show(damage.Rects, size.Height);
            return;
        }
        if (_kept == null)
            stage.Draw(_surface!.Canvas);
        else
        {
            stage.Draw(_kept.Canvas, isNew ? null : damage);
            _surface!.Canvas.DrawSurface(_kept, 0, 0, Copy);
        }
        _gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _kept?.Dispose();
        _surface?.Dispose();
        // Cached pictures may outlive the context, and must not call into it when they are collected.
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
