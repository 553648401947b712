using Lexigrove.Game.Monetisation.Ads.Framework;
using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Monetisation.Ads.Banner;

/// <summary>The game's one banner. A request that the pacing rules refuse is kept, and served once they allow it.</summary>
public sealed class BannerHelper
{
    private const float RetrySeconds = 5;

    private readonly IAdPlacement _currentPlacement;
    private IBannerProvider? _bannerProvider;
    private bool _queued;

    public BannerHelper(IAdPlacement currentPlacement)
    {
        _currentPlacement = currentPlacement;
        Placement = currentPlacement.Placement;
        ServeQueue().Forget();
    }

    public event Action<AdTypes, double>? OnRevenueEvent;

    public event Action<IAdPlacement, AdEvents>? OnEvent;

    /// <summary>True while a banner is wanted, whether it is up or waiting.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The name of the latest request, which is the one that the pacing rules judge.</summary>
    public string Placement { get; private set; }

    public bool IsInit() => _bannerProvider != null;

    public void SetBannerProvider(IBannerProvider provider)
    {
        _bannerProvider = provider;
        provider.OnRevenueEvent += (type, revenue) => OnRevenueEvent?.Invoke(type, revenue);
        provider.OnEvent += (placement, adEvent) => OnEvent?.Invoke(placement, adEvent);
        if (!Prefs.Player.IsBuyNoAds)
            provider.Create(_currentPlacement, AdBannerPosition.BottomCenter);
    }

    /// <summary>Without a name, the request keeps the last one.</summary>
    public void Show(string? placement = null)
    {
        if (_bannerProvider == null)
            return;
        if (!string.IsNullOrEmpty(placement))
            Placement = placement;
        if (IsShowing)
            return;
        IsShowing = _queued = true;
        ShowQueued();
    }

    public void Hide()
    {
        if (!IsShowing)
            return;
        IsShowing = _queued = false;
        _bannerProvider?.Hide();
    }

    /// <summary>The banner's rectangle in points, which the safe area turns into the strip that screens keep free.</summary>
    public Rect GetBannerLayout() => _bannerProvider?.GetBannerLayout() ?? default;

    private async Task ServeQueue()
    {
        while (true)
        {
            await Wait.Seconds(RetrySeconds);
            ShowQueued();
        }
    }

    private void ShowQueued()
    {
        if (!_queued || !_currentPlacement.CanShow())
            return;
        _queued = false;
        _currentPlacement.Show();
    }
}
