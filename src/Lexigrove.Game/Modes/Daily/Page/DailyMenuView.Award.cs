using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Modes.Daily.Artifacts;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Rewards;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Modes.Daily.Page;

// From the stars of a finished level to the artifact and the gift that they buy.
public sealed partial class DailyMenuView : IMenuStartListener
{
    private bool _isAwarding;

    /// <summary>Carries true as an award begins and false once it is granted, and the artifact's index.</summary>
    public event Action<bool, int>? OnArtifactReceive;

    /// <summary>An artifact's gift was taken; carries whether its video was watched.</summary>
    public event Action<bool>? OnRewardReceive;

    // Back from a daily level, the award waits until the stars have flown.
    public async Task<bool> MenuStart(bool hadAction, LevelType? type) =>
        !hadAction && type == LevelType.Daily && CurrentScreen.PrevValue != CurrentScreen.Screen.GameDaily && await Settle([]);

    /// <summary>Takes over the pictures of the stars that are new since the page was left.</summary>
    public void OnMenuAfterGame(IReadOnlyList<Node> stars) => Settle(stars).Forget();

    /// <summary>Counts the stars in and awards one artifact at most, with the whole menu held meanwhile.</summary>
    private async Task<bool> Settle(IReadOnlyList<Node> stars)
    {
        if (_isAwarding)
            return false;

        _isAwarding = _blockScreen.Active = true;
        try
        {
            if (stars.Count > 0)
            {
                await _strip.Rewind();
                await _counter.Collect(stars);
            }
            // A replay that went worse leaves fewer stars to fly than were won.
            ShowBalance();
            if (Prefs.Daily.StarsCount < _daily.GetStarsForArtifact()
                || _scene.RewardsSettingController.GetReward(RewardsSettingController.DailyGiftForStars) is not { } gift)
                return false;

            await Award(Prefs.Daily.LastArtifact, [.. gift.Select(ItemsChecker.CheckItem)]);
            return true;
        }
        finally
        {
            _isAwarding = _blockScreen.Active = false;
        }
    }

    private async Task Award(int index, List<Item> gift)
    {
        OnArtifactReceive?.Invoke(true, index);
        await _strip.Rewind();
        if (!ArtifactContainer.Has(index + 1))
            SoundController.PlaySound(Sounds.DailyArtifact);
        await _next.Reveal();
        // The earned picture waits above its place for the dialogs to close; the view shows what comes next.
        var picture = _next.CopyPicture(this);
        _next.Show(index + 1);

        // Paid for and credited in one frame, so that quitting during the dialogs loses nothing.
        _daily.MoveNextStarsForArtifact();
        foreach (var item in gift.Where(item => !item.IsBonus))
            CurrencyManager.AddItemQuiet(item);
        Prefs.Provider.Save();
        OnArtifactReceive?.Invoke(false, index);
        _next.Progress = StarCounterView.ShareOf(Prefs.Daily.StarsCount, _daily.GetStarsForArtifact());

        if (ArtifactContainer.Has(index))
            await _dialogs.ShowDailyArtifactDialog(index, PlayButton.Y).Destroyed();
        var hasWatched = await ShowGift(gift);
        OnRewardReceive?.Invoke(hasWatched);
        await PutAway(index, picture);
    }

    private Task<bool> ShowGift(List<Item> gift)
    {
        var closed = new TaskCompletionSource<bool>();
        _scene.BonusAutoOpenStartLevelLogic.BlockFirstCheck();
        _dialogs.ShowReceiveItemsDialog("reward_daily_level_prize_for_stars", forceShow: true).Setup(new ReceiveItemsInitData
        {
            Items = gift,
            TitleKey = LocalizationKeys.DialogReceiveItemsCommonTitleKey,
            AnalyticId = "dailyLevelPrizeForStars",
            AnalyticItemType = "gameplay",
            AdPlacement = AdPlacements.RewardedDailyLevelPrizeForStars,
            OnDialogClose = closed.SetResult,
            ChangeCommonPanelLayer = true,
            ShowBox = true,
            AddOnlyBonus = true,
        });
        return closed.Task;
    }

    private Task PutAway(int index, Node picture)
    {
        SoundController.PlaySound(Sounds.DailyArtifactChange);
        ShowBalance();
        return ArtifactContainer.Has(index) ? _strip.SlideShow(index, picture) : new Sequence()
            .Join(picture.FadeTo(0, 0.5f))
            .Join(picture.MoveYTo(picture.Y + Stage.WorldToCanvas, 0.5f))
            .OnComplete(picture.Destroy).AsTask();
    }
}
