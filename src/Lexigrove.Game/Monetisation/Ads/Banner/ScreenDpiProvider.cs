namespace Lexigrove.Game.Monetisation.Ads.Banner;

/// <summary>Turns points, a 160th of an inch each, into the window's pixels.</summary>
public sealed class ScreenDpiProvider
{
    private const float PointsPerInch = 160;

    public float GetDPI() => App.Platform.ScreenDpi;

    public float GetDPIScale() => GetDPI() / PointsPerInch;

    public int DpToPixel(float dp) => (int)MathF.Round(GetDPIScale() * dp, MidpointRounding.ToEven);
}
