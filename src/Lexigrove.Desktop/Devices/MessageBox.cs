namespace Lexigrove.Desktop.Devices;

/// <summary>The system's own message box, which works with or without the game's window.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Returns when the player has dismissed it, or at once where there is no display.</summary>
    public static void Show(string text) => Show(text, null);

    /// <inheritdoc cref="Show(string)"/>
    public static void Show(string text, SDL_Window* parent) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, "Lexigrove", text, parent);
}
