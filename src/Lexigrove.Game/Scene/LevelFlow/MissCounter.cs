/*
 * Decides which rejected words deserve a toast, and keeps the two counts behind that choice.
 * Missing counts repeats of one word and hands words below the minimum length to TooShort, which
 * counts short tries. Each kind of miss breaks the run of the other, so only mistakes made in a
 * row add up.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Scene.LevelFlow;

/// <summary>
/// Explains the player's rejected words in toasts, some at once and some only when the mistake is repeated. A toast that
/// explains a mistake holds the game's buttons and frees them at once; any such toast frees them.
/// </summary>
internal sealed class MissCounter(DialogsManager dialogs) : IWordMisses
{
    private const int ShortestWord = 3;

    private string? _lastTriedWord;
    /// <summary>
    /// The word count needs no reset: with the last word null, the next try starts it at 1.
    /// </summary>
    private int _lastTriedWordCount, _shortTries;

    public void Reset() => (_lastTriedWord, _shortTries) = (null, 0);

    public void Missing(string word, bool isBattle)
    {
        if (word.Length < (isBattle ? Constants.PveMinWordLen : ShortestWord))
        {
            TooShort(isBattle);
            return;
        }
        _lastTriedWordCount = word == _lastTriedWord ? _lastTriedWordCount + 1 : 1;
        // The limit itself is still silent: if it were 2, the third try of the same word in a row
        // would show the toast. Forgetting the word then starts the count over.
        var isRepeated = _lastTriedWordCount > Constants.MaxTryWrongWordCount;
        (_lastTriedWord, _shortTries) = (isRepeated ? null : word, 0);
        if (!isRepeated)
            return;
        Game.SetStateButtons(false);
        dialogs.ShowNoWordMessage(word.ToCapitals(), EnableButtons);
    }

    public void SelectInvalidWord(string word)
    {
        Game.SetStateButtons(false);
        Toast("warning_another_word_way", MessageType.Neutral, EnableButtons, LocalizationKeys.MessageTryAnotherPathKey,
            word.ToCapitals());
        // A word that was traced wrongly ends both runs, so earlier misses don't count towards the
        // next toast.
        Reset();
    }

    public void SelectFoundedWord(string word) => Toast("warning_word_already_found", MessageType.Bonuses, EnableButtons,
        LocalizationKeys.MessageAlreadyFoundKey, word.ToCapitals());

    public void DiscardBonusWord(string word)
    {
        // Both limits are included. A word outside them gets no toast, and the null callback
        // leaves the buttons as they are.
        if (word.Length is >= Constants.PveMinWordLen and <= Constants.PveMaxWordLen)
            Toast("bonus_word_no_points", MessageType.Bonuses, null, LocalizationKeys.MessageBonusWordNoPointsKey);
    }

    private void TooShort(bool isBattle)
    {
        _lastTriedWord = null;
        // Battles explain the first short try; elsewhere tries up to the limit pass silently. The
        // count is raised before the test, so the toast comes on the try after the limit.
        if (++_shortTries <= Constants.MaxTryWrongWordLengthCount && !isBattle)
            return;
        _shortTries = 0;
        var key = isBattle ? LocalizationKeys.GamePveWordsLengthKey : LocalizationKeys.GameWrongWordLengthKey;
        Game.SetStateButtons(false);
        Toast("warning_small_length", MessageType.Neutral, EnableButtons, key, Constants.PveMinWordLen, Constants.PveMaxWordLen);
    }

    private GameController Game => dialogs.Managers.GameController;

    /// <summary>
    /// GameController ignores the request once the level has ended, so a toast that closes late
    /// can't wake the buttons.
    /// </summary>
    private void EnableButtons() => Game.SetStateButtons(true);

    private void Toast(string infoKey, MessageType type, Action? onClose, string key, params object?[] arguments) =>
        dialogs.ShowMessage(LocalizationLocator.Controller.GetFormatted(key, arguments), infoKey, type, onClose);
}
