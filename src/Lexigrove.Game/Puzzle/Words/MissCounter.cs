/*
 * Decides when a rejected word earns a toast. Unknown words and short words each have a run of
 * their own, and a try of one kind ends the run of the other. Words traced wrongly, found before
 * or worth nothing are answered without counting, though a wrongly traced one also clears both
 * runs.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;

namespace Lexigrove.Game.Puzzle.Words;

/// <summary>Explains the player's rejected words in toasts, some at once and some only when the mistake is repeated.</summary>
internal sealed class MissCounter(DialogsManager dialogs)
{
    private const int ShortestWord = 3;

    private string? _lastTriedWord;
    private int _lastTriedWordCount, _shortTries;

    /// <summary>
    /// The word count can stay: with no last word, the next unknown word starts again from 1.
    /// </summary>
    public void Reset() => (_lastTriedWord, _shortTries) = (null, 0);

    public void Missing(string word, bool isBattle)
    {
        if (word.Length < (isBattle ? Constants.PveMinWordLen : ShortestWord))
        {
            TooShort(isBattle);
            return;
        }
        _lastTriedWordCount = word == _lastTriedWord ? _lastTriedWordCount + 1 : 1;
        // With a limit of 2, the third same word in a row gets the message, and the null then
        // starts a new run.
        var isRepeated = _lastTriedWordCount > Constants.MaxTryWrongWordCount;
        (_lastTriedWord, _shortTries) = (isRepeated ? null : word, 0);
        if (isRepeated)
            dialogs.ShowNoWordMessage(word);
    }

    public void SelectInvalidWord(string word)
    {
        Toast("warning_another_word_way", MessageType.Neutral, LocalizationKeys.MessageTryAnotherPathKey, word.ToCapitals());
        Reset();
    }

    public void SelectFoundedWord(string word) =>
        Toast("warning_word_already_found", MessageType.Bonuses, LocalizationKeys.MessageAlreadyFoundKey, word.ToCapitals());

    public void DiscardBonusWord(string word)
    {
        // Both limits are included; a bonus word of any other length is dropped in silence.
        if (word.Length is >= Constants.PveMinWordLen and <= Constants.PveMaxWordLen)
            Toast("bonus_word_no_points", MessageType.Bonuses, LocalizationKeys.MessageBonusWordNoPointsKey);
    }

    private void TooShort(bool isBattle)
    {
        _lastTriedWord = null;
        // Battles explain at once; elsewhere the toast waits until the run of short words exceeds
        // the limit.
        if (++_shortTries <= Constants.MaxTryWrongWordLengthCount && !isBattle)
            return;
        _shortTries = 0;
        var key = isBattle ? LocalizationKeys.GamePveWordsLengthKey : LocalizationKeys.GameWrongWordLengthKey;
        Toast("warning_small_length", MessageType.Neutral, key, Constants.PveMinWordLen, Constants.PveMaxWordLen);
    }

    private void Toast(string infoKey, MessageType type, string key, params object?[] arguments) =>
        dialogs.ShowMessage(LocalizationLocator.Controller.GetFormatted(key, arguments), infoKey, type);
}
