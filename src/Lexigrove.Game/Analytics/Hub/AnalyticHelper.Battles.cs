/*
 * Reports a battle's life: the price paid, the start, the finish, the result or an early exit, and
 * the gift. BattleFinish has to run before OnPveGameCompleted, because it saves the play time and
 * bulb count that the result event sends. Start and finish each describe the level through the
 * shared Level, while bot difficulty and trophies come from the stored battle preferences.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Game.Analytics.Hub;

// Battles, from the entry price to the trophy gift.
public sealed partial class AnalyticHelper
{
    // The result is reported after the level's finish has reset both.
    private (uint Seconds, int Bulbs) _finishedBattle;

    private void SubscribeToBattles()
    {
        var battles = scene.PveController;
        battles.OnGetBattleCost += price => SpendCoins(price, "start_battle");
        battles.OnGameCompleted += OnPveGameCompleted;
        battles.OnGetGift += watched => Track(new DialogRewardTrophiesGiftAnalyticEvent(watched));
        scene.GameController.OnPveExit += OnPveExit;
    }

    /// <summary>
    /// Sends two events for one start: the first has the player's balances and the level's content,
    /// the second the bot, the board and the trophies. Both use the last price type, the second
    /// after Method has converted it.
    /// </summary>
    private void BattleStart()
    {
        var priceType = scene.PveController.LastPriceType;
        Track(new BattleLevelStartAnalyticEvent(
            StageLevel, Language, Coins, Hints, priceType, Level.Content, Level.RealId, Level.Lvlid));
        Track(new BattleOfWitsStartedAnalyticEvent(
            Prefs.Pve.CurrBotDiff, Level.PackNumber, Level.Lvlid, Level.Board.Size, Method(priceType), Prefs.Pve.Trophies,
            Level.Board.WordsCount));
    }

    private void BattleFinish()
    {
        // Takes the snapshot first, while the play time and the bulbs used on this level can still
        // be read.
        _finishedBattle = (PlayTime, Prefs.Player.GetBulbHintUsedOnLevel(LevelType.Pve, Level.RealId));
        Prefs.Pve.LocalizedPveLevelsFinished++;
        Track(new BattleLevelFinishAnalyticEvent(
            StageLevel, Language, Coins, Hints, PlayTime, Level.Content, Level.RealId, Level.Lvlid));
    }

    /// <summary>
    /// Sends four events per completed battle. Difficulty and trophies are read once at the top, so
    /// the events agree with each other.
    /// </summary>
    private void OnPveGameCompleted(int score, bool isWin)
    {
        var (bot, trophies) = (Prefs.Pve.CurrBotDiff, Prefs.Pve.Trophies);
        Track(isWin ? new BattleWinAnalyticEvent() : new BattleLoseAnalyticEvent());
        Track(new BattleTrophiesAnalyticEvent(trophies));
        Track(new BattleResultsAnalyticEvent(isFinish: true, isWin, bot));
        // Seconds and bulbs come from the snapshot, not from the live values; without a
        // BattleFinish before it they would be zero or belong to an earlier battle.
        Track(new BattleOfWitsFinishedAnalyticEvent(
            bot, Level.PackNumber, (int)_finishedBattle.Seconds, _finishedBattle.Bulbs, Level.Lvlid, Level.Board.Size, trophies,
            isWin ? "win" : "lose", score, Level.Board.WordsCount));
    }

    private void OnPveExit()
    {
        Track(new BattleLeftAnalyticEvent());
        // A lost battle also has isWin false, so isFinish is what tells leaving from losing.
        Track(new BattleResultsAnalyticEvent(isFinish: false, isWin: false, BotDifficulty.Equal));
    }
}
