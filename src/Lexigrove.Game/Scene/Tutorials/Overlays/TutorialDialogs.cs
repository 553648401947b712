using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Scene.Tutorials.Overlays;

public static class TutorialDialogs
{
    extension(DialogsManager dialogs)
    {
        public TutorialOverlay ShowFirstTutorialDialog(bool isResumed) =>
            dialogs.Teach(isResumed ? [WordLesson.Bent] : [WordLesson.Straight, WordLesson.Bent]);

        public TutorialOverlay ShowSecondTutorialDialog() => dialogs.Teach([WordLesson.Backward]);

        public TutorialOverlay ShowBulbTutorialDialog() => dialogs.ShowDialog(
            new BulbTutorialDialogController(dialogs.Managers.PaidGameHintController, dialogs.Managers.BulbHintView),
            analyticsName: null);

        public TutorialOverlay ShowWordDescriptionTutorialDialog(Word word) =>
            dialogs.ShowDialog(new WordDescriptionTutorialDialogController(word), analyticsName: null);

        private TutorialOverlay Teach(WordLesson[] lessons) =>
            dialogs.ShowDialog(new WordTutorialDialogController(dialogs.Managers.BoardController, lessons), analyticsName: null);
    }
}
