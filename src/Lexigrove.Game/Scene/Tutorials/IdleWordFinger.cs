using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Paths;

namespace Lexigrove.Game.Scene.Tutorials;

/// <summary>While armed, has the board's finger trace a word for a player who sits idle or keeps missing.</summary>
public sealed class IdleWordFinger(BoardController board) : Node
{
    private const float IdleSeconds = 4;
    private const int MissesToHelp = 3;

    private bool _isArmed;
    private Routine? _idle;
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

    // Input, which stops the count, brings frames of its own; the count is a due time, which wakes the loop.
    protected override bool NeedsFrames => false;

    // A count that its disabling stopped starts again.
    protected override void OnEnabled()
    {
        if (_idle is { IsRunning: false })
            RestartTimer();
    }

    protected override void Update()
    {
        if (_isArmed && (Stage.Current.Pointer is { IsDown: true } or { WentDown: true } || Stage.Current.Keyboard.IsAnyKeyHeld))
        {
            board.HintsManager.HideTutorial(isStop: true);
            RestartTimer();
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

    // The timer calls once and ends; only input, a found word or a shown finger starts it again.
    private void RestartTimer()
    {
        _idle?.Stop();
        _idle = _isArmed ? StartRoutine(async routine =>
        {
            await routine.Seconds(IdleSeconds);
            _idle = null;
            ShowWordHint();
        }) : null;
    }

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
        (_misses, _hintedWord) = (0, null);
        RestartTimer();
        board.HintsManager.HideTutorial(isStop: true);
    }
}
