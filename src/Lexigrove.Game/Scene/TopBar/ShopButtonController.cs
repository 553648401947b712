using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Scene.Menu.Tabs;
using Lexigrove.Game.Scene.Progress;
using static Lexigrove.Game.Shell.Common.CurrentScreen;

namespace Lexigrove.Game.Scene.TopBar;

/// <summary>Leads a click on the top bar to the shop: its tab from the other tabs, its dialog from anywhere else.</summary>
public sealed class ShopButtonController(
    MenuPanelController tabs, DialogsManager dialogs, GameController game, GameProgressController progress)
{
    /// <summary>The shop dialog is wanted.</summary>
    public event Action? StoreRequested;

    public void OnClickShop()
    {
        // A dialog that is sliding out may still hold the bar above its veil, and is about to put it back as it was.
        if (!dialogs.IsClear || (IsGame && !game.IsEnableButton) || (Value == Screen.Progress && !progress.IsEnabled))
            return;
        if (Value > Screen.MainSettings)
        {
            SoundController.PlaySound(Sounds.ButtonsMain);
            StoreRequested?.Invoke();
        }
        else
        {
            // As the footer's shop tab, also while the menu holds its ways into a level.
            tabs.OpenShopFromBar();
        }
    }
}
