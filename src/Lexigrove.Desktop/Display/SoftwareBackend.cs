/*
 * Draws the stage with Skia into the memory behind SDL's window surface, then has SDL present the
 * damaged rectangles. Each Draw asks SDL for that surface again and reuses the Skia surface
 * wrapped around its pixels for as long as their address and size stay the same.
 */
using Lexigrove.Engine.Nodes;
using Lexigrove.Engine.Rendering;
using SkiaSharp;

namespace Lexigrove.Desktop.Display;

/// <summary>Draws on the processor, straight into the window's own pixels, and sends only the part that changed.</summary>
internal sealed unsafe class SoftwareBackend : IWindowBackend
{
    private readonly SDL_Window* _window;
    private SKSurface? _surface;
    /// <summary>
    /// What _surface was made for; a mismatch means it points into pixels that SDL has since
    /// replaced.
    /// </summary>
    private (nint Pixels, int Width, int Height) _target;

    public SoftwareBackend(SDL_Window* window)
    {
        _window = window;
        // Left alone, SDL would show the pixels through the graphics driver that this back end is there to avoid.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "software";

    public void Draw(Stage stage, SKSizeI size, Damage damage)
    {
        stage.Draw(WindowCanvas(), damage);
        var areas = stackalloc SDL_Rect[damage.Rects.Count];
        for (var i = 0; i < damage.Rects.Count; i++)
        {
            var rect = damage.Rects[i];
            areas[i] = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
        }
        SDL_UpdateWindowSurfaceRects(_window, areas, damage.Rects.Count);
    }

    public void Dispose() => _surface?.Dispose();

    private SKCanvas WindowCanvas()
    {
        // SDL owns this surface and invalidates it when the window is resized, so the pointer is
        // not kept between frames.
        var pixels = SDL_GetWindowSurface(_window);
        if (pixels == null)
            throw new InvalidOperationException($"The window cannot be drawn into: {SDL_GetError()}");
        if (_surface == null || _target != (pixels->pixels, pixels->w, pixels->h))
        {
            _target = (pixels->pixels, pixels->w, pixels->h);
            // Frees only Skia's wrapper, as the pixels stay SDL's.
            _surface?.Dispose();
            var format = new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format));
            // The pitch is passed along because rows may be padded beyond their width.
            _surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }
        return _surface.Canvas;
    }

    /// <summary>
    /// SDL names the channels from the highest bit down and Skia by their order in memory, so on a
    /// little-endian processor ARGB is Bgra.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new NotSupportedException($"The display's pixel format, {format}, is not supported."),
    };
}
