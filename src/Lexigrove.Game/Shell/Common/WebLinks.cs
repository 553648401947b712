using Lexigrove.Engine.Net;
using Lexigrove.Game.Shell.Notifications;

namespace Lexigrove.Game.Shell.Common;

/// <summary>Opens pages in the system's browser: from the web, or with the scheme "content" from the game's folder.</summary>
public static class WebLinks
{
    /// <summary>Tells the player when the settings give no page that can be opened. When no browser takes it, the link goes
    /// to the clipboard, and a shipped page's path is shown, so that the player can still reach it by hand.</summary>
    public static void Open(string address)
    {
        var isShipped = ContentAddress.Is(address);
        if ((isShipped ? ShippedPage(address) : Http.IsWebAddress(address) ? address : null) is not { } url)
            Toast.ShowMessage(LocalizationLocator.Controller.Get("Link.NotSetUp"));
        else if (!App.Platform.OpenUrl(url))
        {
            App.Platform.Clipboard = url;
            Toast.ShowMessage(
                LocalizationLocator.Controller.Get(isShipped ? "Link.NoBrowserShipped" : "Link.NoBrowser"),
                isShipped ? new Uri(url).LocalPath : null);
        }
    }

    // Any other file stays out of reach, since the address may come from outside. A shipped page holds every language,
    // each under an anchor named by its code.
    private static string? ShippedPage(string address)
    {
        if (ContentAddress.PathOf(address) is { } path && File.Exists(path))
            return $"{new Uri(path).AbsoluteUri}#{LanguageSettings.Instance.Language}";
        Log.Error($"{OutsideText.Quote(address)} names no file that the game was shipped with");
        return null;
    }
}
