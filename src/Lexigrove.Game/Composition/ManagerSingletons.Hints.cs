/*
 * Makes the hint button, the paid and rewarded hints and the rockets on first read, and WireHints
 * joins them. Both ways to a hint end in PaidGameHintController: a press on the button and a
 * successful reward.
 */
using Lexigrove.Game.Scene.Hints;
using Lexigrove.Game.Scene.Rockets;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public HintsSettingsController HintsSettingsController => field ??= new(GameController, DialogsManager);

    public HintButtonView HintButtonView => field ??= new(HintsSettingsController.Bulb);

    public BulbHintView BulbHintView => field ??= new(HintButtonView);

    public GameRewardButtonController GameRewardButtonController => field ??= new(GameController, DialogsManager);

    public PaidGameHintController PaidGameHintController => field ??= new(
        GameController, BoardHintsManager, HintsSettingsController, DialogsManager, BulbHintView,
        GameRewardButtonController.View);

    public HintWordView HintWordView =>
        field ??= new(BoardController, GamePipeline, HintButtonView, GameRewardButtonController.View);

    public RocketHintView RocketHintView => field ??= new(BoardController);

    public RocketUseController RocketUseController => field ??= new(
        GameController, BoardController, HintsSettingsController, RocketHintView, BonusAutoOpenStartLevelLogic, Analytics);

    /// <summary>
    /// Reading this makes the next-level button as well, so nothing that button is made from may
    /// read this property back; the two getters would then call each other without end.
    /// </summary>
    public RocketAdRewardedController RocketAdRewardedController => field ??= new(
        CurrencyHeaderPanel, NextLevelButtonView, BonusAutoOpenStartLevelLogic, DialogsManager, Analytics);

    private void WireHints()
    {
        // A press here is not paid for by a video, hence false; the rewarded way goes through
        // UseAdsHints.
        HintButtonView.Clicked += () => PaidGameHintController.OnHintClick(isRewardedVideo: false);
        GameRewardButtonController.OnSuccessRewarded += PaidGameHintController.UseAdsHints;
        // This is an assignment and not a subscription, so a later one would replace it.
        BoardHintsManager.HintLockNextCharacter = HintWordView.HintLockNextCharacter;
    }
}
