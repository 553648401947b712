using Lexigrove.Services.Ads.Local;

namespace Lexigrove.Game.Monetisation.Ads.Simulated;

/// <summary>Puts the local service's ads straight on the stage, where no screen can hide or disable them.</summary>
public sealed class SimulatedAdPresenter : IAdPresenter
{
    private Node? _card, _banner;

    public void ShowCard(SimulatedAd ad) => _card = Stage.Current.Root.Add(new AdCardView(ad));

    public void HideCard() => _card?.Destroy();

    /// <summary>The strip is drawn where the screens keep room for it, at the size they keep.</summary>
    public void ShowBanner(Rect strip, Action onClick) => _banner = Stage.Current.Root.Add(new BannerView(onClick));

    public void HideBanner() => _banner?.Destroy();
}
