using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Scene.TopBar;
using Lexigrove.Game.Shell.Remote;

namespace Lexigrove.Game.Monetisation.Shop;

/// <summary>The shop over any screen. A player who leaves it and has never paid is offered a video.</summary>
public sealed class ShopDialogController : BaseDialogController
{
    private readonly BorrowedBar _bar;
    private bool _isOpenOffer;

    internal ShopDialogController(ShopView shelves, BorrowedBar bar) : base(LocalizationKeys.DialogShopTitleKey)
    {
        _bar = bar;
        (Content.Card.Color, Title.Color) = (Palette.Tab, Color.White);
        // Tall enough to cover the title of the screen behind.
        Body.Spacing = 104;
        Body.Add(shelves);
    }

    public override bool CheckBanner => true;

    public override void ShowDialog()
    {
        base.ShowDialog();
        SoundController.PlaySound(Sounds.StoreDialog);
        _bar.Lift();
        DialogsManager.OnRemoveDialog += TakeBarBack;
    }

    public override void CloseDialog()
    {
        if (IsClosing)
            return;
        DialogsManager.OnRemoveDialog -= TakeBarBack;
        _isOpenOffer = Prefs.Player.RealMoneySpent <= 0 && ParamValues.Current.ShopDialogSettingsParamValue.Value.DialogEnabled;
        RunCloseDialog(isHideBackground: !_isOpenOffer);
    }

    protected override void ClosedDialog()
    {
        if (_isOpenOffer)
            DialogsManager.ShowOfferDialog(_bar);
        else
            _bar.GiveBack();
    }

    // A reward shown above the shop may leave the bar lowered or empty.
    private void TakeBarBack(bool isEmpty) => _bar.Lift();
}
