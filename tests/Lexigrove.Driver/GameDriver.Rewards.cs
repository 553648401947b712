using Lexigrove.Game.Dialogs.Rewards;

namespace Lexigrove.Driver;

public sealed partial class GameDriver
{
    public bool IsRewardUp => Shown<ReceiveItemsDialogController>().Any();

    /// <summary>Takes the next reward without its video, declining a last chance, and waits until its dialog is gone.</summary>
    public void TakeReward()
    {
        var dialog = WaitFor<ReceiveItemsDialogController>();
        Click("TakeReward");
        if (Scene.DialogsManager.GetTopDialog<LastChanceItemsDialogController>() != null)
            Click("SkipBonus");
        WaitUntil(() => dialog.IsDestroyed);
    }

    /// <summary>Waits for the reward dialog, watches the video for its bonus, and waits until it is gone.</summary>
    public void TakeRewardWithVideo()
    {
        var dialog = WaitFor<ReceiveItemsDialogController>();
        WaitForVideo();
        Click("WatchForBonus");
        WatchVideo();
        WaitUntil(() => dialog.IsDestroyed);
    }
}
