/*
 * Draws the hint button with two badges that take turns: _count while there is stock, _price when
 * there is none. UpdateState makes that choice and keeps the whole button inactive until
 * IsBulbEnable is set. The price text is refreshed separately, when the remote settings change.
 */
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Scene.GameScreen;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Remote.Values;

namespace Lexigrove.Game.Scene.Hints;

/// <summary>The bulb button. It shows the stock, or the price in coins once that is used up.</summary>
public sealed class HintButtonView : FooterButton, IMenuExitListener, ILevelAwakeListener
{
    private readonly HintsAmountText _count = new() { Color = Constants.BtnFooter, MinWidth = BadgeWidth, MaxWidth = 230 };
    private readonly ScalableTextView _price = new() { Color = Palette.TabBar, MinWidth = BadgeWidth, MaxWidth = 230 };
    private readonly Particles _sparkle = new() { Sprite = "fx/spark", Colors = Palette.Gold, Burst = 18, SparkSize = (36, 70) };
    /// <summary>
    /// Starts at the present stock, so that the constructor's own UpdateState does not set off the
    /// sparkle.
    /// </summary>
    private int _previousAmount = CurrencyManager.Hints.Count;

    public HintButtonView(HintBulbSettingsParamValue settings) : base(ItemsManager.HintBulbSprite)
    {
        Name = "Bulb";
        AddBadge(_count);
        AddBadge(_price);
        Add(_sparkle);
        settings.OnUpdate += () => RefreshText(settings.Value);
        CurrencyManager.Hints.OnChange += UpdateState;
        RefreshText(settings.Value);
        UpdateState();
    }

    public Task MenuExit(LevelType type)
    {
        // Stops a battle's fade from running on into the next level. In a battle the button is
        // fully visible after 0.4 + 0.5 = 0.9 seconds, otherwise at once.
        this.KillTweens();
        Alpha = type == LevelType.Pve ? 0 : 1;
        if (type == LevelType.Pve)
            this.FadeTo(1, 0.5f).SetDelay(0.4f);
        return Task.CompletedTask;
    }

    public Task AwakeLevel(LevelType type)
    {
        // The subscription covers only the stock, so IsBulbEnable is read afresh here.
        UpdateState();
        return Task.CompletedTask;
    }

    private void UpdateState()
    {
        var amount = CurrencyManager.Hints.Count;
        _count.UpdateHintsAmount();
        (Active, _count.Active, _price.Active) = (Prefs.Player.IsBulbEnable, amount > 0, amount <= 0);
        // Only a rise sparkles: going from 2 to 5 does, spending from 5 to 4 does not.
        if (amount > _previousAmount)
            _sparkle.Play();
        _previousAmount = amount;
    }

    private void RefreshText(HintBulbSettings settings) => _price.Text = $"{settings.Cost} <sprite={ItemsManager.CoinsSprite}>";
}
