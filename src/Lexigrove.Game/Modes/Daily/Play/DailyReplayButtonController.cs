using Lexigrove.Game.Dialogs;
using Lexigrove.Game.Modes.Shared;
using Lexigrove.Game.Monetisation.Ads;
using Lexigrove.Game.Monetisation.Shop;
using Lexigrove.Game.Scene.Wallet;
using Lexigrove.Game.Shell.Connectivity;
using static Lexigrove.Game.Shell.Remote.Values.DailyParamValue;

namespace Lexigrove.Game.Modes.Daily.Play;

/// <summary>The button behind every start of a daily level: shows the price, takes it, and hands the day a level.</summary>
public sealed class DailyReplayButtonController : PushButton
{
    private static readonly AppLocal<string> PriceType = new(() => "free");
    private static readonly AppLocal<Action<int>?> SpentCoins = new();

    private readonly DailyManager _daily;
    private readonly DialogsManager _dialogs;
    private readonly Func<DateTime> _day;
    private readonly ScalableTextView _priceTag = new(height: 84) { MinWidth = 200 };
    private (Price Type, int Coins) _price;
    private bool _clicked;

    public DailyReplayButtonController(DailyManager daily, DialogsManager dialogs, Func<DateTime> day)
    {
        (_daily, _dialogs, _day, GreysWhenDisabled) = (daily, dialogs, day, false);
        Face.Children = [_priceTag.At(Anchor.Bottom, 0, -46), new EverySecond(Refresh)];
        Clicked += Pay;
    }

    public static event Action<int> OnSpentCoins { add => SpentCoins.Value += value; remove => SpentCoins.Value -= value; }

    /// <summary>The day is paid for. Raised once in a showing of the button.</summary>
    public event Action<DateTime>? Started;

    /// <summary>How the last start was paid: "free", "rewarded" or "coins".</summary>
    public static string LastPriceType => PriceType.Value;

    private static bool CanShowVideo =>
        InternetController.IsConnection && AdsManager.Instance.CanShow(AdPlacements.RewardedDailyLevelStart);

    public void Refresh()
    {
        // The price that was paid stays on the button as it leaves.
        if (_clicked)
            return;

        var replay = _daily.DailyConfig.Replay;
        var type = _daily.GetState(_day()) != DayState.Paid ? Price.Free
            : replay.Type == Price.Rewarded && CanShowVideo ? Price.Rewarded
            : Price.Coins;
        _price = (type, Math.Max(0, replay.Cost));
        Style = type == Price.Rewarded ? ButtonStyle.Video : ButtonStyle.Primary;
        (_priceTag.Active, _priceTag.Color) = (type != Price.Free, Style.Lip.Darken(0.15f));
        _priceTag.Text = type == Price.Rewarded
            ? LocalizationLocator.Controller.GetFormatted(LocalizationKeys.MainPvePlayCostKey, $" {Symbols.Video}")
            : $"{_price.Coins} {Symbols.Coin}";
    }

    protected override void OnDisabled() => _clicked = false;

    private void Pay()
    {
        // Before the page's first visit the how-to-play has not been shown: it comes before any start.
        if (_clicked || !Prefs.Daily.WasInDailyMenu)
            return;

        // The day is fixed now: midnight may pass while the video plays.
        var day = _day();
        if (_price.Type == Price.Free)
            InvokeClick(day, "free");
        else if (_price.Type == Price.Rewarded)
            PayWithVideo(day);
        else
            PayWithCoins(day);
    }

    private void PayWithVideo(DateTime day)
    {
        _clicked = CanShowVideo;
        if (_clicked)
        {
            AdsManager.Instance.Show(AdPlacements.RewardedDailyLevelStart,
                () => InvokeClick(day, "rewarded"), () => _clicked = false);
        }
        else
        {
            _dialogs.ShowNoAdMessage();
        }
    }

    private void PayWithCoins(DateTime day)
    {
        if (CurrencyManager.Coins.Count < _price.Coins)
        {
            _dialogs.ShowShopDialog("daily_replay");
            return;
        }
        CurrencyManager.Coins.Count -= _price.Coins;
        SpentCoins.Value?.Invoke(_price.Coins);
        InvokeClick(day, "coins");
    }

    private void InvokeClick(DateTime day, string priceType)
    {
        (PriceType.Value, _clicked) = (priceType, IsActiveInTree);
        // Reading the level hands a new one out, unless the day is in progress; the mark then keeps it.
        Prefs.Daily.GetDayLevel(day);
        Prefs.Daily.SetReplaying(day, true);
        Prefs.Provider.Save();
        if (IsActiveInTree)
            Started?.Invoke(day);
    }
}
