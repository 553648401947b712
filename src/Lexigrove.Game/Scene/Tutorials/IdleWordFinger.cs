using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Paths;

namespace Lexigrove.Game.Scene.Tutorials;

/// <summary>While armed, has the board's finger trace a word for a player who sits idle or keeps missing.</summary>
public sealed class IdleWordFinger(BoardController board) : Node
{
    private const float IdleSeconds = 4;
    private const int MissesToHelp = 3;

    private bool _isArmed;
    private float? _idle;
    private int _misses;
    private string? _hintedWord;

    /// <summary>The player has found the word that the finger showed.</summary>
    public event Action? OnHintedWordSelect;

    public void CheckFinger()
    {
        ClearCheck();
        _isArmed = true;
        board.OnWordSelect += OnWordSelect;
        RestartTimer();
    }

    public void ClearCheck()
    {
        _isArmed = false;
        board.OnWordSelect -= OnWordSelect;
        ResetHint();
    }

    // Input, which stops the count, brings frames of its own.
    protected override bool NeedsFrames => _isArmed && _idle is not null;

    protected override void Update()
    {
        if (!_isArmed)
            return;
        if (Stage.Current.Pointer is { IsDown: true } or { WentDown: true } || Stage.Current.Keyboard.IsAnyKeyHeld)
        {
            board.HintsManager.HideTutorial(isStop: true);
            RestartTimer();
            return;
        }
        if (_idle is not { } idle)
            return;

        // The timer calls once and ends; only input, a found word or a shown finger starts it again.
        _idle = idle + Clock.Delta;
        if (_idle >= IdleSeconds)
        {
            _idle = null;
            ShowWordHint();
        }
    }

    private void ShowWordHint()
    {
        if (board.HintsManager.IsPlaying)
            return;
        _hintedWord = board.Words.FirstOrDefault(word => !word.IsLocked)?.Value;
        board.HintsManager.SetTutorial(true, word => !word.IsLocked);
        board.HintsManager.ShowTutorial();
        _misses = 0;
        RestartTimer();
    }

    private void RestartTimer() => _idle = 0;

    private void OnWordSelect(WordTypes type, WordPath path)
    {
        if (type != WordTypes.Valid)
        {
            if (++_misses == MissesToHelp)
                ShowWordHint();
            return;
        }
        if (path.Word == _hintedWord)
            OnHintedWordSelect?.Invoke();
        ResetHint();
    }

    private void ResetHint()
    {
        (_idle, _misses, _hintedWord) = (0, 0, null);
        board.HintsManager.HideTutorial(isStop: true);
    }
}
