using SkiaSharp;

namespace Lexigrove.Engine.Graphics;

/// <summary>A photograph. It is kept encoded, and decoded only at the sizes at which it is shown.</summary>
public sealed class Texture : IDisposable
{
    private const int LargestSide = 4096, SmallestShare = 3;

    private readonly SKImage?[] _halvings = new SKImage?[SmallestShare + 1];
    private readonly SKImageInfo _info;
    private byte[]? _encoded;

    private Texture(byte[] encoded, SKImageInfo info) => (_encoded, _info) = (encoded, info);

    public float Aspect => (float)_info.Width / _info.Height;

    /// <summary>Null unless the bytes are one whole picture of a sane size. Safe on any thread.</summary>
    public static Texture? Decode(byte[] encoded)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(encoded));
        if (codec == null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            return null;
        var texture = new Texture(encoded, codec.Info);
        return texture.At(0) == null ? null : texture;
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
        {
            _halvings[i]?.Dispose();
            _halvings[i] = null;
        }
    }

    /// <summary>The pixels at about that width or more, good until the texture is trimmed or disposed.</summary>
    public SKImage? At(float pixelsWide)
    {
        var halvings = 0;
        while (halvings < SmallestShare && _info.Width >> (halvings + 1) >= pixelsWide * 0.9f)
            halvings++;
        return _encoded == null ? null : _halvings[halvings] ??= Read(_encoded, 1f / (1 << halvings));
    }

    private static SKImage? Read(byte[] encoded, float scale)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(encoded));
        var size = codec.GetScaledDimensions(scale);
        using var bitmap = new SKBitmap(size.Width, size.Height, codec.Info.AlphaType == SKAlphaType.Opaque);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}
