namespace Lexigrove.Services.Ads;

/// <summary>Where a banner stands; <see cref="None"/> is no banner at all.</summary>
public enum AdBannerPosition
{
    None = -1, TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight,
}
