using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lexigrove.Desktop.Display;

/// <summary>
/// Tells when other windows wholly cover the game's under X11, where SDL reports no such thing: X reports how much of a
/// window shows if asked to, and SDL lets the game see X's events before it does.
/// </summary>
internal static unsafe partial class X11Cover
{
    private const int VisibilityNotify = 15, VisibilityFullyObscured = 2;
    private const nint VisibilityChangeMask = 1 << 16;

    private static nuint _window;
    private static Action? _changed;

    /// <summary>Whether the window is wholly covered, as X last said.</summary>
    public static bool IsCovered { get; private set; }

    /// <summary>
    /// Calls <paramref name="changed"/> whenever <paramref name="window"/> becomes wholly covered or shows again, if it is
    /// an X11 window.
    /// </summary>
    public static void Watch(SDL_Window* window, Action changed)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        _window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || _window == 0)
            return;
        // Added to what SDL asks for, which a plain select would replace.
        WindowAttributes attributes;
        if (XGetWindowAttributes(display, _window, &attributes) == 0)
            return;
        XSelectInput(display, _window, attributes.YourEventMask | VisibilityChangeMask);
        _changed = changed;
        SDL_SetX11EventHook(&OnEvent, 0);
    }

    /// <summary>Whether an X event says that <paramref name="window"/> is wholly covered, or not; null if it says neither.</summary>
    internal static bool? Covers(ReadOnlySpan<byte> xevent, nuint window)
    {
        var visibility = MemoryMarshal.Read<VisibilityEvent>(xevent);
        if (visibility.Type != VisibilityNotify || visibility.Window != window)
            return null;
        return visibility.State == VisibilityFullyObscured;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint userdata, nint xevent)
    {
        try
        {
            if (Covers(new ReadOnlySpan<byte>((void*)xevent, sizeof(VisibilityEvent)), _window) is { } isCovered
                && isCovered != IsCovered)
            {
                IsCovered = isCovered;
                _changed?.Invoke();
            }
        }
        catch (Exception e)
        {
            // An exception must not cross into SDL's own code.
            Log.Error($"Watching whether the window is covered failed: {e}");
        }
        return true;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(nint display, nuint window, WindowAttributes* attributes);

    [LibraryImport("libX11.so.6")]
    private static partial int XSelectInput(nint display, nuint window, nint mask);

    [StructLayout(LayoutKind.Sequential)]
    private struct VisibilityEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public int State;
    }

    // X's own layout, of which only the mask that this client selects is read.
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public nuint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }
}
