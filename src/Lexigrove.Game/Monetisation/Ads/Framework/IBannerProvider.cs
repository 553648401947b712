using Lexigrove.Services.Ads;

namespace Lexigrove.Game.Monetisation.Ads.Framework;

/// <summary>The source of banners, which are created once and then shown and hidden at will.</summary>
public interface IBannerProvider : IAdProvider
{
    void Create(IAdPlacement placement, AdBannerPosition position);

    void Hide();

    Rect GetBannerLayout();
}
