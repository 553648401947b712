using Lexigrove.Game.Puzzle.Paths;
using Lexigrove.Game.Puzzle.Words;
using Lexigrove.Game.Shell.Connectivity;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Puzzle.Boards;

// The road of a released path, from its check to the end of the level.
public sealed partial class BoardController
{
    private readonly IWordMisses _misses;

    /// <summary>A word is about to be locked; the flag tells the player's from the opponent's. Not for restored words.</summary>
    public event Action<Word, bool>? OnWordLock;

    /// <summary>A word has been locked, and <see cref="WordsLeft"/> counts it. Not for restored words.</summary>
    public event Action<Word, bool>? OnWordLocked;

    /// <summary>Follows the lock of every word, restored ones too.</summary>
    public event Action<Word>? OnWordFound;

    /// <summary>Raised with <see cref="OnWordFound"/>, for what waits for a word to be locked.</summary>
    public Signal WordsLocked { get; } = new();

    /// <summary>Follows <see cref="OnWordFound"/> for a word found in play; carries whether it was the last.</summary>
    public event Action<bool>? OnWordPlayed;

    /// <summary>The player has drawn a dictionary word that is no target.</summary>
    public event Action<string>? OnBonusWord;

    /// <summary><see cref="TriesWordCount"/> has grown by a miss, or a drawn word has put it back to 0.</summary>
    public event Action? OnTriesChanged;

    /// <summary>A path of the player's has been checked, and all that follows from it is done.</summary>
    public event Action<WordTypes, WordPath>? OnWordSelect;

    /// <summary>Drops every path but a valid one in silence, as the tutorials want.</summary>
    public bool IgnoreNotSuccess { get; set; }

    public int TriesWordCount { get; set; }
    public Func<bool> HasWordsList { get; set; } = () => false;

    /// <summary>Opens the meaning of a found word that was tapped.</summary>
    public Action<Word>? ShowMeaning { get; set; }

    /// <summary>Checks a released path and acts on it. True when it was not taken.</summary>
    public bool OnWordSelected(WordPath path, bool isPlayer)
    {
        var result = Board.CheckFoundWordPath(path.GetPath(), path.Word, out var isOverride);
        if (result != WordTypes.Valid && (IgnoreNotSuccess || !isPlayer))
            return true;
        if (result == WordTypes.Bonus && IsPveMode)
        {
            _misses.DiscardBonusWord(path.Word);
            result = WordTypes.WordIsMissing;
        }

        if (result == WordTypes.Valid)
            SelectValidWord(path, isPlayer, isOverride);
        else if (result == WordTypes.Bonus)
            OnBonusWord?.Invoke(path.Word);
        else
            Reject(path, result);
        if (isPlayer)
            OnWordSelect?.Invoke(result, path);
        return result != WordTypes.Valid;
    }

    internal void WordCompletedByHints(Word word) => LockWord(word, word.WordId, isNotLoad: IsBoardLoaded, isPlayer: true);

    internal bool TryShowMeaning(Word word)
    {
        if (ShowMeaning == null || !IsInteractive || IsPveMode || PictureView is { IsBlockClickWord: true }
            || !InternetController.Instance.IsInternet())
            return false;
        SoundController.PlaySound(Sounds.ButtonCommon);
        ShowMeaning(word);
        return true;
    }

    private void SelectValidWord(WordPath path, bool isPlayer, bool isOverride)
    {
        var word = WordAt(path.Path[0]);

        // The other side of a battle may have been a moment quicker.
        if (word.IsLocked)
            return;
        if (isOverride)
            Board.OverrideWord(path.GetPath(), path.Word);
        path.IsFromBonus = isOverride;
        word.SelectByPath(path);
        LockWord(word, path.Id, isNotLoad: true, isPlayer);
        _misses.Reset();
        TriesWordCount = 0;
        OnTriesChanged?.Invoke();
    }

    private void Reject(WordPath path, WordTypes result)
    {
        SoundController.PlaySound(Sounds.SelectedWordFailed);
        if (path.Path.Count > 1 && ParamValues.Current.WrongPathShake.Value)
        {
            foreach (var cell in path.Path)
                cell.View.ShakeRoot();
        }

        if (result == WordTypes.InvalidPath)
            _misses.SelectInvalidWord(path.Word);
        else if (result == WordTypes.AlreadyFound)
            _misses.SelectFoundedWord(path.Word);
        else
            SelectMissWord(path.Word);
    }

    private void SelectMissWord(string word)
    {
        if (word.Length > 1)
            Prefs.Player.SetWrongWordsFound(LevelType, _packId, Prefs.Player.GetWrongWordsFound(LevelType, _packId) + 1);
        TriesWordCount++;
        OnTriesChanged?.Invoke();
        _misses.Missing(word, IsPveMode);
    }

    private void LockWord(Word word, int id, bool isNotLoad, bool isPlayer)
    {
        if (isNotLoad)
        {
            SoundController.PlaySound(Sounds.SelectedWordSuccess);
            OnWordLock?.Invoke(word, isPlayer);
        }
        WordsLeft--;
        word.LockWord(id, isNotLoad, isPlayer, WithPicture);
        if (isNotLoad)
            OnWordLocked?.Invoke(word, isPlayer);
        PictureView?.OnWordFound(word);
        OnWordFound?.Invoke(word);
        WordsLocked.Raise();
        if (isNotLoad)
            MoveOn();
    }

    private void MoveOn()
    {
        OnWordPlayed?.Invoke(WordsLeft == 0);
        HintsManager.HideTutorial(isStop: false);
        if (WordsLeft > 0)
        {
            SaveBoardState();
            HintsManager.ShowTutorial();
            return;
        }
        var bonus = Prefs.Player.GetBonusWordsFound(LevelType, _packId);
        var wrong = Prefs.Player.GetWrongWordsFound(LevelType, _packId);
        _finishLevel(new LevelFinishData(LevelType, _packId, WithPicture, HasWordsList(), bonus, wrong)).Forget();
    }
}
