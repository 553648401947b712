/*
 * Reports words, bulb hints and rockets as they are used on the board, and counts them for the
 * level. SubscribeToPlay attaches the handlers; WordSelect, BoosterUse and UseHint each raise a
 * counter in Prefs.Player and send an event. LevelCompleted later reads the hint counters for its
 * summary, and FinishLevel clears them.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Puzzle.Boards;
using Lexigrove.Game.Puzzle.Combo;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Puzzle.Paths;
using Lexigrove.Game.Scene.Hints;

namespace Lexigrove.Game.Analytics.Hub;

// What happens on the board: words, bulbs and rockets.
public sealed partial class AnalyticHelper
{
    private void SubscribeToPlay()
    {
        scene.BoardController.OnWordSelect += WordSelect;
        scene.RocketUseController.OnBoostersUse += BoosterUse;
        scene.PaidGameHintController.OnSpentResource += UseHint;
        ComboView.OnShow += combo => Track(new ShowCheerAnalyticEvent(combo));
        LastWordHighlightController.OnHighlight += () => Track(new ShowLastWordAnalyticEvent());
    }

    private void WordSelect(WordTypes result, WordPath path)
    {
        // Any result other than a valid or a bonus word is reported as "wrong".
        var wordType = result switch
        {
            WordTypes.Valid => path.IsFromBonus ? "right_from_bonus" : "right",
            WordTypes.Bonus => "bonus",
            _ => "wrong",
        };
        var battle = Prefs.Pve.LastPveLevelId;
        // Battle ids count from 1 and stored levels are looked up from 0: battle 5 looks up index
        // 4 and is itself reported as 5. Daily levels use their pack number for the lookup, and
        // common ones need none.
        var (stageLevel, number) = Level.Type switch
        {
            LevelType.Daily => (LevelLoader.StoredLevel(Level.PackNumber) + 1, StageLevel),
            LevelType.Pve => (LevelLoader.StoredLevel(battle - 1) + 1, battle),
            _ => (StageLevel, Level.Id + 1),
        };
        if (result == WordTypes.Bonus)
            Prefs.Player.IncBonusSelectedOnLevel(Level.Type, Level.RealId);
        Track(new SelectWordAnalyticEvent(Level.Type, stageLevel, number, path.Word, wordType, Level.RealId));
    }

    private void BoosterUse(int amount)
    {
        // One event may stand for several rockets, so the counter rises by the amount and not by
        // one.
        Prefs.Player.IncRocketHintUsedOnLevel(Level.Type, Level.RealId, amount);
        Track(new BoosterUseAnalyticEvent(
            amount, GetStageName(scene.GameController.CurrentPack), StageLevel, Prefs.Player.LastLevel() + 1, Level.RealId));
    }

    private void UseHint(HintPayment payment)
    {
        // Hints paid by video and by currency have separate counters, since the completion event
        // lists them apart.
        if (payment.IsRewardedVideo)
            Prefs.Player.IncBulbHintRewardedOnLevel(Level.Type, Level.RealId);
        else
            Prefs.Player.IncBulbHintUsedOnLevel(Level.Type, Level.RealId);

        // Daily levels and battles belong to no stage, so a fixed name and stage number 0 stand
        // in. A common level sends the furthest level plus one as its number, not the id of the
        // level being played.
        var (stageName, stageNumber, number) = Level.Type switch
        {
            LevelType.Daily => ("daily", 0, StageLevel),
            LevelType.Pve => ("battle", 0, StageLevel),
            _ => (GetStageName(Level.PackId), Level.PackId + 1, Prefs.Player.LastLevel() + 1),
        };
        var kind = payment.IsRewardedVideo ? "rewarded" : "common";
        Track(new HintUseAnalyticEvent(stageName, stageNumber, StageLevel, number, kind, payment.WasPointedAt, Level.RealId));

        // A video takes nothing from the wallet, so no spending is reported. Otherwise the price
        // is booked either as coins or as bulbs.
        if (payment.IsRewardedVideo)
            return;
        if (payment.IsCoins)
            SpendCoins(payment.Price, "use_hint");
        else
            analytics.ResourcesHintsSpent(payment.Price, BulbPrice, Hints, Gameplay, "use_hint");
    }
}
