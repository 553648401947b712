using SkiaSharp;

namespace Lexigrove.Engine.Graphics;

/// <summary>
/// A photograph. It is kept encoded, and decoded only at the sizes at which it is shown; a size that has not been
/// asked for in a while is let go when another is.
/// </summary>
public sealed class Texture : IDisposable
{
    /// <summary>
    /// The most pixels of a picture whose decoder holds all of it, whatever the size asked for (PNG, GIF, a progressive
    /// JPEG): as many as the album's own pictures hold, so that a small file cannot take many megabytes each time it is
    /// shown, nor on the way to a small size.
    /// </summary>
    public const int LargestWhole = 1024 * 1024;

    private const int LargestSide = 4096, SmallestShare = 3;
    private const double KeptUnused = 2;

    private readonly SKImage?[] _halvings = new SKImage?[SmallestShare + 1];
    private readonly double[] _shownAt = new double[SmallestShare + 1];
    private readonly SKImageInfo _info;
    private byte[]? _encoded;

    private Texture(byte[] encoded, SKImageInfo info) => (_encoded, _info) = (encoded, info);

    public float Aspect => (float)_info.Width / _info.Height;

    /// <summary>
    /// Null unless the bytes are one whole picture of a sane size, which is told from the header and a decode at the
    /// smallest size. Safe on any thread.
    /// </summary>
    public static Texture? Decode(byte[] encoded)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(encoded));
        if (codec == null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide
            || (!ScalesWhileDecoding(codec, encoded) && (long)codec.Info.Width * codec.Info.Height > LargestWhole))
            return null;
        var texture = new Texture(encoded, codec.Info);
        return (texture._halvings[SmallestShare] = Read(encoded, SmallestShare)) == null ? null : texture;
    }

    /// <summary>Frees the pixels; an image that still holds the texture shows its sprite instead.</summary>
    public void Dispose()
    {
        _encoded = null;
        foreach (var image in _halvings)
            image?.Dispose();
    }

    /// <summary>Frees the pixels of all but the smallest size; they are decoded again when next shown.</summary>
    public void Trim()
    {
        for (var i = 0; i < SmallestShare; i++)
            Free(i);
    }

    /// <summary>The pixels at about that width or more, good until the texture is trimmed or disposed.</summary>
    public SKImage? At(float pixelsWide)
    {
        var halvings = 0;
        while (halvings < SmallestShare && _info.Width >> (halvings + 1) >= pixelsWide * 0.9f)
            halvings++;
        if (_encoded == null)
            return null;
        var now = Clock.UnscaledTime;
        _shownAt[halvings] = now;
        if (_halvings[halvings] == null)
        {
            // A view that has moved to another size leaves its old pixels to be freed, and one still showing them keeps them.
            for (var i = 0; i < SmallestShare; i++)
            {
                if (now - _shownAt[i] > KeptUnused)
                    Free(i);
            }
            _halvings[halvings] = Read(_encoded, halvings);
        }
        return _halvings[halvings];
    }

    private void Free(int halvings)
    {
        _halvings[halvings]?.Dispose();
        _halvings[halvings] = null;
    }

    // Whether the decoder holds no more than the size asked for and a few rows. GIF's builds the whole frame first, and a
    // progressive JPEG's keeps every coefficient of the picture, though both hand over a smaller one.
    private static bool ScalesWhileDecoding(SKCodec codec, byte[] encoded) =>
        codec.EncodedFormat switch
        {
            SKEncodedImageFormat.Jpeg => !IsProgressive(encoded),
            SKEncodedImageFormat.Webp => true,
            _ => false,
        } && codec.GetScaledDimensions(1f / (1 << SmallestShare)).Width < codec.Info.Width;

    // Walks the markers up to the frame's: SOF2, 6, 10 and 14 begin a progressive picture. One that cannot be walked
    // counts as progressive, as the safer guess.
    private static bool IsProgressive(ReadOnlySpan<byte> jpeg)
    {
        for (var at = 2; at + 4 <= jpeg.Length;)
        {
            if (jpeg[at] != 0xff)
                return true;
            var marker = jpeg[at + 1];
            if (marker == 0xff)
                at++;
            else if (marker is >= 0xc0 and <= 0xcf and not (0xc4 or 0xc8 or 0xcc))
                return marker is 0xc2 or 0xc6 or 0xca or 0xce;
            else
                at += 2 + ((jpeg[at + 2] << 8) | jpeg[at + 3]);
        }
        return true;
    }

    private static SKImage? Read(byte[] encoded, int halvings)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(encoded));
        var isOpaque = codec.Info.AlphaType == SKAlphaType.Opaque;
        var size = codec.GetScaledDimensions(1f / (1 << halvings));
        var bitmap = new SKBitmap(size.Width, size.Height, isOpaque);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            return null;
        }
        // A codec that decodes only whole pictures is helped down by halves, each step blending four pixels into one.
        var wanted = Math.Max(1, codec.Info.Width >> halvings);
        while (bitmap.Width >= wanted * 2 && bitmap.Resize(
            new SKImageInfo(Math.Max(1, bitmap.Width / 2), Math.Max(1, bitmap.Height / 2), bitmap.ColorType, bitmap.AlphaType),
            new SKSamplingOptions(SKFilterMode.Linear)) is { } half)
        {
            bitmap.Dispose();
            bitmap = half;
        }
        bitmap.SetImmutable();
        using (bitmap)
            return SKImage.FromBitmap(bitmap);
    }
}
