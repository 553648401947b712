/*
 * Reports the start and finish of levels and stages, and clears the per-level counters that those
 * reports read. SubscribeToLevels ties the handlers to the game controller's events; GameEvent
 * branches by level type, and LevelFinish picks the common or the battle report. The handlers read
 * the controller's current level at the moment of the event, so it must still be the level
 * concerned. The counters live in Prefs.Player, and LevelCompleted has to read them before
 * FinishLevel sets them back.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Modes.Daily.Play;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.LevelFlow;

namespace Lexigrove.Game.Analytics.Hub;

// The start and the finish of levels and stages (the common packs).
public sealed partial class AnalyticHelper : ILevelFinishListener
{
    /// <summary>
    /// Level ids from 2000 up are reported as "random". An id text of up to 15 characters is passed
    /// on to the ads, and a longer one is left out.
    /// </summary>
    private const int FirstRandomLevel = 2000, LongestAdData = 15;

    // Reports know the stages by these names, whatever the game calls them on screen.
    private static readonly string[] StageNames =
    [
        "Atom", "Molecule", "Cell", "Bacteria", "Sea Sponge", "Jellyfish", "Worm", "Fish", "Frog", "Lizard", "Mammal",
        "Monkey", "Gorilla", "Australopithecus", "Neanderthal", "Human", "Cyborg", "Overmind",
    ];

    private Level Level => scene.GameController.CurrLevel;

    /// <summary>
    /// PackNumber counts from 0 and reports count from 1, so the first level of a stage goes out as
    /// 1.
    /// </summary>
    private int StageLevel => Level.PackNumber + 1;

    private string LevelsUrl => Level.Url ?? "";

    private uint PlayTime => GameTimeSpendController.GetPlayingTime(Level.Type);

    private bool WithPicture => scene.BoardController.PictureView is { IsPictureActivity: true };

    private bool WithWordsList => scene.WordsListView.IsMechanicActivity;

    /// <summary>
    /// A daily level keeps its RealId, while other levels go out one lower: RealId 8 is reported as
    /// 7. Id 1999 still belongs to "common", and 2000 is the first of "random".
    /// </summary>
    private (string Name, int Number) Chain => Level.Type == LevelType.Daily
        ? ("daily", Level.RealId)
        : (Level.Id < FirstRandomLevel ? "common" : "random", Level.RealId - 1);

    /// <summary>
    /// Pack 0 is "Atom" and pack 17 is "Overmind". An index outside the table, negative ones
    /// included, gives the fallback name instead of an exception.
    /// </summary>
    public static string GetStageName(int packId) => StageNames.ElementAtOrDefault(packId) ?? "Artificial\nintelligence";

    /// <summary>Starts the level's counters afresh, now that the completion events have read them.</summary>
    public void FinishLevel(LevelFinishData data)
    {
        // The type comes from the finish data but the id from the current level, so this must run
        // before the controller moves on. The replay count goes up by one while the other counters
        // return to 0, which lets the next attempt be told from this one.
        var (player, type, id) = (Prefs.Player, data.LevelType, Level.RealId);
        player.IncReplayedLevel(type, id);
        player.SetOpenedLevel(type, id, 0);
        player.SetBulbHintRewardedOnLevel(type, id, 0);
        player.SetBulbHintUsedOnLevel(type, id, 0);
        player.SetRocketHintUsedOnLevel(type, id, 0);
        player.SetBonusSelectedOnLevel(type, id, 0);
    }

    // The event service has its own word for a start that a video paid for.
    private static string Method(string priceType) => priceType == "rewarded" ? "ad" : priceType;

    private void SubscribeToLevels()
    {
        var game = scene.GameController;
        game.GameStartEvent += GameEvent;
        game.OnLevelStarted += LevelStarted;
        game.OnStageFinish += StageFinish;
        game.OnLevelFinish += LevelFinish;
    }

    private void GameEvent(LevelType type, int packId)
    {
        if (type == LevelType.Common)
            CommonStart(packId);
        else if (type == LevelType.Daily)
            DailyStart();
        else
            BattleStart();
        if (Level.Lvlid.Length <= LongestAdData)
            AdsManager.Instance.AddExtraData("lvlid", Level.Lvlid);
    }

    private void CommonStart(int packId)
    {
        // A stage start is sent on its first level only, and once for each value of the furthest
        // level. The flag in Prefs.Player stops a restart of that level from reporting the stage
        // again; the level start below is sent regardless.
        var furthest = Prefs.Player.LastLevel();
        if (Level.PackNumber == 0 && !Prefs.Player.GetIsStartedBefore(furthest))
        {
            Prefs.Player.SetIsStartedBefore(furthest, true);
            Track(new StageStartAnalyticEvent(packId + 1, GetStageName(packId)));
        }
        Track(new CoreLevelStartAnalyticEvent(new(
            packId + 1, GetStageName(packId), StageLevel, Level.Id + 1, Language, Hints, Coins, LevelsUrl, Level.Content,
            Level.RealId, Level.Lvlid, WithPicture, WithWordsList)));
    }

    private void LevelStarted()
    {
        var (player, type, id) = (Prefs.Player, Level.Type, Level.RealId);
        if (type == LevelType.Pve)
            return;
        // The price type has a meaning for daily levels only, so a common level sends null here.
        // Battles have already left the method.
        var method = type == LevelType.Daily ? Method(DailyReplayButtonController.LastPriceType) : null;
        Track(new LevelStartedAnalyticEvent(new(
            Chain.Name, Chain.Number, Level.Lvlid, Level.Board.Size, method, player.GetOpenedLevel(type, id),
            player.GetReplayedLevel(type, id), Level.Board.WordsCount, WithPicture, WithWordsList)));
    }

    private void StageFinish(int packId)
    {
        // The count is raised within the argument, so the event carries the total with this stage
        // included.
        Track(new StagesFinishedAnalyticEvent(++Prefs.Player.LocalizedStagesFinished));
        Track(new StageFinishAnalyticEvent(packId + 1, GetStageName(packId)));
        // Numbered events exist for named stages only: pack 17 sends number 18, and pack 18 sends
        // none.
        if (packId < StageNames.Length)
            Track(new StageFinishNAnalyticEvent(packId + 1));
    }

    // A daily level is reported later in the same frame, once its stars are booked.
    private void LevelFinish(LevelFinishData data)
    {
        if (data.LevelType == LevelType.Common)
            CommonFinish(data);
        else if (data.LevelType == LevelType.Pve)
            BattleFinish();
    }

    private void CommonFinish(LevelFinishData data)
    {
        // The value counts from 0: a furthest level of 4 gives milestone 5 below, while 2 gives 3,
        // which is not on the list and sends nothing.
        var furthest = Prefs.Player.LastLevel();
        LevelCompleted(data, stars: null);
        Track(new LevelsFinishedAnalyticEvent(furthest));
        Track(new CoreLevelFinishAnalyticEvent(new(
            GetStageName(data.PackId), data.PackId + 1, StageLevel, Level.Id + 1, Language, Hints, Coins, PlayTime, LevelsUrl,
            Level.Content, Level.RealId, Level.Lvlid, data.WithPicture, data.WordsList, Level.Board.WordsCount,
            data.BonusWordsFound, data.WrongWordsFound)));

        // A milestone bears the number of the level that is now open, not of the one finished.
        if (furthest + 1 is 1 or 2 or 5 or 7 or 10 or 30 or 50 or 100)
            Track(new CoreLevelFinishNAnalyticEvent(furthest + 1));
    }

    /// <summary>
    /// Stars are null for a common level, which has none to report. The hint, opening and replay
    /// counts are those gathered since FinishLevel last ran for this level.
    /// </summary>
    private void LevelCompleted(LevelFinishData data, int? stars)
    {
        var (player, type, id) = (Prefs.Player, Level.Type, Level.RealId);
        Track(new LevelCompletedAnalyticEvent(new(
            Chain.Name, Chain.Number, (int)PlayTime, stars, player.GetBulbHintRewardedOnLevel(type, id),
            player.GetBulbHintUsedOnLevel(type, id), player.GetRocketHintUsedOnLevel(type, id), Level.Lvlid, Level.Board.Size,
            player.GetOpenedLevel(type, id), player.GetReplayedLevel(type, id), Level.Board.WordsCount, data.BonusWordsFound,
            data.WrongWordsFound, data.WithPicture, data.WordsList)));
    }
}
