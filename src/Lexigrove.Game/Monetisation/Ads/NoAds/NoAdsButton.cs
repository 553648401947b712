using Lexigrove.Game.Modes.Shared;

namespace Lexigrove.Game.Monetisation.Ads.NoAds;

/// <summary>Sells no-ads or counts the videos that earn a span of it, as the offer says, and counts that span down.</summary>
internal sealed class NoAdsButton : PushButton
{
    private readonly NoAdsManager _noAds;
    private readonly Func<string> _purchaseCaption;
    private readonly Action _onBuy;
    private Mode _mode;

    // What the last check found: a click plays that, so the player gets the ad that the button showed.
    private bool _canShowAd = true;
    private float _grey;
    private Tween? _greying;

    public NoAdsButton(NoAdsManager noAds, Func<string> purchaseCaption, Action onBuy)
    {
        (_noAds, _purchaseCaption, _onBuy, GreysWhenDisabled) = (noAds, purchaseCaption, onBuy, false);
        Add(new EverySecond(Check, onGameTime: true));
        Clicked += Click;
    }

    public event Action? Refreshed;

    /// <summary>A video was asked for, and the last check found none.</summary>
    public event Action? Refused;

    private enum Mode { AccumulatedAds, Timer, Purchase }

    /// <summary>Writes the videos' count before the video icon rather than after it.</summary>
    public bool CountsBeforeIcon { get; init; }

    /// <summary>A purchase offer is made even while a temporary span runs.</summary>
    public bool SellsDuringSpan { get; init; }

    /// <summary>Asks whether a video is there also while it sells the product.</summary>
    public bool ChecksWhileSelling { get; init; }

    /// <summary>Tells the no-ads manager when the span that it counts down is over, which makes the status change known.</summary>
    public bool EndsSpan { get; init; }

    /// <summary>How long it takes to turn grey when no video is there, and coloured again.</summary>
    public float VideoGreyTime { get; init; } = 0.5f;

    public void UpdateStatusView()
    {
        var left = Prefs.Player.NoAdsSpan;
        var isOff = left.TotalSeconds > 1;
        if (EndsSpan && _mode == Mode.Timer && !isOff)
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
        GreyTo(_mode == Mode.AccumulatedAds && !_canShowAd ? 1 : 0);
        Refreshed?.Invoke();
    }

    private void Check()
    {
        if (ChecksWhileSelling || _mode != Mode.Purchase)
            _canShowAd = AdsManager.Instance.CanShow(AdPlacements.NoAdsRewarded);
        UpdateStatusView();
    }

    private void GreyTo(float grey)
    {
        if (grey == _grey)
            return;
        _grey = grey;
        _greying?.Kill();
        _greying = this.GreyTo(grey, VideoGreyTime);
    }

    private string VideoCaption(string count) => CountsBeforeIcon ? $"{count} {Symbols.Video}" : $"{Symbols.Video} {count}";

    private void Click()
    {
        if (_mode == Mode.Purchase)
            _onBuy();
        else if (!_canShowAd)
            Refused?.Invoke();
        else
        {
            // Grey until a check finds the next video.
            _canShowAd = false;
            GreyTo(1);
            AdsManager.Instance.Show(AdPlacements.NoAdsRewarded, CountVideo);
        }
    }

    private void CountVideo()
    {
        this.ShakeScale(0.3f, 0.2f);
        _noAds.IncAccumulatedAds();
        UpdateStatusView();
    }
}
