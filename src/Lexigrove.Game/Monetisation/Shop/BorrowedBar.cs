using Lexigrove.Game.Scene.TopBar;

namespace Lexigrove.Game.Monetisation.Shop;

/// <summary>The top bar while the shop dialog, and the offer after it, show the coins above themselves.</summary>
internal sealed class BorrowedBar(CurrencyHeaderPanel bar)
{
    private readonly Layer? _layer = bar.Layer;
    private readonly bool _wereCoinsHidden = bar.CoinsCurrencyView.IsHidden;

    public void Lift()
    {
        bar.SetLayerToTopDialog();
        bar.ShowCoins();
    }

    /// <summary>Leaves it as the screen or dialog below had it.</summary>
    public void GiveBack()
    {
        bar.Layer = _layer;
        if (_wereCoinsHidden)
            bar.HideCoins();
    }
}
