/*
 * Hands the base class a single lesson, whose message hangs 1.91 world units below the middle of
 * the word's lowest letter.
 */
using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Scene.Tutorials.Overlays;

/// <summary>Teaches a word that runs backward.</summary>
public sealed class SecondTutorialDialogController(BoardController board) : WordTutorialDialogController(board, [Backward], messageOffset: -1.91f)
{
    private static readonly WordLesson Backward = new(
        new(0, 2), LocalizationKeys.TutorialTitleKey, LocalizationKeys.DialogSecondTutorialBottomKey, "d_word_reverse");
}
