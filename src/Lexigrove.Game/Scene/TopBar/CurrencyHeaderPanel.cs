using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Scene.TopBar;

/// <summary>The counters at the top right of every screen, each hidden until asked for. Any of them is the shop button.</summary>
public sealed class CurrencyHeaderPanel : Row, IMenuExitListener
{
    private readonly CurrencyView[] _counters;
    private readonly HashSet<object> _lifters = [];
    private int _shopDisabling;

    public CurrencyHeaderPanel()
    {
        (Anchor, Position, Spacing, Order) = (Anchor.TopRight, new Vector2(-48, -56), 14, 2);
        // Coins come last, so that they keep their place when the others show.
        Children = _counters = [HintsRocketCurrencyView, HintsBulbCurrencyView, CoinsCurrencyView];
        foreach (var counter in _counters)
            counter.Clicked += () => ShopClicked?.Invoke();
        Layer = Engine.Nodes.Layer.Foreground;
    }

    public event Action? ShopClicked;

    // Five digits fit at the normal size.
    public CurrencyView CoinsCurrencyView { get; } =
        new(CurrencyManager.Coins, ItemsManager.CoinsSprite, width: 410, minTextSize: TextSize.Body) { Name = "CoinCounter" };

    public CurrencyView HintsBulbCurrencyView { get; } = new(CurrencyManager.Hints, ItemsManager.HintBulbSprite);

    public CurrencyView HintsRocketCurrencyView { get; } = new(CurrencyManager.Rockets, ItemsManager.HintRocketSprite);

    /// <summary>Set it in pairs: the button is back once everyone who disabled it has enabled it.</summary>
    public bool ShopButtonEnable
    {
        get => _shopDisabling == 0;
        set
        {
            _shopDisabling = Math.Max(0, _shopDisabling + (value ? -1 : 1));
            Array.ForEach(_counters, counter => counter.OffersShop = ShopButtonEnable);
        }
    }

    /// <summary>The no-ads items have no counter of their own, and go to the coins'.</summary>
    public CurrencyView CounterOf(ItemType type) => type switch
    {
        ItemType.HintsBulb => HintsBulbCurrencyView,
        ItemType.HintsRocket => HintsRocketCurrencyView,
        _ => CoinsCurrencyView,
    };

    public void ShowCurrency(ItemType type) => CounterOf(type).Show();

    public void HideCurrency(ItemType type) => CounterOf(type).Hide();

    public void ShowCoins() => CoinsCurrencyView.Show();

    public void HideCoins() => CoinsCurrencyView.Hide();

    public void ShowCoinsFast() => CoinsCurrencyView.ShowFast();

    public void HideCoinsFast() => CoinsCurrencyView.HideFast();

    public void HideAllCurrencies() => Array.ForEach(_counters, counter => counter.Hide());

    /// <summary>Catches up with a wallet that changed without its events, as when a saved game is restored.</summary>
    public void Refresh() => Array.ForEach(_counters, counter => counter.Refresh());

    /// <summary>
    /// Shows the bar above the dialogs until every <paramref name="holder"/> has let it down, since the dialogs that
    /// deal in coins open over one another and close in any order.
    /// </summary>
    public void LiftAboveDialogs(object holder)
    {
        _lifters.Add(holder);
        Layer = Engine.Nodes.Layer.Dialog;
    }

    public void LetDown(object holder)
    {
        if (_lifters.Remove(holder) && _lifters.Count == 0)
            Layer = Engine.Nodes.Layer.Foreground;
    }

    public Task MenuExit(LevelType type)
    {
        ShowCoinsFast();
        return Task.CompletedTask;
    }
}
