using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Dialogs.Toasts;
using Lexigrove.Game.Puzzle.Hints;
using Lexigrove.Game.Scene.LevelFlow;
using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Scene.Hints;

/// <summary>What a hint cost: one bulb, a price in coins, or -1 for a video.</summary>
public readonly record struct HintPayment(bool IsRewardedVideo, bool IsCoins, int Price, bool WasPointedAt);

/// <summary>Takes payment for a bulb hint and asks the board for it; fires the free hints of a video one by one.</summary>
public sealed class PaidGameHintController(
    GameController game, BoardHintsManager hints, HintsSettingsController settings, DialogsManager dialogs,
    BulbHintView bulb, GameRewardButtonView video) : Node
{
    private const float FreeHintInterval = 0.4f;

    private int _useLeft;

    /// <summary>A click was accepted; nothing has been paid yet.</summary>
    public event Action? OnBulbClicked;

    /// <summary>A hint is paid for and on its way.</summary>
    public event Action<HintPayment>? OnSpentResource;

    /// <summary>The player wants a hint and cannot pay for it, and there is time to go shopping.</summary>
    public event Action? OnStoreNeeded;

    /// <summary>Allows or forbids hints whatever the state of the game; null lets that decide.</summary>
    public bool? ForceInput { get; set; }

    public void OnHintClick(bool isRewardedVideo)
    {
        if (!(ForceInput ?? game.CanUseHint))
            return;
        // Read first, since the tutorial takes its hand away as soon as it hears of the click.
        var wasPointedAt = isRewardedVideo ? video.Cursor.IsRunning : bulb.IsPointedAt;
        OnBulbClicked?.Invoke();
        SoundController.PlaySounds(Sounds.ButtonsGameLower, Sounds.HintUse);
        video.Cursor.StopAnimation();
        bulb.Button.Cursor.StopAnimation();
        Prefs.Player.IsUsedBulbHint = true;

        var isCoins = !isRewardedVideo && CurrencyManager.Hints.Count <= 0;
        var price = isRewardedVideo ? -1 : isCoins ? settings.Bulb.Value.Cost : 1;
        if (!isRewardedVideo && !TryPay(isCoins ? CurrencyManager.Coins : CurrencyManager.Hints, price))
            return;
        hints.ShowHint(isRewardedVideo, onComplete: null);
        OnSpentResource?.Invoke(new HintPayment(isRewardedVideo, isCoins, price, wasPointedAt));
    }

    public void UseAdsHints(int count)
    {
        var isFiring = _useLeft > 0;
        _useLeft += count;
        if (!isFiring)
            StartRoutine(FireFreeHints);
    }

    protected override void OnDisabled() => _useLeft = 0;

    private async Task FireFreeHints(Routine routine)
    {
        for (; _useLeft > 0; _useLeft--)
        {
            await routine.Seconds(FreeHintInterval);
            await game.UntilCanUseHint(routine);
            OnHintClick(isRewardedVideo: true);
        }
    }

    private bool TryPay(Currency currency, int price)
    {
        if (currency.Count >= price)
        {
            currency.Count -= price;
            return true;
        }
        if (CurrentScreen.Value == CurrentScreen.Screen.GamePve)
        {
            var text = LocalizationLocator.Controller.Get(LocalizationKeys.MessageNotEnoughMoneyKey);
            dialogs.ShowMessage(text, "warning_not_enough_coins", MessageType.Neutral);
        }
        else
        {
            OnStoreNeeded?.Invoke();
        }
        return false;
    }
}
