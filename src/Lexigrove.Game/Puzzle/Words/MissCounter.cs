using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;

namespace Lexigrove.Game.Puzzle.Words;

/// <summary>Explains the player's rejected words in toasts, some at once and some only when the mistake is repeated.</summary>
internal sealed class MissCounter(DialogsManager dialogs)
{
    private const int ShortestWord = 3, ShortestBattleWord = 5, LongestBattleWord = 7, ShortTriesToExplain = 3;

    private string? _lastTriedWord;
    private int _shortTries;

    public void Reset() => (_lastTriedWord, _shortTries) = (null, 0);

    public void Missing(string word, bool isBattle)
    {
        if (word.Length < (isBattle ? ShortestBattleWord : ShortestWord))
        {
            TooShort(isBattle);
            return;
        }
        var isRepeated = word == _lastTriedWord;
        (_lastTriedWord, _shortTries) = (isRepeated ? null : word, 0);
        if (isRepeated)
            dialogs.ShowNoWordMessage(word);
    }

    public void OnOtherCells(string word)
    {
        Toast("warning_another_word_way", MessageType.Neutral, LocalizationKeys.MessageTryAnotherPathKey, word.ToCapitals());
        Reset();
    }

    public void AlreadyFound(string word) =>
        Toast("warning_word_already_found", MessageType.Bonuses, LocalizationKeys.MessageAlreadyFoundKey, word.ToCapitals());

    public void BonusInBattle(string word)
    {
        if (word.Length is >= ShortestBattleWord and <= LongestBattleWord)
            Toast("bonus_word_no_points", MessageType.Bonuses, LocalizationKeys.MessageBonusWordNoPointsKey);
    }

    private void TooShort(bool isBattle)
    {
        _lastTriedWord = null;
        if (++_shortTries < ShortTriesToExplain && !isBattle)
            return;
        _shortTries = 0;
        var key = isBattle ? LocalizationKeys.GamePveWordsLengthKey : LocalizationKeys.GameWrongWordLengthKey;
        Toast("warning_small_length", MessageType.Neutral, key, ShortestBattleWord, LongestBattleWord);
    }

    private void Toast(string infoKey, MessageType type, string key, params object?[] arguments) =>
        dialogs.ShowMessage(LocalizationLocator.Controller.GetFormatted(key, arguments), infoKey, type);
}
