using Lexigrove.Engine.Net;
using Lexigrove.Game.Shell.Notifications;

namespace Lexigrove.Game.Shell.Common;

/// <summary>Opens pages in the system's browser.</summary>
public static class WebLinks
{
    /// <summary>Tells the player when the settings give no web address for the page, or when no browser takes it.</summary>
    public static void Open(string address)
    {
        if (!Http.IsWebAddress(address))
            Toast.ShowMessage(LocalizationLocator.Controller.Get("Link.NotSetUp"));
        else if (!App.Platform.OpenUrl(address))
            Toast.ShowMessage(LocalizationLocator.Controller.Get("Link.NoBrowser"));
    }
}
