using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Scene.Tutorials.Overlays;

/// <summary>Teaches a straight word and then a bent one; a level that is resumed goes on with the bent one.</summary>
public sealed class FirstTutorialDialogController(BoardController board, bool isResumed)
    : WordTutorialDialogController(board, isResumed ? [Bent] : [Straight, Bent], messageOffset: -1.7f)
{
    private static readonly WordLesson Straight = new(
        new(2, 0), LocalizationKeys.TutorialTitleKey, LocalizationKeys.DialogFirstTutorialBottom1Key, "a_word_find");

    private static readonly WordLesson Bent = new(
        new(0, 1), LocalizationKeys.DialogFirstTutorialMidTitleKey, LocalizationKeys.DialogFirstTutorialBottom2Key,
        "b_word_bend");
}
