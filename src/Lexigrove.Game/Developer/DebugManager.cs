using Lexigrove.Game.Composition;
using Lexigrove.Game.Developer.Pages;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Developer;

/// <summary>Opens the developer panel, which is only for the test mode and so only in English.</summary>
public sealed class DebugManager(ManagerSingletons scene)
{
    /// <summary>Raised when the panel closes, for the screens beneath to catch up.</summary>
    public event Action? HidePanel;

    /// <summary>Only the remote switch counts, because <c>dotnet run</c> gives players a Debug build.</summary>
    public static bool IsTestMode => ParamValues.Current.TestMode.Value;

    public void ShowUI()
    {
        var panel = new DebugPanel(
            ("Player", () => new PlayerPage(scene)),
            ("Modes", () => new ModesPage(scene)),
            ("Board", () => new BoardPage()),
            ("Ads", () => new AdsPage()),
            ("Remote", () => new RemotePage()),
            ("App", () => new AppPage(scene.AlbumController.AlbumHelper.AlbumSetsConfig)));
        panel.Closing += HideUI;
        scene.DialogsManager.ShowDialog(panel, analyticsName: null);
    }

    private void HideUI()
    {
        if (Prefs.AlbumPrefs.OverrideCapacityProgress)
            scene.AlbumController.AlbumHelper.Generate(Prefs.Player.LastLevel());
        HidePanel?.Invoke();
    }
}
