using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Puzzle.Hints;

/// <summary>Reveals letters, and has the tutorial's finger trace a word.</summary>
public sealed class BoardHintsManager(BoardController board, PathFinger finger)
{
    private Func<Word, bool> _fingerCondition = _ => false;

    /// <summary>A bulb or a rocket has arrived.</summary>
    public event Action? OnAnyHint;

    /// <summary>
    /// Flies a bulb to the word's next letter, from the video button when the flag is set. On arrival it runs the action
    /// and then reveals the letter.
    /// </summary>
    public Action<Word, bool, Action>? HintLockNextCharacter { get; set; }

    public PathFinger Finger => finger;

    /// <summary>Whether the finger may be shown.</summary>
    public bool Showing { get; private set; }

    public bool IsPlaying => finger.Active;

    /// <summary>The bulb goes to a word that is begun, else to the one with the gem, else to the first.</summary>
    public void ShowHint(bool isRewardedVideo, Action? onComplete)
    {
        if (board.Words.Where(word => !word.IsLocked).MaxBy(word => (word.IsAnyHinted, word.WithGem)) is { } chosen)
            HintLock(isRewardedVideo, HintType.Bulb, chosen, saveBoard: true, onComplete);
    }

    public void HintLock(Word word, HintType hintType, bool saveBoard) => HintLock(false, hintType, word, saveBoard, null);

    /// <summary>Silently reveals the next letter of the word that holds the cell, which need not be that cell.</summary>
    internal void FastHintLock(int cell) => HintLock(board.WordAt(board.GetCell(cell)), HintType.Zero, saveBoard: false);

    public void SetTutorial(bool tutorial, Func<Word, bool> fingerCondition) =>
        (Showing, _fingerCondition) = (tutorial, fingerCondition);

    public void ShowTutorial()
    {
        if (Showing && board.Words.FirstOrDefault(_fingerCondition) is { } word)
            finger.Trace(word);
    }

    /// <summary>Hides the finger until the next found word, or for good when <paramref name="isStop"/>.</summary>
    public void HideTutorial(bool isStop)
    {
        Showing &= !isStop;
        finger.Stop();
    }

    /// <summary>Lifts the finger above the lifted words on a layer; null puts it back.</summary>
    public void ChangeFingerLayer(Layer? layer) => finger.Layer = layer;

    private void HintLock(bool isRewardedVideo, HintType hintType, Word word, bool saveBoard, Action? onDone)
    {
        if (hintType == HintType.Bulb)
            HintLockNextCharacter?.Invoke(word, isRewardedVideo, Arrive);
        else
            word.HintLockNext(hintType == HintType.Rocket, hintType == HintType.Rocket);
        if (hintType == HintType.Rocket)
            Arrive();
        if (saveBoard)
            board.SaveBoardState();

        void Arrive()
        {
            OnAnyHint?.Invoke();
            onDone?.Invoke();
        }
    }
}
