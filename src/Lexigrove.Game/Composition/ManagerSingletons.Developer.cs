/*
 * Makes the debug manager on first read and ties it to the settings page, which opens its panel.
 */
using Lexigrove.Game.Developer;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public DebugManager DebugManager => field ??= new(this);

    private void WireDeveloper()
    {
        ParamValues.Current.TestMode.OnUpdate += SettingsMenuController.Refresh;
        SettingsMenuController.TestDialogRequested += DebugManager.ShowUI;
        // Values may have changed while the panel was open, so the menu, the tab locks, the
        // battles and the daily page are brought up to date.
        DebugManager.HidePanel += () =>
        {
            MainMenuController.UpdateView();
            MenuPanelController.CheckLockedScreens();
            PveController.ApplySettings();
            DailyMenuView.UpdateView();
        };
    }
}
