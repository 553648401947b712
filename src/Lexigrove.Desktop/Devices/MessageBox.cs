using System.Text;

namespace Lexigrove.Desktop.Devices;

/// <summary>The system's own message box, which works with or without the game's window.</summary>
internal static unsafe class MessageBox
{
    // The box that SDL draws itself under X11 never wraps, so a long sentence would run off the screen.
    private const int LineLength = 72;

    /// <summary>Returns when the player has dismissed it, or at once where there is no display.</summary>
    public static void Show(string text) => Show(text, null, static () => false);

    /// <summary>
    /// Returns when the player has dismissed it, or, where the system allows it, as soon as <paramref name="isAbandoned"/>
    /// says that the game must end, with the box left to close with the process.
    /// </summary>
    public static void Show(string text, SDL_Window* parent, Func<bool> isAbandoned)
    {
        var wrapped = Wrap(text);
        // Under X11 and Wayland the box needs no window of the game's, so it can wait on a thread of its own while the
        // game still hears that it is to quit, as at a logout; elsewhere a box must be shown from the main thread.
        if (SDL_GetCurrentVideoDriver() is "x11" or "wayland")
        {
            // Over a window, SDL puts the left edge of its X11 box in the window's middle, and a wide box runs off the screen.
            var box = new Thread(() => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, "Lexigrove", wrapped, null))
            {
                IsBackground = true,
                Name = "Message box",
            };
            box.Start();
            while (!box.Join(TimeSpan.FromMilliseconds(50)) && !isAbandoned())
            {
            }
            return;
        }
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, "Lexigrove", wrapped, parent);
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
