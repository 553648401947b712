using Lexigrove.Engine.Nodes;

namespace Lexigrove.Services.Ads.Local;

/// <summary>Draws the local service's ads, labelled as simulated.</summary>
public interface IAdPresenter
{
    /// <summary>Covers the whole game and takes all its input until <see cref="HideCard"/>.</summary>
    void ShowCard(SimulatedAd ad);

    void HideCard();

    /// <summary><paramref name="strip"/> is the banner's rectangle in points, as the service reports it.</summary>
    void ShowBanner(Rect strip, Action onClick);

    void HideBanner();
}
