using System.Text;

namespace Lexigrove.Desktop.Devices;

/// <summary>The system's own message box, which works with or without the game's window.</summary>
internal static unsafe class MessageBox
{
    // The box that SDL draws itself under X11 never wraps, so a long sentence would run off the screen.
    private const int LineLength = 72;

    /// <summary>Returns when the player has dismissed it, or at once where there is no display.</summary>
    public static void Show(string text) => Show(text, null);

    /// <inheritdoc cref="Show(string)"/>
    public static void Show(string text, SDL_Window* parent)
    {
        // Over a window, SDL puts the left edge of its X11 box in the window's middle, and a wide box runs off the screen.
        if (SDL_GetCurrentVideoDriver() == "x11")
            parent = null;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, "Lexigrove", Wrap(text), parent);
    }

    /// <summary>Breaks long lines between words. A word longer than a line, such as a path, stays whole.</summary>
    internal static string Wrap(string text)
    {
        var wrapped = new StringBuilder();
        foreach (var line in text.Split('\n'))
        {
            var length = 0;
            foreach (var word in line.Split(' '))
            {
                if (length > 0)
                {
                    var breaks = length + 1 + word.Length > LineLength;
                    wrapped.Append(breaks ? '\n' : ' ');
                    length = breaks ? 0 : length + 1;
                }
                wrapped.Append(word);
                length += word.Length;
            }
            wrapped.Append('\n');
        }
        return wrapped.ToString(0, wrapped.Length - 1);
    }
}
