using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Leaves only the word with the gem within reach, and traces it until the player has found it.</summary>
public sealed class DailyLevelTutorialDialogController(BoardController board, Word word, Node gemBar) : GemExplanationDialog
{
    /// <summary>From the lowest letter of the word to the message, in world units.</summary>
    private const float MessageOffset = -1.44f;

    private Tween? _intro;

    public override void ShowDialog()
    {
        base.ShowDialog();
        (Message.Alpha, board.IgnoreNotSuccess) = (0, true);
        board.OnWordLock += OnWordLock;
        board.HintsManager.SetTutorial(true, target => target == word);
        LiftDrawing(board, gemBar.Layer = Engine.Nodes.Layer.Dialog);
        Message.WorldPosition = Message.WorldPosition with { Y = word.Cells.Min(cell => cell.WorldPosition.Y) + MessageOffset };
        _intro = Tween.After(StepTime, () =>
        {
            Lift(word);
            board.HintsManager.ShowTutorial();
        });
    }

    protected override void OnClose()
    {
        _intro?.Kill();
        board.IgnoreNotSuccess = false;
        board.OnWordLock -= OnWordLock;
        board.HintsManager.HideTutorial(isStop: true);
        LiftDrawing(board, null);
        PutBack(word);
        base.OnClose();
    }

    protected override void OnDestroyed() => gemBar.Layer = null;

    private void OnWordLock(Word found, bool isPlayer)
    {
        Prefs.Daily.ShownGameplayTutorial = true;
        CloseDialog();
    }
}
