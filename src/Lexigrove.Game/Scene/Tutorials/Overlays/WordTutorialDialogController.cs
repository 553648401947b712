/*
 * Runs the lessons one after another in a routine that ShowDialog starts, then closes the overlay.
 * For each lesson Teach dims the last word, SetWord lifts the next one and points the board's
 * finger at it, and the routine waits until that word is locked. The board is held in tutorial
 * mode throughout, and OnClose releases it together with the current word.
 */
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Scene.Tutorials.Overlays;

/// <summary>Has the player draw one word for each lesson, guided by a finger. The last word is left to the player.</summary>
public abstract class WordTutorialDialogController : TutorialOverlay
{
    private readonly LocalizedRichText _title = Labels.Title("").At(Anchor.Centre, y: 740);
    private readonly BoardController _board;
    private readonly WordLesson[] _lessons;
    private readonly float _messageOffset;
    private Word? _word;

    /// <param name="messageOffset">Where the message stands, in world units from the lowest letter of the word.</param>
    protected WordTutorialDialogController(BoardController board, WordLesson[] lessons, float messageOffset) : base(messageY: -760)
    {
        (_board, _lessons, _messageOffset) = (board, lessons, messageOffset);
        Add(_title).Alpha = Message.Alpha = 0;
    }

    public override void ShowDialog()
    {
        base.ShowDialog();
        _board.IgnoreNotSuccess = true;
        LiftDrawing(_board, Engine.Nodes.Layer.Dialog);
        StartRoutine(async routine =>
        {
            // The count is read again before each lesson: with two words left the first lesson
            // runs, and once its word is found the second is dropped.
            foreach (var lesson in _lessons.TakeWhile(_ => _board.WordsLeft > 1))
                await Teach(routine, lesson);
            CloseDialog();
        });
    }

    protected override void OnClose()
    {
        _board.IgnoreNotSuccess = false;
        LiftDrawing(_board, null);
        PutWordBack();
        base.OnClose();
    }

    /// <summary>
    /// Words that start at the lesson's cell sort first, as false comes before true; otherwise the
    /// first unlocked word is taught.
    /// </summary>
    private async Task Teach(Routine routine, WordLesson lesson)
    {
        LowerLastLesson();
        await routine.Seconds(StepTime);

        // A downloaded level may start no word at the lesson's cell.
        var word = _board.Words.Where(word => !word.IsLocked).OrderBy(word => word.Cells[0].Position != lesson.FirstCell).First();
        SetWord(word, lesson);
        var finger = Tween.After(StepTime, _board.HintsManager.ShowTutorial);
        await routine.Until(() => word.IsLocked, _board.WordsLocked);

        // A word found within StepTime would otherwise still bring up the finger afterwards.
        finger.Kill();
        _board.HintsManager.HideTutorial(isStop: true);
        Track(lesson.AnalyticsStage, "word_find");
    }

    private void LowerLastLesson()
    {
        foreach (var text in (Node[])[_title, Message])
        {
            text.KillTweens();
            text.FadeTo(0, StepTime);
        }
        _word?.FadeAsUnderDialog(VeiledBrightness, StepTime);
    }

    private void SetWord(Word word, WordLesson lesson)
    {
        // The former word goes back to its own layer and input before the field is overwritten, as
        // OnClose can only restore the word held there.
        PutWordBack();
        _word = word;
        word.IsInteractive = false;
        _title.SetKey(lesson.TitleKey);
        _title.FadeTo(1, StepTime);

        var text = LocalizationLocator.Controller.Get(lesson.TextKey);
        Message.Text.Text = $"{text} <color=#FF8D40>{word.Value.ToCapitals()}</color>";
        HangMessageBelow(word, _messageOffset);
        Lift(word);
        _board.HintsManager.SetTutorial(true, target => target == word && !word.IsLocked);
        Track(lesson.AnalyticsStage, "show_tutorial");
    }

    private void PutWordBack()
    {
        if (_word != null)
            PutBack(_word, ColourTime);
    }
}
