using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Scene.Pipelines;

namespace Lexigrove.Game.Scene.Hints;

/// <summary>Flies a hint from the button that gave it to the letter it reveals. The board rests meanwhile.</summary>
public sealed class HintWordView(BoardController board, GamePipeline pipeline, Node bulbButton, Node videoButton) : Node
{
    public void HintLockNextCharacter(Word word, bool isRewardedVideo, Action onComplete)
    {
        if (word.GetFirstNotHinted() is not { } cell)
            return;
        board.SetInteractive(false);
        cell.MarkForSave();
        word.PreHintPress();
        var start = (isRewardedVideo ? videoButton : bulbButton).WorldPosition;
        Add(new HintUseEffectView()).PlayAnimationAndDestroy(start, cell.WorldPosition, word.GetColor(isPlayer: true), () =>
        {
            if (cell.IsDestroyed)
                return;
            SoundController.PlaySound(Sounds.HintOpenLetter);
            // The level may have been left, or lost to the opponent, during the flight.
            if (board.WordsLeft > 0 && pipeline.CurrStatus is GamePipeline.Status.Loading or GamePipeline.Status.Running)
                board.SetInteractive(true);
            onComplete();
            word.HintLockNext(isAnimated: true, withCellShake: true);
        });
    }
}
