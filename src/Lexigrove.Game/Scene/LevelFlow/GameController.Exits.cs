using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.LevelFlow;

// The ways out of a level.
public sealed partial class GameController : ILevelExitListener
{
    /// <summary>A battle is being left for the menu.</summary>
    public event Action? OnPveExit;

    /// <summary>A level is being left for the menu; its views are still shown.</summary>
    public event Action<LevelType>? OnMenuSwitch;

    /// <summary>A level was left, and the menu is shown.</summary>
    public event Action<LevelType>? OnMenuSwitched;

    /// <summary>A level is being left for the menu or the pack list.</summary>
    public event Action? OnGameExit;

    /// <summary>The footer and the board are hidden, and the header is fading.</summary>
    public event Action? OnHidedView;

    /// <summary>From the way out of a level, to the menu or the pack list, until the next level wakes.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>The back arrow and the back key.</summary>
    public void OnMainMenuClick()
    {
        if (!IsEnableButton)
            return;
        SetStateButtons(false);
        if (CurrentLevelType == LevelType.Common)
            SwitchToSelectPack();
        else if (CurrentLevelType == LevelType.Pve)
            scene.DialogsManager.ShowPveGameExitDialog(
                () => board.WordsLeft == 0, board.WordsLocked, () => SwitchToMenu(), () => SetStateButtons(true));
        else
            SwitchToMenu();
    }

    /// <summary>Leaves for the tab of <paramref name="type"/>; by default, for that of the level.</summary>
    public void SwitchToMenu(LevelType? type = null)
    {
        if (IsLeaving)
            return;
        var left = CurrentLevelType;
        if (left == LevelType.Pve)
            OnPveExit?.Invoke();
        OnMenuSwitch?.Invoke(left);
        Leave(() => scene.RouterController.ShowMainMenuView(type ?? left, () => OnMenuSwitched?.Invoke(left))).Forget();
    }

    public async Task HideGameViews()
    {
        AdsManager.Instance.Banner.Hide();
        await pipeline.ExitLevelAsync();
        view.Header.Hide().Forget();
        OnHidedView?.Invoke();
    }

    public void ShowGameViews(LevelType type)
    {
        view.Header.Show();
        pipeline.StartLevelAsync(type).Forget();
    }

    public async Task RestartGame()
    {
        await pipeline.ExitLevelAsync();
        await pipeline.StartLevelAsync(CurrentLevelType);
    }

    public async Task ExitLevel()
    {
        // A word found while the footer fades would finish a level that is being left.
        EndPlay();
        await view.Footer.Hide();
        await board.HideBoardCellsAsync();
    }

    private void SwitchToSelectPack() => Leave(scene.RouterController.ShowSelectPackView).Forget();

    private async Task Leave(Action showNextView)
    {
        IsLeaving = true;
        OnGameExit?.Invoke();
        SoundController.PlaySound(Sounds.ButtonBack);
        board.HintsManager.HideTutorial(isStop: true);
        await HideGameViews();
        showNextView();
    }
}
