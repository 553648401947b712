using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Scene.LevelFlow;

// From the last word of a level to the start of the next. What follows a daily level or a battle is up to its mode.
public sealed partial class GameController : ILevelFinishListener
{
    private bool _goesOn;

    /// <summary>The last level of this pack was finished; the progress has not moved yet.</summary>
    public event Action<int>? OnStageFinish;

    /// <summary>Carries the score: the index, through all packs, of the common level that comes next.</summary>
    public event Action<int>? OnProgressMoved;

    /// <summary>The progress has moved, and the level's saved board and counters are gone.</summary>
    public event Action<LevelFinishData>? OnLevelFinish;

    /// <summary>An interstitial was shown after a level.</summary>
    public event Action? OnLevelInterstitialShown;

    public void FinishLevel(LevelFinishData data)
    {
        Log.Info($"Finished {CurrentLevelType} level {CurrLevel.Lvlid}.");
        EndPlay();
        if (CurrentLevelType != LevelType.Pve)
        {
            Prefs.Player.ClearBoardData(CurrentLevelType, data.PackId);
            CurrLevel.Board.RemoveFile();
        }
        if (CurrentLevelType == LevelType.Common)
            MoveProgress();

        // A hint still in flight can finish a level that the player is already leaving.
        _goesOn = CurrentLevelType == LevelType.Common && !IsLeaving;
        OnLevelFinish?.Invoke(data);
        Prefs.Provider.Save();
    }

    public Task PostFinishLevel(LevelFinishData data)
    {
        AdsManager.Instance.Show(AdPlacements.InterstitialCompleteLevel, () => OnLevelInterstitialShown?.Invoke());
        if (_goesOn)
            GoToNextLevel().Forget();
        return Task.CompletedTask;
    }

    private void MoveProgress()
    {
        if (CurrentPack >= PacksInfo.Instance.PacksCount - 1)
            levelLoader.RefreshRandomLevel();
        var finished = new PackProgress(CurrLevel);
        if (finished.EndsPack)
            OnStageFinish?.Invoke(CurrentPack);
        var score = finished.Advance();
        OnProgressMoved?.Invoke(score);
    }

    private async Task GoToNextLevel()
    {
        await HideGameViews();
        scene.GameProgressController.PlayLevelCompleteAnimation(CurrentPack, StartNextLevel);
    }

    private void StartNextLevel()
    {
        CurrentScreen.Value = CurrentScreen.Screen.GameCommon;
        ShowGameViews(LevelType.Common);
    }
}
