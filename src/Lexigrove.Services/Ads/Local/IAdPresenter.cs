namespace Lexigrove.Services.Ads.Local;

/// <summary>Draws the local service's ads, labelled as simulated.</summary>
public interface IAdPresenter
{
    /// <summary>Covers the whole game and takes all its input until <see cref="HideCard"/>.</summary>
    void ShowCard(SimulatedAd ad);

    void HideCard();

    void ShowBanner(Action onClick);

    void HideBanner();
}
