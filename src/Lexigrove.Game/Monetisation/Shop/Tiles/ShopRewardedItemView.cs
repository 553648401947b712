using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Monetisation.Shop.Tiles;

/// <summary>A small reward for one video.</summary>
internal sealed class ShopRewardedItemView : WideTile
{
    private const string Placement = AdPlacements.RewardedShopScreenHint;

    private readonly DialogsManager _dialogs;
    private readonly VideoButton _button;

    public ShopRewardedItemView(DialogsManager dialogs) : base(Reward.Sprite)
    {
        _dialogs = dialogs;
        _button = new VideoButton(dialogs, Placement, checkInterval: 1, ShowRewardedVideo, greyTime: 0.8f) { Name = "ShopVideo" };
        Title.SetKey("Store.Free");
        Note.SetKey(LocalizationKeys.DialogShopItemsVideoRewardedKey);
        AddButton(_button);
    }

    private static Item Reward => ItemHelper.GetItem(ParamValues.Current.RewardFromAdShop.Value);

    public override void Refresh()
    {
        var reward = ItemsChecker.CheckItem(Reward);
        (Picture.Sprite, _button.Caption.Text) = (reward.Sprite, $"{Symbols.Video} +{reward.Count.ToSpacedStr()}");
        _button.SetRewardedStatus();
    }

    // Off from the tap until the reward, or until the next check finds whether a video can be shown.
    private void ShowRewardedVideo()
    {
        _button.Interactable = false;
        SoundController.PlaySound(Sounds.ButtonBuy);
        AdsManager.Instance.Show(Placement, RewardedVideoSuccess);
    }

    private void RewardedVideoSuccess()
    {
        _dialogs.ShowReceiveItemsDialog("reward_shop_ad", forceShow: true).Setup(new()
        {
            AnalyticId = "adsReward",
            TitleKey = LocalizationKeys.DialogReceiveItemsCommonTitleKey,
            // The video has been watched: as a bonus item, the reward would wait for another.
            Items = [Reward with { IsBonus = false }],
            AnalyticItemType = "rewarded",
        });
        _button.Interactable = true;
    }
}
