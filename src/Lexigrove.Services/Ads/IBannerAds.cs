using Lexigrove.Engine.Nodes;

namespace Lexigrove.Services.Ads;

/// <summary>The banner format. A banner loads by itself once it is created. Sizes are in points, a 160th of an inch.</summary>
public interface IBannerAds : IAdFormat
{
    /// <summary>The height of a banner as wide as the screen.</summary>
    float AdaptiveHeight { get; }

    void Create(string unitId, AdBannerPosition position);

    void SetPlacement(string unitId, string placement);

    void SetCustomData(string unitId, string customData);

    void SetExtraParameter(string unitId, string key, object value);

    void Show(string unitId);

    void Hide(string unitId);

    void Destroy(string unitId);

    /// <summary>Empty while there is no banner.</summary>
    Rect GetLayout(string unitId);
}
