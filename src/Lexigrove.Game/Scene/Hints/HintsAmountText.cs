using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Scene.Hints;

/// <summary>A badge that always shows the stock of bulbs.</summary>
public sealed class HintsAmountText : ScalableTextView
{
    public HintsAmountText()
    {
        CurrencyManager.Hints.OnChange += UpdateHintsAmount;
        UpdateHintsAmount();
    }

    public void UpdateHintsAmount() => Text = $"{CurrencyManager.Hints.Count}";
}
