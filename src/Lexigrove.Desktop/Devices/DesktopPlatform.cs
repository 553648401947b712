using System.Runtime.InteropServices;
using Lexigrove.Desktop.Display;

namespace Lexigrove.Desktop.Devices;

/// <summary>The computer as SDL sees it.</summary>
internal sealed unsafe class DesktopPlatform(GameWindow window) : IPlatform
{
    public string SystemLanguage => field ??= ReadLanguage();

    public Vector2 ScreenSize
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window.Handle));
            return mode == null ? Vector2.Zero : new Vector2(mode->w, mode->h) * mode->pixel_density;
        }
    }

    // Desktops report a scale, not a density; a scale of 1 stands for 96 dots an inch.
    public float ScreenDpi => 96 * SDL_GetWindowDisplayScale(window.Handle);

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    public void ShowMessage(string text)
    {
        var app = App.Current;
        // The game's notices name files of the data folder, whose path is the player's to choose.
        MessageBox.Show(OutsideText.Escape(text, keepsLines: true), window.Handle, () => app.IsQuitRequested);
    }

    private static string ReadLanguage()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
