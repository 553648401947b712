/*
 * Gives DialogsManager a method for each battle dialog, so that callers need not construct one or
 * know the name it is shown under. Each method builds a new dialog, hands it to ShowDialog with
 * that name and returns it, which lets the caller subscribe to its events.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Battles.Rules;

namespace Lexigrove.Game.Modes.Battles.Dialogs;

public static class PveDialogs
{
    /// <summary>The battles' overlays fade more slowly than others.</summary>
    internal const float FadeTime = 0.6f;

    extension(DialogsManager dialogs)
    {
        // The caller starts the bot's preparation itself and passes the running task; onFind is
        // called at the end of the countdown, possibly before that task is done.
        public FindBattlePveDialog ShowFindBattlePveDialog(
            PveCharacterInfo player, PveCharacterInfo enemy, Task botReady, Action onFind) =>
            dialogs.ShowDialog(new FindBattlePveDialog(player, enemy, botReady, onFind), "battle_search_opponent");

        public PveLevelCompleteDialogController ShowPveCompleteDialog(
            PveCharacterInfo player, PveCharacterInfo enemy, int cupsDelta) =>
            dialogs.ShowDialog(new PveLevelCompleteDialogController(player, enemy, cupsDelta), "battle_results");

        // The two go together: closeChanges must be raised when the answer of closeRequest may
        // have turned, or the dialog will not ask again.
        public PveGameExitDialogController ShowPveGameExitDialog(
            Func<bool> closeRequest, Signal closeChanges, Action onExit, Action onStay) =>
            dialogs.ShowDialog(new PveGameExitDialogController(closeRequest, closeChanges, onExit, onStay), "battle_exit");

        public PveConnectionLostDialogController ShowPveConnectionLostDialog(
            Func<bool> closeRequest, Signal closeChanges, Action onExit) =>
            dialogs.ShowDialog(new PveConnectionLostDialogController(closeRequest, closeChanges, onExit), "battle_connection_lost");

        public HowToPlayPveDialogController ShowHowToPlayPveDialog() =>
            dialogs.ShowDialog(new HowToPlayPveDialogController(), "battle_how_to_play");

        // isMenu affects only the name; the dialog is the same.
        public PveTutorialDialogController ShowPveTutorialDialog(bool isMenu, Action onClose) => dialogs.ShowDialog(
            new PveTutorialDialogController(onClose), isMenu ? "battle_tutorial_main_screen" : "battle_tutorial_final_screen");
    }
}
