/*
 * Keeps score during a battle and books the result after it. WordComplete adds up the points,
 * PostFinishLevel turns them into trophies, gift progress and saved values, and closing the result
 * dialog starts ReturnToMenu. Celebrate then plays the cups and hands out a gift that is due.
 */
using Lexigrove.Game.Modes.Battles.Dialogs;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Words;

namespace Lexigrove.Game.Modes.Battles;

// The scores, the result, and the way back to the battle page.
public sealed partial class PveController : ILevelFinishListener
{
    /// <summary>Carries whether it was the player's.</summary>
    public event Action<bool>? OnChangedScore;

    /// <summary>The result is booked. Carries the player's score, and whether the player won.</summary>
    public event Action<int, bool>? OnGameCompleted;

    public async Task PostFinishLevel(LevelFinishData data)
    {
        if (data.LevelType != LevelType.Pve)
            return;
        // Other dialogs are allowed to close first, so the result does not open over them.
        await Wait.Until(() => dialogs.IsEmpty, dialogs.Changed);

        // A tie is a loss.
        var isWin = PlayerInfo.CurrentScore > EnemyInfo.CurrentScore;
        var trophies = PveManager.TrophiesFor(isWin);
        if (isWin)
            Prefs.Pve.Wins++;
        Prefs.Pve.Trophies = int.CreateSaturating((long)Prefs.Pve.Trophies + trophies);
        PveManager.Gift.GameComplete(isWin);
        // Keeps MenuStart from handing out the same gift; OnGiftAnimCompletedAsync clears it once
        // the cups have flown.
        _giftQueued = PveManager.Gift.IsFull;

        dialogs.ShowPveCompleteDialog(PlayerInfo, EnemyInfo, trophies).Closed += () => ReturnToMenu(trophies).Forget();
        OnGameCompleted?.Invoke(PlayerInfo.CurrentScore, isWin);
        (Prefs.Pve.PrevBotDiff, Prefs.Pve.IsPrevWin) = (Prefs.Pve.CurrBotDiff, isWin);
        // Comes last, so that the difficulty and outcome set just above are saved too.
        Prefs.Provider.Save();
    }

    /// <summary>
    /// A word scores one point per cell, so five letters bring five points.
    /// </summary>
    private void WordComplete(Word word, bool isFromPlayer)
    {
        if (!scene.BoardController.IsPveMode)
            return;
        (isFromPlayer ? PlayerInfo : EnemyInfo).CurrentScore += word.Cells.Count;
        OnChangedScore?.Invoke(isFromPlayer);
    }

    private async Task ReturnToMenu(int trophies)
    {
        await scene.GameController.HideGameViews();
        scene.RouterController.ShowMainMenuView(LevelType.Pve, onViewSwitched: () => Celebrate(trophies).Forget());
    }

    private async Task Celebrate(int trophies)
    {
        // The menu stays locked until both the cups and the gift are done, as a new battle would
        // disturb them.
        scene.MainMenuController.Interactable = false;
        await scene.PveMenuView.OnMenuAfterGame(trophies);
        await OnGiftAnimCompletedAsync();
        scene.MainMenuController.Interactable = true;
    }
}
