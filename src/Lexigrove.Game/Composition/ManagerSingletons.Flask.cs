/*
 * Makes the flask's controller and its auto-open logic on first read, and WireFlask feeds them
 * from the board, the level flow and the gifts.
 */
using Lexigrove.Game.Scene.Flask;
using Lexigrove.Game.Scene.Progress.Gifts;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    /// <summary>
    /// The rocket controllers get this same instance, so a block set on it holds for them too.
    /// </summary>
    public BonusAutoOpenStartLevelLogic BonusAutoOpenStartLevelLogic => field ??= new(DialogsManager);

    public BonusForWordsController BonusForWordsController =>
        field ??= new(GameController, BoardController, DialogsManager, RewardsSettingController, BonusAutoOpenStartLevelLogic);

    private void WireFlask()
    {
        // No property here holds this BonusWordsController; it is reached through the board's
        // event.
        BoardController.OnBonusWord += new BonusWordsController(GameController).AddWord;
        GameController.OnProgressMoved += _ => BonusWordsController.ClearLevelWords();
        GameController.OnLevelInterstitialShown += BonusAutoOpenStartLevelLogic.BlockFirstCheck;
        GiftForLevelsController.OnReceiveGift += BonusAutoOpenStartLevelLogic.BlockFirstCheck;
    }
}
