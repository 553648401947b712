/*
 * Brings the letters in, celebrates a finished level and takes the letters out again. StartLevel
 * shows the picture, then awaits ShowBoardCellsAsync; FinishLevel stops input, and PostFinishLevel
 * runs the wave across the grid. HideBoardCellsAsync withdraws IsShown and input before its
 * animation starts, so a ShowBoardCellsAsync still waiting must check the letters' scale when it
 * resumes.
 */
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Puzzle.Boards;

// The board's entrance, celebration and exit.
public sealed partial class BoardController : ILevelStartListener, ILevelFinishListener
{
    private const float AnimDuration = 0.3f;

    public event Action? OnShownChanged;

    /// <summary>From when the letters have grown to their full size until they begin to leave.</summary>
    public bool IsShown
    {
        get;
        private set
        {
            // Raised on every set, even to the same value, so listeners may hear false twice
            // running.
            field = value;
            OnShownChanged?.Invoke();
        }
    }

    private bool WithPicture => PictureView is { IsPictureActivity: true };

    private (string In, string Out) WaveSounds => BoardWidth switch
    {
        < 6 => (Sounds.CharacterFrom3To5WaveIn, Sounds.CharacterFrom3To5WaveOut),
        < 8 => (Sounds.CharacterFrom6To7WaveIn, Sounds.CharacterFrom6To7WaveOut),
        _ => (Sounds.CharacterFrom8To10WaveIn, Sounds.CharacterFrom8To10WaveOut),
    };

    public async Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        PictureView?.Show(AnimDuration);
        await ShowBoardCellsAsync();
        return false;
    }

    public void FinishLevel(LevelFinishData data) => SetInteractive(false);

    public async Task PostFinishLevel(LevelFinishData data)
    {
        if (WithPicture)
            await Task.WhenAll(Words.Select(word => word.FadeTo(1, AnimDuration).AsTask()));
        else
            await Wait.Seconds(0.5f);

        // Row plus column gives each diagonal one start time. On a 5 x 5 board the step is 0.06 s,
        // the last corner starts at 0.48 s, and the wait below lasts 1.1 s.
        var lineDelay = AnimDuration / Math.Max(BoardWidth, BoardHeight);
        foreach (var cell in _cells)
            cell.View.PlayMoveTextAnimation((cell.Position.X + cell.Position.Y) * lineDelay);
        SoundController.PlaySound(Sounds.TextWaveComplete);
        await Wait.Seconds(lineDelay * (BoardWidth + BoardHeight) + 0.5f);
    }

    /// <summary>Also brings a finished board back after it was hidden, with words that can be tapped for their meaning.</summary>
    public async Task ShowBoardCellsAsync()
    {
        // Without a board, WaveSounds would throw when it reads BoardWidth.
        if (_board == null)
            return;
        SoundController.PlaySound(WaveSounds.In);
        View.FadeWell(1, AnimDuration);
        await Task.WhenAll(Words.Select(word => word.ShowCells(AnimDuration)));

        // The growing may have been cut short by the board's exit.
        IsShown = _cells[0].Scale == 1;
        // Input turned on during the growth stays on. A finished board regains what FinishLevel
        // took away, but only if fully shown.
        SetInteractive(_isInteractive || (IsShown && WordsLeft == 0));
    }

    public Task HideBoardCellsAsync()
    {
        if (_board == null)
            return Task.CompletedTask;
        IsShown = false;
        SetInteractive(false);
        PictureView?.Hide(AnimDuration);
        HintsManager.HideTutorial(isStop: false);
        SoundController.PlaySound(WaveSounds.Out);
        View.FadeWell(0, AnimDuration);
        return Task.WhenAll(Words.Select(word => word.HideCells(AnimDuration)));
    }
}
