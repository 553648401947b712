/*
 * Offers the player a reward for watching a video after the shop dialog has closed. The reward's
 * kind and amount come from the remote shop settings, and the button shows the ad of a single
 * placement. When the video succeeds, OnSuccess opens the receive dialog and closes this one;
 * closing by any route reports to analytics whether the reward was earned. The top bar arrives
 * still lifted from the shop dialog, and is given back here once this dialog has closed.
 */
using Lexigrove.Game.Analytics.Events;
using Lexigrove.Game.Analytics.Routing;
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Scene.TopBar;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote;
using static Lexigrove.Game.Shell.Remote.Values.ShopDialogSettingsParamValue;

namespace Lexigrove.Game.Monetisation.Shop;

/// <summary>A small reward for one video, which takes the shop dialog's place.</summary>
public sealed class OfferDialog : BaseDialogController
{
    private const string Placement = AdPlacements.RewardedShopDialogOffer;

    /// <summary>
    /// Fixed when the dialog is made, so the amount on the card is the amount granted, even if the
    /// settings change in the meantime.
    /// </summary>
    private readonly Item _item = OfferedItem();
    private readonly IAnalyticsManager _analytics;
    private readonly BorrowedBar _bar;
    /// <summary>
    /// Set only by a successful video, and sent with the closing event.
    /// </summary>
    private bool _clickReward;

    internal OfferDialog(DialogsManager dialogs, IAnalyticsManager analytics, BorrowedBar bar)
        : base(LocalizationKeys.DialogOfferTitleRewardKey)
    {
        (_analytics, _bar, IsShowBackgroundMoment) = (analytics, bar, true);
        var isCoins = _item.ItemType == ItemType.Coins;
        // Replaces the general reward title given to the base constructor.
        if (isCoins)
            Title.SetKey(LocalizationKeys.DialogOfferTitleCoinsKey);

        var button = new VideoButton(dialogs, Placement, checkInterval: 1, () => AdsManager.Instance.Show(Placement, OnSuccess), greyTime: 0.3f)
        {
            AsksAtClick = true,
        };
        (button.Name, button.Caption.Decorate) = ("WatchOffer", text => $"{Symbols.Video}  {text}");
        button.Caption.SetKey(LocalizationKeys.DialogOfferButtonBodyKey);
        Body.Children =
        [
            new Node
            {
                Size = new(Labels.ContentWidth, 600),
                Children =
                [
                    new Image("fx/rays", 680) { Color = Palette.Gold, Y = 30 },
                    new Image(isCoins ? ItemsManager.ShopPile.Sprite : _item.Sprite, 340) { Y = 50 },
                    new ScalableTextView(height: 140) { Text = $"+{_item.Count.ToSpacedStr()}", Y = -200 },
                ],
            },
            button,
        ];
    }

    public override void ShowDialog()
    {
        SoundController.PlaySound(Sounds.LxPopUpOffer);
        base.ShowDialog();
    }

    public override void CloseDialog()
    {
        // A repeated call during the closing animation must not report the offer a second time.
        if (!IsClosing)
            _analytics.TrackEvent(new DialogRewardShopOfferAnalyticEvent(_clickReward));
        base.CloseDialog();
    }

    /// <summary>
    /// The shop dialog leaves the bar lifted when it opens this offer, so restoring it falls to
    /// this dialog.
    /// </summary>
    protected override void ClosedDialog() => _bar.GiveBack();

    private static Item OfferedItem()
    {
        var settings = ParamValues.Current.ShopDialogSettingsParamValue.Value;
        // Any reward type without a case of its own is paid in coins.
        var kind = settings.RewardType switch
        {
            RewardType.Rocket => ItemsManager.CommonHintRocket,
            RewardType.HintBulb => ItemsManager.CommonHintBulb,
            _ => ItemsManager.CommonCoins,
        };
        // The with expression makes a copy, so the count from the settings does not alter the
        // shared item of ItemsManager.
        return ItemsChecker.CheckItem(kind with { Count = settings.RewardAmount });
    }

    private void OnSuccess()
    {
        DialogsManager.ShowReceiveItemsDialog("reward_shop_ad", forceShow: true).Setup(new()
        {
            AnalyticId = "shopDialogOfferReward",
            Items = [_item],
            AnalyticItemType = "rewarded",
            IsAutoGet = true,
        });
        // Set before CloseDialog, which sends it to analytics; the other way round, an earned
        // reward would be reported as not taken.
        _clickReward = true;
        CloseDialog();
    }
}
