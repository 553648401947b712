/*
 * Makes the currency header, the shop button's controller and the rewards setting on first use,
 * and wires the header's shop click and the earning of temporary ad removal to their handlers.
 */
using Lexigrove.Game.Dialogs.Rewards;
using Lexigrove.Game.Scene.Rewards;
using Lexigrove.Game.Scene.TopBar;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Composition;

public sealed partial class ManagerSingletons
{
    public CurrencyHeaderPanel CurrencyHeaderPanel => field ??= new();

    public ShopButtonController ShopButtonController =>
        field ??= new(MenuPanelController, DialogsManager, GameController, GameProgressController);

    public RewardsSettingController RewardsSettingController => field ??= new(Analytics);

    private void WireRewards()
    {
        // The header already exists from Arrange, while the shop button's controller is made here
        // at the latest, with whatever its constructor asks for.
        CurrencyHeaderPanel.ShopClicked += ShopButtonController.OnClickShop;
        NoAdsManager.OnTempNoAdsEarned += ShowTempNoAds;
    }

    private void ShowTempNoAds() => DialogsManager.ShowReceiveItemsDialog("reward_shop_buy", forceShow: true).Setup(new()
    {
        TitleKey = LocalizationKeys.DialogReceiveItemsCommonTitleKey,
        Items = [ItemsManager.TempNoAds],
        ChangeCommonPanelLayer = true,
        NotAddItems = true,
    });
}
