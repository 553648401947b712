/*
 * Lets any holder of the dialogs manager open the choice between two saves under one fixed name.
 */
using Lexigrove.Game.Dialogs;

namespace Lexigrove.Game.Monetisation.Social.Cloud;

public static class CloudDialogs
{
    public static RestoreDataDialogController ShowRestoreDataDialog(this DialogsManager dialogs, SavedGame saved) =>
        dialogs.ShowDialog(new RestoreDataDialogController(saved), "several_saves");
}
