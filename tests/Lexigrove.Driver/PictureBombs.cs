using SkiaSharp;

namespace Lexigrove.Driver;

/// <summary>Pictures of a few kilobytes that would take many megabytes if decoded as they say.</summary>
public static class PictureBombs
{
    /// <summary>One colour all over, which compresses to almost nothing.</summary>
    public static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.SeaGreen);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>A screen of that size holding one pixel's frame.</summary>
    public static byte[] Gif(int side) =>
    [
        .. "GIF89a"u8, (byte)side, (byte)(side >> 8), (byte)side, (byte)(side >> 8), 0x80, 0, 0,
        0xff, 0xff, 0xff, 0, 0, 0,
        0x2c, 0, 0, 0, 0, 1, 0, 1, 0, 0, 0x02, 0x02, 0x44, 0x01, 0, 0x3b,
    ];
}
