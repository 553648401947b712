namespace Lexigrove.Game.Monetisation.Ads.Banner;

/// <summary>A banner's size, which the ad network gives in points, in the units of a canvas that fills the window.</summary>
public sealed class BannerSizeHelper(Vector2 bannerDpSize)
{
    private readonly ScreenDpiProvider _dpiProvider = new();

    public Vector2 GetSizeInPoints(Rect canvasRect) => GetSizeInPoints(canvasRect.Size.X, canvasRect.Size.Y);

    /// <summary>Keeps the banner's shape.</summary>
    public Vector2 GetSizeInPoints(float canvasWidth, float canvasHeight)
    {
        if (bannerDpSize.Y <= 0)
            return Vector2.Zero;
        var screen = Stage.Current.Viewport;
        var height = GetHeight(Math.Max(canvasWidth, canvasHeight) / Math.Max(screen.Width, screen.Height));
        return new Vector2(bannerDpSize.X * height / bannerDpSize.Y, height);
    }

    public float GetHeight(float pixelsScaler) => _dpiProvider.DpToPixel(bannerDpSize.Y) * pixelsScaler;
}
