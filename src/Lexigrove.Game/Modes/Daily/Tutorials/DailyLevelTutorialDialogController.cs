using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Modes.Daily.Tutorials;

/// <summary>Leaves only the word with the gem within reach, and traces it until the player has found it.</summary>
public sealed class DailyLevelTutorialDialogController(BoardController board, Word word, Node gemBar) : GemExplanationDialog
{
    private const float StepTime = 0.4f, RoomForHand = 90;

    private Tween? _intro;

    public override bool IsCancelable => false;
    public override bool IsTutorial => true;

    public override void ShowDialog()
    {
        base.ShowDialog();
        (Card.Alpha, Card.Y) = (0, word.Cells.Min(cell => cell.CanvasRect.Bottom) - RoomForHand);
        board.IgnoreNotSuccess = true;
        board.OnWordLock += OnWordLock;
        gemBar.Layer = Engine.Nodes.Layer.Dialog;
        _intro = new Sequence().SetTarget(this).AppendInterval(StepTime).AppendCallback(ShowWord).Append(Card.FadeTo(1, StepTime));
    }

    protected override void OnClose()
    {
        _intro?.Kill();
        board.IgnoreNotSuccess = false;
        board.OnWordLock -= OnWordLock;
        board.HintsManager.HideTutorial(isStop: true);
        Lift(null);
        base.OnClose();
    }

    protected override void OnDestroyed() => gemBar.Layer = null;

    private void ShowWord()
    {
        Lift(Engine.Nodes.Layer.Dialog);
        word.FadeAsUnderDialog(0.2f);
        word.ResetFadeColors(StepTime);
        board.HintsManager.SetTutorial(true, other => other == word);
        board.HintsManager.ShowTutorial();
    }

    private void Lift(Layer? layer)
    {
        word.ChangeSortingLayer(layer);
        word.ForceInput(layer == null ? null : true);
        board.CurrentWordPath.Layer = layer;
        board.HintsManager.ChangeFingerLayer(layer);
    }

    private void OnWordLock(Word found, bool isPlayer)
    {
        Prefs.Daily.ShownGameplayTutorial = true;
        CloseDialog();
    }
}
