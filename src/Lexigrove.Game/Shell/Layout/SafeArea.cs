using Lexigrove.Game.Monetisation.Ads;

namespace Lexigrove.Game.Shell.Layout;

/// <summary>The part of the canvas that a screen with a banner may use. A window has no cut-outs to avoid.</summary>
public static class SafeArea
{
    /// <summary>Kept free whether or not a banner is up, so that nothing moves when one comes or goes.</summary>
    public static float OffsetBanner => AdsManager.Instance.Banner.GetBannerLayout().Size.Y;

    /// <summary>The banner's upper edge, from the middle of the canvas.</summary>
    public static float Bottom => OffsetBanner - Stage.CanvasSize.Y / 2;
}
