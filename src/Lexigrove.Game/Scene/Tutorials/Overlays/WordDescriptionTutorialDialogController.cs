/*
 * Lights up one word above the veil while a hand taps its first letter, until the word shows its
 * description or the player skips. ShowDialog subscribes and hides the message, ShowedDialog
 * places and reveals things, and OnClose undoes both.
 */
using Lexigrove.Game.Dialogs.WordMeaning;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Scene.Tutorials.Pointers;

namespace Lexigrove.Game.Scene.Tutorials.Overlays;

/// <summary>Shows that a found word can be clicked for its meaning.</summary>
public sealed class WordDescriptionTutorialDialogController(Word word)
    : TutorialOverlay(messageY: 0, LocalizationKeys.DialogWordDescriptionTutorialBodyKey)
{
    private const string AnalyticsStage = "show_word_meaning";

    /// <summary>Where the message hangs, in world units from the lowest letter of the word.</summary>
    private const float FirstOffsetY = -1.7f;

    private readonly TutorialCursorView _hand = new() { Loops = Tween.Forever, IsDestroyOnEnd = true };

    public override void ShowDialog()
    {
        base.ShowDialog();
        Message.Alpha = 0;
        Track(AnalyticsStage, "show_tutorial");
        word.OnShownDescription += CloseDialog;
    }

    protected override void ShowedDialog()
    {
        HangMessageBelow(word, FirstOffsetY);
        Lift(word, ColourTime);
        word.Cells[0].Add(_hand).StartAnimation();
        OfferSkip(delay: 1);
        Prefs.Player.IsShowTutorialWordMeaning = true;
    }

    protected override void OnClose()
    {
        word.OnShownDescription -= CloseDialog;
        PutBack(word, ColourTime);
        // The hand loops forever, so only this call ends it; IsDestroyOnEnd then also removes it
        // from the word's cell.
        _hand.StopAnimation();
        // A description dialog found here means that the word was clicked.
        Track(AnalyticsStage, DialogsManager.GetTopDialog<WordDescriptionDialogController>() != null ? "click_word" : "skip");
        base.OnClose();
    }
}
