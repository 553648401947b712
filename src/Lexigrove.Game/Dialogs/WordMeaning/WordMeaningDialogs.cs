/*
 * Opens the description of a word and reports the look-up through an event of its own, with place
 * and word, while the dialog gets no analytics name.
 */
using Lexigrove.Game.Analytics.Events;

namespace Lexigrove.Game.Dialogs.WordMeaning;

public static class WordMeaningDialogs
{
    public static WordDescriptionDialogController ShowWordDescriptionDialog(
        this DialogsManager dialogs, string place, string word, bool? pointer = null, bool force = false)
    {
        var dialog = dialogs.ShowDialog(new WordDescriptionDialogController(word), analyticsName: null, force);
        dialogs.Managers.Analytics.TrackEvent(new ShowWordMeaningAnalyticEvent(place, word, pointer));
        return dialog;
    }
}
