using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Modes.Daily.Play;

// The stars of a finished level, its result, and the way back to the daily page.
public sealed partial class DailyLevelController : ILevelFinishListener
{
    // The stars of the last finished play, and those that are new since the page was left, summed over replays.
    private int _prevStarsCount, _summedStarsToAdd;
    private IReadOnlyList<Node> _spawnedStars = [];
    private bool _isLeft;

    /// <summary>The daily page is back. Carries pictures of the new stars, which the listener owns.</summary>
    public event Action<IReadOnlyList<Node>>? OnMenuAfterGame;

    /// <summary>Carries whether the day had some of these stars before, how many, and the stars of this play.</summary>
    public event Action<bool, int, int, LevelFinishData>? OnLevelAnalytics;

    private int OwnedStars => Math.Max(0, _prevStarsCount - _summedStarsToAdd);

    public void FinishLevel(LevelFinishData data)
    {
        if (data.LevelType != LevelType.Daily)
            return;

        var (prefs, stars) = (Prefs.Daily, _score.Stars);
        var newStars = Math.Max(0, stars - prefs.GetBestStars(Day));
        (Gem, _prevStarsCount) = (null, stars);
        _summedStarsToAdd += newStars;
        prefs.StarsCount += newStars;
        prefs.TotalStarsCount += newStars;
        prefs.SetBestStars(Day, stars);
        prefs.SetReplaying(Day, false);
        prefs.SetGems(Day, 0);
        prefs.SetGemPos(Day, null);
        prefs.SetDayGemProgress(Day, null);
        OnLevelAnalytics?.Invoke(newStars != stars, stars - newStars, stars, data);
    }

    public async Task PostFinishLevel(LevelFinishData data)
    {
        // A hint still in flight can finish a level that the player is already leaving.
        if (data.LevelType != LevelType.Daily || _isLeft)
            return;

        LevelView.SetGems(_score);
        await Wait.Seconds(0.3f);
        SoundController.PlaySound(Sounds.DailyCompleted);
        _dialogs.ShowDailyLevelCompleteDialog(Day, _prevStarsCount, OwnedStars,
            onReplay: () => _game.RestartGame().Forget(), onClose: stars => Continue(stars).Forget());
    }

    private async Task Continue(IReadOnlyList<Node> stars)
    {
        _spawnedStars = stars;
        await _game.HideGameViews();
        _router.ShowMainMenuView(LevelType.Daily, onViewSwitched: () => OnMenuSwitched(LevelType.Daily));
    }

    private void OnMenuSwitch(LevelType type)
    {
        if (type != LevelType.Daily)
            return;
        _isLeft = true;
        _spawnedStars =
            [.. Enumerable.Range(OwnedStars, _prevStarsCount - OwnedStars).Select(i => LevelView.CopyStar(i, _dialogs))];
    }

    private void OnMenuSwitched(LevelType type)
    {
        if (type != LevelType.Daily)
            return;
        OnMenuAfterGame?.Invoke(_spawnedStars);
        (_spawnedStars, _prevStarsCount, _summedStarsToAdd) = ([], 0, 0);
    }
}
