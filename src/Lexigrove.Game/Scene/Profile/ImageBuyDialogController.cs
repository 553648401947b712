/*
 * Asks whether to buy the avatar of a tile, and on consent stores the ownership, takes the coins,
 * reports the price and runs the caller's callback before closing. The tile supplies both the
 * picture and the cost.
 */
using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Monetisation.Shop;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Scene.Profile;

/// <summary>Sells one avatar for coins.</summary>
public sealed class ImageBuyDialogController : BaseDialogController
{
    private const float PreviewScale = 1.5f;
    private static readonly AppLocal<Action<int>?> Bought = new();

    public ImageBuyDialogController(PlayerImageView tile, Action onBought) : base("Dialog.BuyAvatar.Title")
    {
        var preview = tile.Clone().At(Anchor.Centre);
        preview.Scale = PreviewScale;
        // The node around the preview makes room for its scaled size: 252 × 1.5 + 40 = 418 wide
        // and 475 high.
        Body.Children =
        [
            new Node { Size = tile.Size * PreviewScale + new Vector2(40), Children = [preview] },
            new PushButton("Dialog.BuyAvatar.Buy") { Name = "BuyAvatar", OnClick = () => Buy(tile, onBought) },
            new LinkButton("Dialog.BuyAvatar.Cancel")
            {
                Name = "Cancel",
                Caption = { Color = Palette.SoftInk },
                OnClick = CloseDialog,
            },
        ];
    }

    /// <summary>Carries the price paid.</summary>
    public static event Action<int> OnBuyAvatar { add => Bought.Value += value; remove => Bought.Value -= value; }

    private void Buy(PlayerImageView tile, Action onBought)
    {
        // Coins equal to the cost are enough. With fewer, the shop opens, nothing is taken and
        // this dialog is not closed.
        if (CurrencyManager.Coins.Count < tile.Cost)
        {
            DialogsManager.ShowShopDialog("buy_profile_image");
            return;
        }
        // Owned before it is paid for, since the payment sends the saved game off.
        Prefs.Pve.SetSocialSpriteEnabled(tile.Avatar.Name, true);
        CurrencyManager.Coins.Count -= tile.Cost;
        Bought.Value?.Invoke(tile.Cost);
        // Comes after the ownership is stored, because the profile dialog's callback redraws tiles
        // that read it.
        onBought();
        CloseDialog();
    }
}
