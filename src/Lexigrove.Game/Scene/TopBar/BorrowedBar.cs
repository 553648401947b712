namespace Lexigrove.Game.Scene.TopBar;

/// <summary>The top bar while a dialog that deals in coins shows them above itself.</summary>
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
