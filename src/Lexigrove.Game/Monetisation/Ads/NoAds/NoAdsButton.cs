using Lexigrove.Game.Modes.Shared;

namespace Lexigrove.Game.Monetisation.Ads.NoAds;

/// <summary>Sells no-ads or counts the videos that earn a span of it, as the offer says, and counts that span down.</summary>
internal sealed class NoAdsButton : PushButton
{
    private readonly NoAdsManager _noAds;
    private readonly Func<string> _purchaseCaption;
    private readonly Action _onBuy;
    private Mode _mode;

    public NoAdsButton(NoAdsManager noAds, Func<string> purchaseCaption, Action onBuy)
    {
        (_noAds, _purchaseCaption, _onBuy, GreysWhenDisabled) = (noAds, purchaseCaption, onBuy, false);
        Add(new EverySecond(UpdateStatusView));
        Clicked += Click;
    }

    public event Action? Refreshed;

    /// <summary>A video was asked for, and there is none.</summary>
    public event Action? Refused;

    private enum Mode { AccumulatedAds, Timer, Purchase }

    /// <summary>Writes the videos' count before the video icon rather than after it.</summary>
    public bool CountsBeforeIcon { get; init; }

    /// <summary>A purchase offer is made even while a temporary span runs.</summary>
    public bool SellsDuringSpan { get; init; }

    private static bool CanShowAd => AdsManager.Instance.CanShow(AdPlacements.NoAdsRewarded);

    public void UpdateStatusView()
    {
        var left = Prefs.Player.NoAdsSpan;
        var isOff = left.TotalSeconds > 1;
        if (_mode == Mode.Timer && !isOff)
            _noAds.UpdateAdsStatus();

        _mode = isOff && (_noAds.IsRewarded || !SellsDuringSpan) ? Mode.Timer
            : _noAds.IsRewarded ? Mode.AccumulatedAds : Mode.Purchase;
        (Style, var caption) = _mode switch
        {
            Mode.Timer => (ButtonStyle.Accent, $@"{(int)left.TotalHours:00}:{left:mm\:ss}"),
            Mode.Purchase => (ButtonStyle.Primary, _purchaseCaption()),
            _ => (ButtonStyle.Video, VideoCaption($"{Prefs.Player.AccumulatedAds}/{_noAds.Price}")),
        };
        (Caption.Text, Interactable) = (caption, _mode != Mode.Timer);

        var grey = _mode == Mode.AccumulatedAds && !CanShowAd ? 1 : 0;
        if (grey != Greyscale)
            this.GreyTo(grey, 0.5f);
        Refreshed?.Invoke();
    }

    private string VideoCaption(string count) => CountsBeforeIcon ? $"{count} {Symbols.Video}" : $"{Symbols.Video} {count}";

    private void Click()
    {
        if (_mode == Mode.Purchase)
            _onBuy();
        else if (CanShowAd)
            AdsManager.Instance.Show(AdPlacements.NoAdsRewarded, CountVideo);
        else
            Refused?.Invoke();
    }

    private void CountVideo()
    {
        this.ShakeScale(0.3f, 0.2f);
        _noAds.IncAccumulatedAds();
        UpdateStatusView();
    }
}
