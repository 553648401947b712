/*
 * Adds one method per daily dialog to DialogsManager. Each builds the dialog's controller, passes
 * it to ShowDialog with a string name and returns the controller, so callers can go on working
 * with it, as the daily page does when it waits for the artifact dialog to be destroyed. What a
 * controller needs from the scene is taken from the manager's own Managers.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Daily.Artifacts;
using Lexigrove.Game.Modes.Daily.Play;
using Lexigrove.Game.Modes.Daily.Tutorials;
using Lexigrove.Game.Puzzle.Cells;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Modes.Daily;

/// <summary>Opens the dialogs of the daily mode.</summary>
public static class DailyDialogs
{
    extension(DialogsManager dialogs)
    {
        // One controller serves both places; isMenu changes only the name passed to ShowDialog.
        public DailyTutorialDialogController ShowDailyTutorialDialog(bool isMenu, Action onClose) => dialogs.ShowDialog(
            new DailyTutorialDialogController(onClose),
            isMenu ? "daily_level_tutorial_main_screen" : "daily_level_tutorial_final_screen");

        public DailyHowToPlayDialogController ShowDailyHowToPlayDialog() =>
            dialogs.ShowDialog(new DailyHowToPlayDialogController(), "daily_level_how_to_play");

        public DailyReminderDialogController ShowDailyReminderDialog(Action onClickPlay) =>
            dialogs.ShowDialog(new DailyReminderDialogController(onClickPlay), "daily_level_reminder");

        public DailyLevelTutorialDialogController ShowDailyLevelTutorialDialog(Word word, Node gemBar) => dialogs.ShowDialog(
            new DailyLevelTutorialDialogController(dialogs.Managers.BoardController, word, gemBar),
            "daily_level_explain_as_tutorial");

        // The top edge of the board is read once, as the dialog is built.
        public DailyLevelReminderDialogController ShowDailyLevelReminderDialog(CharacterCellController cell) =>
            dialogs.ShowDialog(new DailyLevelReminderDialogController(cell, dialogs.Managers.BoardController.View.WorldRect.Top),
                "daily_level_explain_as_reexplain");

        public DailyArtifactDialogController ShowDailyArtifactDialog(int index, float buttonY) =>
            dialogs.ShowDialog(new DailyArtifactDialogController(index, buttonY), "daily_level_artifact_interesting_fact");

        public DailyLevelCompleteDialogController ShowDailyLevelCompleteDialog(
            DateTime day, int starsCount, int owned, Action onReplay, Action<IReadOnlyList<Node>> onClose)
        {
            // The button asks a function for its day. Here it gives the same day at every call,
            // while the daily page passes one that follows the calendar's selection.
            var replay = new DailyReplayButtonController(dialogs.Managers.DailyManager, dialogs, () => day);
            var dialog = new DailyLevelCompleteDialogController(replay, starsCount, owned, onReplay, onClose);
            return dialogs.ShowDialog(dialog, "daily_level_results");
        }
    }
}
