namespace Lexigrove.Game.Scene.TopBar;

/// <summary>The top bar while a dialog that deals in coins shows them above itself.</summary>
internal sealed class BorrowedBar(CurrencyHeaderPanel bar)
{
    private readonly bool _wereCoinsHidden = bar.CoinsCurrencyView.IsHidden;

    public void Lift()
    {
        bar.LiftAboveDialogs(this);
        bar.ShowCoins();
    }

    /// <summary>Leaves it as the screen or dialog below had it.</summary>
    public void GiveBack()
    {
        bar.LetDown(this);
        if (_wereCoinsHidden)
            bar.HideCoins();
    }
}
