/*
 * Reports daily levels from start to prize and keeps the stored totals behind those reports.
 * OnDailyLevelAnalytics is the centre: it raises the finished or replayed count, moves the day
 * between the star counters, sends the new totals and ends with LevelCompleted. The counters are
 * adjusted by differences and not recounted, so each finish must pass through it exactly once.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Modes.Daily.Artifacts;
using Lexigrove.Game.Modes.Daily.Play;

namespace Lexigrove.Game.Analytics.Hub;

// Daily levels, their stars and the prizes for them.
public sealed partial class AnalyticHelper
{
    /// <summary>
    /// Read afresh from the preferences on each use, for the day that the daily controller has
    /// selected.
    /// </summary>
    private int BestStars => Prefs.Daily.GetBestStars(scene.DailyLevelController.Day);

    /// <summary>
    /// Adds the change to the counter of days with that many stars. Zero stars, as for a day not
    /// yet finished, has no counter and changes nothing. The discard only lets the switch
    /// expression stand as a statement.
    /// </summary>
    private static void CountDay(int stars, int change) => _ = stars switch
    {
        1 => Prefs.Daily.DailyLevels1Star += change,
        2 => Prefs.Daily.DailyLevels2Star += change,
        3 => Prefs.Daily.DailyLevels3Star += change,
        _ => 0,
    };

    private void SubscribeToDaily()
    {
        DailyReplayButtonController.OnSpentCoins += price => SpendCoins(price, "daily_level_replay");
        scene.DailyLevelController.OnCollectGem += word => Track(new DailyLevelCollectObjectAnalyticEvent(word.Value));
        scene.GemTutorialController.OnWordSelect += (_, withGem) =>
            Track(new DailyLevelSelectWordAfterReexplainAnalyticEvent(withGem));
        scene.DailyLevelController.OnLevelAnalytics += OnDailyLevelAnalytics;
        DailyLevelCompleteDialogController.OnResultClose += DailyOnResultClose;
        scene.DailyMenuView.OnArtifactReceive += OnArtifactReceive;
        scene.DailyManager.OnGetArtifact += () =>
            Track(new DailyLevelPrizeForStarsFinishedAnalyticEvent(Prefs.Daily.LastArtifact));
        scene.DailyMenuView.OnRewardReceive += watched => Track(new DialogRewardDailyLevelPrizeForStarsAnalyticEvent(watched));
    }

    private void DailyStart()
    {
        var priceType = DailyReplayButtonController.LastPriceType;
        var (content, id, lvlid) = (Level.Content, Level.RealId, Level.Lvlid);
        // A day that was played before sends a replay event, which also carries its best stars so
        // far.
        Track(Prefs.Daily.GetPlayedDayBefore(scene.DailyLevelController.Day)
            ? new DailyLevelReplayAnalyticEvent(StageLevel, Language, Hints, Coins, BestStars, priceType, content, id, lvlid)
            : new DailyLevelStartAnalyticEvent(StageLevel, Language, Hints, Coins, priceType, content, id, lvlid));
    }

    private void OnDailyLevelAnalytics(bool isReplayed, int previousStars, int newStars, LevelFinishData data)
    {
        var daily = Prefs.Daily;
        // The count is raised before it is sent, so the event includes the level just finished.
        Track(isReplayed
            ? new DailyLevelsReplayedAnalyticEvent(++daily.DailyLevelsReplayed)
            : new DailyLevelsFinishedAnalyticEvent(++daily.DailyLevelsFinished));

        // Takes the day out of its old group and adds it to the new one; equal stars cancel out.
        // Going from 1 to 3 stars with counters 4, 0, 2 gives 3, 0, 3.
        CountDay(previousStars, -1);
        CountDay(newStars, +1);
        var (ones, twos, threes) = (daily.DailyLevels1Star, daily.DailyLevels2Star, daily.DailyLevels3Star);
        Track(new DailyLevels1StarAnalyticEvent(ones));
        Track(new DailyLevels2StarAnalyticEvent(twos));
        Track(new DailyLevels3StarAnalyticEvent(threes));
        // Weights each group by its stars: counters 3, 0, 3 give 3 + 0 + 9 = 12.
        Track(new DailyLevelTotalStarsAnalyticEvent(ones + 2 * twos + 3 * threes));

        Track(new DailyLevelFinishAnalyticEvent(
            StageLevel, Language, Hints, Coins, PlayTime, BestStars, Level.Content, Level.RealId, Level.Lvlid));
        LevelCompleted(data, BestStars);
    }

    // A day with all its stars offers no choice.
    private void DailyOnResultClose(bool? choice)
    {
        // Null means that no choice was offered, so no event is sent; true and false are both
        // reported.
        if (choice is { } isReplay)
            Track(new DialogDailyLevelResultsAnalyticEvent(isReplay));
    }

    private void OnArtifactReceive(bool isStart, int index)
    {
        // The index counts from zero, so 0 is reported as "1". When the container does not have
        // the last artifact, the text is "prize" whatever the index.
        var prize = ArtifactContainer.Has(Prefs.Daily.LastArtifact) ? $"{index + 1}" : "prize";
        Track(isStart
            ? new DailyLevelPrizeForStarsStartAnalyticEvent(prize)
            : new DailyLevelPrizeForStarsFinishAnalyticEvent(prize));
    }
}
