using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Scene.Tutorials.Overlays;

/// <summary>One way in which words run, taught on the word that starts at a cell of a tutorial level.</summary>
public sealed record WordLesson(IntVector2 FirstCell, string TitleKey, string TextKey, string AnalyticsStage)
{
    public static readonly WordLesson
        Straight = new(
            new(2, 0), LocalizationKeys.TutorialTitleKey, LocalizationKeys.DialogFirstTutorialBottom1Key, "a_word_find"),
        Bent = new(
            new(0, 1), LocalizationKeys.DialogFirstTutorialMidTitleKey, LocalizationKeys.DialogFirstTutorialBottom2Key, "b_word_bend"),
        Backward = new(
            new(0, 2), LocalizationKeys.TutorialTitleKey, LocalizationKeys.DialogSecondTutorialBottomKey, "d_word_reverse");
}
