
namespace Lexigrove.Game.Monetisation.Ads.Banner;

/// <summary>
/// How far the screens keep from the window's edges: a window has no cut-outs, so only the banner's strip along the
/// bottom counts. It is measured once, for the window the game starts in, and kept whether or not a banner is up, so
/// that nothing moves when one comes or goes, or when the window is resized, since the banner scales with the canvas.
/// </summary>
public static class SafeArea
{
    /// <summary>
    /// The least height of the banner in canvas units, which holds a line of the game's smallest text: a banner measured
    /// in a large window would otherwise shrink with the canvas, text and all, once the window is made small.
    /// </summary>
    public const float LeastBannerHeight = 64;

    private static readonly AppLocal<Vector2?> Measured = new();

    public static float OffsetTop => 0;

    public static float OffsetBottom => 0;

    /// <summary>The banner's height in canvas units; 0 while there is no banner service.</summary>
    public static float OffsetBanner => GetBannerSize().Y;

    /// <summary>The banner's upper edge, from the middle of the canvas; the banner stands on the window's bottom edge.</summary>
    public static float Bottom => OffsetBottom + OffsetBanner - Stage.Current.Root.Height / 2;

    /// <summary>The banner's size in canvas units, no wider than the canvas. It stands on the bottom edge, in the middle.</summary>
    public static Vector2 BannerSize => GetBannerSize() is var size && size.X > Stage.CanvasSize.X
        ? size with { X = Stage.CanvasSize.X }
        : size;

    /// <summary>What a sheet shown now keeps free below itself: the strip, while a banner is wanted.</summary>
    public static float BannerRoom => AdsManager.Instance.Banner.IsShowing ? OffsetBanner : 0;

    private static Vector2 GetBannerSize()
    {
        ref var size = ref Measured.Value;
        // Nothing is kept before the banner service has started, which would leave no strip for good.
        if (size == null && Measure() is { Y: > 0 } measured)
            size = measured;
        return size ?? Vector2.Zero;
    }

    // The canvas that fills the window is all that the window shows, which is more than the canvas on one axis. A short
    // banner is scaled up whole, keeping its shape.
    private static Vector2 Measure()
    {
        var size = new BannerSizeHelper(AdsManager.Instance.Banner.GetBannerLayout().Size)
            .GetSizeInPoints(Stage.Current.Viewport.Visible);
        return size.Y is > 0 and < LeastBannerHeight ? size * (LeastBannerHeight / size.Y) : size;
    }
}
