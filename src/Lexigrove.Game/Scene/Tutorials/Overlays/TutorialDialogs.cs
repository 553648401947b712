/*
 * Adds methods to DialogsManager that build a tutorial overlay from the controllers and views in
 * its Managers and open it through ShowDialog. Each passes a null analyticsName, while the
 * overlays report their steps themselves through Track.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Scene.Tutorials.Overlays;

public static class TutorialDialogs
{
    extension(DialogsManager dialogs)
    {
        public TutorialOverlay ShowFirstTutorialDialog(bool isResumed) => dialogs.ShowDialog(
            new FirstTutorialDialogController(dialogs.Managers.BoardController, isResumed), analyticsName: null);

        public TutorialOverlay ShowSecondTutorialDialog() =>
            dialogs.ShowDialog(new SecondTutorialDialogController(dialogs.Managers.BoardController), analyticsName: null);

        public TutorialOverlay ShowBulbTutorialDialog() => dialogs.ShowDialog(
            new BulbTutorialDialogController(dialogs.Managers.PaidGameHintController, dialogs.Managers.BulbHintView),
            analyticsName: null);

        // The overlay lifts this word and closes when its description is shown.
        public TutorialOverlay ShowWordDescriptionTutorialDialog(Word word) =>
            dialogs.ShowDialog(new WordDescriptionTutorialDialogController(word), analyticsName: null);
    }
}
