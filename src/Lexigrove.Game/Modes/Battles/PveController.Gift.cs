using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Rewards;

namespace Lexigrove.Game.Modes.Battles;

// The trophy gift.
public sealed partial class PveController : IMenuStartListener
{
    // The gift filled in the last battle, and is handed out once that battle's trophies have flown.
    private bool _giftQueued;

    /// <summary>The gift was taken; carries whether a video was watched for it.</summary>
    public event Action<bool>? OnGetGift;

    /// <summary>Hands out a gift that was left full, as when the game was closed on a battle's result.</summary>
    public async Task<bool> MenuStart(bool hadAction, LevelType? type)
    {
        if (hadAction || type != LevelType.Pve || !PveManager.Gift.IsFull || _giftQueued)
            return false;
        scene.MainMenuController.Interactable = false;
        await ShowReceiveGiftAsync(delay: 0.8f);
        scene.MainMenuController.Interactable = true;
        return true;
    }

    private async Task OnGiftAnimCompletedAsync()
    {
        _giftQueued = false;
        if (PveManager.Gift.IsFull)
            await ShowReceiveGiftAsync(delay: 1.4f);
    }

    private async Task ShowReceiveGiftAsync(float delay)
    {
        await Wait.Seconds(delay);
        // The gift stays owed if the page was left meanwhile, or if it cannot be drawn.
        if (CurrentScreen.Value != CurrentScreen.Screen.MainPve
            || scene.RewardsSettingController.GetReward(RewardsSettingController.MechanicsBattleOfMinds) is not { } items)
            return;
        scene.BonusAutoOpenStartLevelLogic.BlockFirstCheck();
        PveManager.Gift.Received(PveManager.WinsForGift);
        var closed = new TaskCompletionSource<bool>();
        dialogs.ShowReceiveItemsDialog("reward_trophies_gift").Setup(new ReceiveItemsInitData
        {
            AnalyticId = "trophiesGift",
            TitleKey = LocalizationKeys.DialogReceiveItemsCommonTitleKey,
            Items = items,
            AnalyticItemType = "gameplay",
            AdPlacement = AdPlacements.RewardedTrophiesGift,
            OnDialogClose = closed.SetResult,
            ChangeCommonPanelLayer = true,
            ShowBox = true,
        });
        var watchedAds = await closed.Task;
        OnGetGift?.Invoke(watchedAds);
    }
}
