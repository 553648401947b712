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

    /// <summary>Breaks long lines between words, and a word longer than a line, such as a path, after a slash.</summary>
    internal static string Wrap(string text)
    {
        var wrapped = new StringBuilder();
        foreach (var line in text.Split('\n'))
        {
            var length = 0;
            foreach (var word in line.Split(' '))
            {
                var isFirst = true;
                foreach (var piece in Pieces(word))
                {
                    if (length > 0)
                    {
                        var breaks = !isFirst || length + 1 + piece.Length > LineLength;
                        wrapped.Append(breaks ? '\n' : ' ');
                        length = breaks ? 0 : length + 1;
                    }
                    wrapped.Append(piece);
                    length += piece.Length;
                    isFirst = false;
                }
            }
            wrapped.Append('\n');
        }
        return wrapped.ToString(0, wrapped.Length - 1);
    }

    // A piece ends with a slash where one falls within the line, so that a path reads as folders.
    private static IEnumerable<string> Pieces(string word)
    {
        while (word.Length > LineLength)
        {
            var cut = word.LastIndexOf('/', LineLength - 1) is > 0 and var slash ? slash + 1 : LineLength;
            yield return word[..cut];
            word = word[cut..];
        }
        yield return word;
    }
}
