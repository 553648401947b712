/*
 * Adds show methods to the manager, each of which builds its dialog, passes it on with an
 * analytics name and returns it.
 */
using Lexigrove.Game.Scene.GameScreen;

namespace Lexigrove.Game.Dialogs.BonusWords;

public static class BonusWordsDialogs
{
    extension(DialogsManager dialogs)
    {
        // The dialog is not unique, so it shows at once, even over another.
        public BonusWordsDialogController ShowBonusWordsDialog(int curr, int need, IReadOnlyList<string> words) =>
            dialogs.ShowDialog(new BonusWordsDialogController(curr, need, words), "flask_bonus_words");

        public BonusWordsTutorialDialogController ShowBonusWordsTutorialDialog(FooterButton flask, bool isFirst) =>
            dialogs.ShowDialog(new BonusWordsTutorialDialogController(flask, isFirst), "tutorial_bonus_words");
    }
}
