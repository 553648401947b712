/*
 * Opens the two profile dialogs from a DialogsManager; the profile one is returned so that its
 * caller can subscribe to Changed, as PlayerProfileController does.
 */
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Scene.Profile;

public static class ProfileDialogs
{
    public static PlayerProfileDialogController ShowPlayerProfileDialog(this DialogsManager dialogs) =>
        dialogs.ShowDialog(new PlayerProfileDialogController(dialogs.Managers.CurrencyHeaderPanel), "profile");

    public static void ShowImageBuyDialog(this DialogsManager dialogs, PlayerImageView tile, Action onBought) =>
        dialogs.ShowDialog(new ImageBuyDialogController(tile, onBought), "avatar_buy");
}
