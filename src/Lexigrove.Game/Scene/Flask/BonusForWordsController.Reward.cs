/*
 * Opens the reward of a full flask and ties it to the start of levels. AwakeLevel starts the watch
 * for interruptions and redraws the button; StartLevel then shows the tutorial or the reward, if
 * either is due, and holds the level until that dialog is gone. A click and the delayed opening
 * use the same ShowReceiveBonusDialog, and closing the reward redraws the flask and gives the
 * buttons back.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Dialogs.BonusWords;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Dialogs.Rewards.Boxes;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Rewards;
using static Lexigrove.Game.Shell.Remote.Values.FlaskBonusWordsSettingsParamValue;

namespace Lexigrove.Game.Scene.Flask;

// The reward of a full flask, and its opening at the start of a level.
public sealed partial class BonusForWordsController : ILevelAwakeListener, ILevelStartListener
{
    /// <summary>
    /// A saved debt opens the reward in any mode; without one the flask must be full and the mode
    /// other than OnClick. A missing picture view does not prevent it.
    /// </summary>
    private bool IsAutoShowGift => _autoOpen.IsAutoOpen && _board.PictureView is not { IsPictureActivity: true }
        && (Prefs.Player.IsShowReceiveHintsDialog
            || (FlaskContent.IsFull && FlaskContent.Settings.RewardDialogShow != DialogShowType.OnClick));

    public Task AwakeLevel(LevelType type)
    {
        _autoOpen.Run();
        Refresh();
        return Task.CompletedTask;
    }

    public async Task<bool> StartLevel(bool hadAction, LevelType type)
    {
        // Leaves before the flags below are cleared, so a battle does not use up a waiting
        // tutorial or block.
        if (type == LevelType.Pve)
            return false;
        View.StartGame();
        var isTutorialDue = _isShowTutorialOnStartLevel && FlaskContent.IsFull;
        var dialog = isTutorialDue ? _dialogs.ShowBonusWordsTutorialDialog(View, isFirst: false)
            : IsAutoShowGift ? ShowReceiveBonusDialog(force: false)
            : null;
        _isShowTutorialOnStartLevel = false;
        // Only after the choice above, which still has to see the block.
        _autoOpen.ResetBlockFirstCheck();
        if (dialog != null)
            await dialog.Destroyed();
        // True tells the caller that a dialog came up and has been closed.
        return dialog != null;
    }

    /// <summary>Null when nothing opens; the reward then stays owed.</summary>
    private Node? ShowReceiveBonusDialog(bool force)
    {
        // Only a forced opening, by a click, goes ahead of the daily tutorial.
        var awaitsDailyTutorial = _game.CurrentLevelType == LevelType.Daily && !Prefs.Daily.ShownGameplayTutorial;
        if ((!force && awaitsDailyTutorial) || _rewards.GetReward(RewardsSettingController.RewardBonus) is not { } items)
            return null;
        // Before the dialog saves the items, so that both are saved together.
        Prefs.Player.IsShowReceiveHintsDialog = false;
        FlaskContent.GenerateBonusHints();
        View.UnsetReceiveBonusView();
        // Paired with the close handler, which switches the buttons on again.
        _game.SetStateButtons(false);
        var dialog = _dialogs.ShowReceiveItemsDialog("reward_bonus", false);
        dialog.Setup(new ReceiveItemsInitData
        {
            AnalyticId = "bonusReward",
            AnalyticItemType = "gameplay",
            TitleKey = LocalizationKeys.DialogReceiveItemsCommonTitleKey,
            Items = items,
            AdPlacement = AdPlacements.RewardedBonusHint,
            OnDialogClose = OnCloseBonusHintsDialog,
            ChangeCommonPanelLayer = true,
            ShowBox = true,
            CustomBox = new MovableBoxOpenView(View.Icon),
        });
        return dialog;
    }

    private void OnCloseBonusHintsDialog(bool isUseRewarded)
    {
        _dialogs.Managers.Analytics.TrackEvent(new DialogRewardBonus(isUseRewarded ? "click_rewarded" : "click_next"));
        Refresh();
        _game.SetStateButtons(true);
    }
}
