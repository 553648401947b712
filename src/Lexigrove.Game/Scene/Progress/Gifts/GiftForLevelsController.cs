using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Dialogs.Rewards.Boxes;
using Lexigrove.Game.Monetisation.Social.Cloud;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Scene.Rewards;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Scene.Progress.Gifts;

/// <summary>Counts each new level on the progress screen, and hands out a gift when the bar is full.</summary>
public sealed class GiftForLevelsController(
    GiftForLevelView view, GameController game, RewardsSettingController rewards, DialogsManager dialogs,
    IAnalyticsManager analytics) : ISceneStartListener, IProgressAwakeListener, IProgressExitListener
{
    private static readonly AppLocal<Action?> GiftReceived = new();
    private static readonly AppLocal<Action<bool>?> DialogClosed = new();

    /// <summary>The gift has been counted, and is about to be credited.</summary>
    public static event Action OnReceiveGift { add => GiftReceived.Value += value; remove => GiftReceived.Value -= value; }

    /// <summary>Carries whether the gift was doubled by a video.</summary>
    public static event Action<bool> OnReceiveDialogClose
    {
        add => DialogClosed.Value += value;
        remove => DialogClosed.Value -= value;
    }

    /// <summary>The finished level was the furthest one, not a replay.</summary>
    private bool IsFrontLevel => game.CurrentLevel + 1 == Prefs.Player.LastLevel();

    /// <summary>Freezes the settings of a cycle as soon as the game starts, so that no later fetch moves its goal.</summary>
    public Task SceneStart()
    {
        ChangeConfig();
        LanguageSettings.Instance.OnLanguageChange += ChangeConfig;
        PlayerDataManager.OnChangePlayer += _ => ChangeConfig();
        ParamValues.Current.MechanicsPrizeForLvls.OnUpdate += ChangeConfig;
        return Task.CompletedTask;
    }

    /// <summary>Freezes the remote settings for the current language, unless usable ones are frozen already.</summary>
    public void ChangeConfig() => GiftCycle.Load(analytics);

    public async Task<bool> ProgressAwake(bool hadAction)
    {
        // Read anew each time, since the language may have changed or a saved game been restored.
        var cycle = GiftCycle.Load(analytics);
        if (!cycle.Enabled)
            return false;
        var (count, need) = (cycle.CurrProgress, cycle.LevelsForGift);
        view.SetProgressForce(IsFrontLevel ? count - 1 : count, need);
        await view.Show();
        if (IsFrontLevel)
            await view.SetProgress(count, need);
        cycle.MarkShown();

        var isGiven = IsFrontLevel && count == need && await CheckReceivingAsync();
        await Wait.Seconds(0.3f);
        return isGiven;
    }

    public Task ProgressExit()
    {
        view.Hide();
        return Task.CompletedTask;
    }

    /// <summary>Hands the gift out. If none can be drawn, it stays owed for the next level.</summary>
    private async Task<bool> CheckReceivingAsync()
    {
        if (rewards.GetReward(RewardsSettingController.GiftForLevels) is not { } items)
            return false;

        var dialog = dialogs.ShowReceiveItemsDialog("reward_prize_for_lvls");
        view.CheckRays();
        await Wait.Seconds(0.6f);

        // Booked in the frame in which it is credited, so that both are saved together.
        GiftCycle.StartNext();
        Log.Guard(GiftReceived.Value);
        view.HideRays();
        var closed = new TaskCompletionSource<bool>();
        dialog.Setup(new ReceiveItemsInitData
        {
            AnalyticId = "prize_for_lvls",
            TitleKey = LocalizationKeys.DialogReceiveItemsCommonTitleKey,
            Items = items,
            AnalyticItemType = "gameplay",
            AdPlacement = AdPlacements.RewardedPrizeForLevels,
            OnDialogClose = closed.SetResult,
            ChangeCommonPanelLayer = true,
            ShowBox = true,
            CustomBox = new MovableBoxOpenView(view.Gift),
        });
        var watchedAds = await closed.Task;
        view.ReplaceRaysToCheckmark();
        DialogClosed.Value?.Invoke(watchedAds);
        return true;
    }
}
