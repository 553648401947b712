/*
 * Gives the progress screen a button that swaps it for the finished board. ProgressAwake fades the
 * button in and ProgressExit fades it out, while Toggle runs the swap in between and blocks
 * further clicks until it is done.
 */
using Lexigrove.Game.Puzzle.Boards;

namespace Lexigrove.Game.Scene.Progress;

/// <summary>Swaps the progress screen for the finished board, and back.</summary>
public sealed class FullBoardView : LinkButton, IProgressAwakeListener, IProgressExitListener
{
    private const float FadeTime = 0.7f, SwapTime = 0.3f;

    private readonly Node _progress;
    private readonly BoardController _board;
    /// <summary>
    /// Lets a Toggle that ends after ProgressExit leave the button disabled.
    /// </summary>
    private bool _isAwake;

    public FullBoardView(Node progress, BoardController board) : base(LocalizationKeys.GameProgressShowBoardKey)
    {
        (_progress, _board) = (progress, board);
        (Name, Alpha, Interactable, GreysWhenDisabled) = ("FullBoard", 0, false, false);
        this.AboveBanner(ProgressLayout.FullBoardRise);
        Caption.Color = Color.White;
        Clicked += () => Toggle().Forget();
    }

    public bool ShowingBoard { get; private set; }

    /// <summary>Raised whenever <see cref="ShowingBoard"/> turns.</summary>
    public Signal ShowingChanged { get; } = new();

    /// <summary>
    /// Returns at once, so the phase does not wait for the fade, and false reports no action to the
    /// listeners that follow.
    /// </summary>
    public Task<bool> ProgressAwake(bool hadAction)
    {
        _isAwake = true;
        this.FadeTo(1, FadeTime).OnComplete(() => Interactable = true);
        return Task.FromResult(false);
    }

    public Task ProgressExit()
    {
        (_isAwake, Interactable) = (false, false);
        // Stops a fade-in still under way, whose end would make the button clickable again.
        this.KillTweens();
        this.FadeTo(0, FadeTime);
        return Task.CompletedTask;
    }

    private async Task Toggle()
    {
        (Interactable, ShowingBoard) = (false, !ShowingBoard);
        ShowingChanged.Raise();
        Caption.SetKey(ShowingBoard ? LocalizationKeys.GameProgressHideBoardKey : LocalizationKeys.GameProgressShowBoardKey);
        // The screen fades while the cells appear, but on the way back it waits until they are
        // hidden.
        if (ShowingBoard)
        {
            ShowProgress(false);
            await _board.ShowBoardCellsAsync();
        }
        else
        {
            await _board.HideBoardCellsAsync();
            ShowProgress(true);
        }
        Interactable = _isAwake;
    }

    private void ShowProgress(bool show)
    {
        // Alpha alone would leave the faded screen taking input over the board.
        _progress.TakesInput = show;
        _progress.KillTweens();
        _progress.FadeTo(show ? 1 : 0, SwapTime);
    }
}
