using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lexigrove.Desktop.Display;

/// <summary>
/// Shows a few rectangles of the back buffer without a swap, which therefore keeps its pixels from frame to frame. Where
/// OpenGL draws on the processor a swap copies the whole window, and this copies only what changed.
/// </summary>
internal sealed unsafe class GlxSubBuffer
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint _display;
    private readonly nuint _drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> _copy;

    private GlxSubBuffer(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, int, int, int, void> copy)
    {
        (_display, _drawable) = (display, drawable);
        _copy = copy;
    }

    /// <summary>Null unless the window's current context is GLX's and its driver can copy part of the back buffer.</summary>
    public static GlxSubBuffer? TryCreate(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (currentDisplay == null || currentDrawable == null || extensions == null)
            return null;
        // Through EGL there is no current GLX display.
        var display = currentDisplay();
        var drawable = currentDrawable();
        if (display == 0 || drawable == 0)
            return null;
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var names = Marshal.PtrToStringUTF8((nint)extensions(display, screen)) ?? "";
        // GLX answers any name with an address, so only the list of extensions tells whether the function is real.
        if (!names.Split(' ').Contains(Extension))
            return null;
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return copy == null ? null : new GlxSubBuffer(display, drawable, copy);
    }

    /// <summary>Shows <paramref name="rects"/>, counted from the top of a window <paramref name="height"/> pixels high.</summary>
    public void Show(IReadOnlyList<SKRectI> rects, int height)
    {
        // The copy flushes what was drawn before it.
        foreach (var rect in rects)
            _copy(_display, _drawable, rect.Left, height - rect.Bottom, rect.Width, rect.Height);
    }
}
