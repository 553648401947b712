using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>
/// Copies of images with a colour filter already applied. In software, drawing through a filter takes six times as long as
/// drawing such a copy, and a celebration fills the window with tinted light.
/// </summary>
internal sealed class FilteredImages
{
    private const int MostBytes = 6 << 20, LargestCopy = 4 << 20, MostEntries = 128;

    private readonly Dictionary<(SKImage Image, SKColorFilter Filter), (SKImage? Copy, long Used)> _entries = [];
    private long _uses, _bytes;

    /// <summary>Null the first time, since a colour that is being animated never comes again. Good until the next call.</summary>
    public SKImage? Find(SKImage image, SKColorFilter filter)
    {
        var bytes = image.Info.BytesSize;
        if (bytes > LargestCopy)
            return null;
        if (_entries.TryGetValue((image, filter), out var entry) && entry.Copy == null)
            (entry.Copy, _bytes) = (Apply(image, filter), _bytes + bytes);
        _entries[(image, filter)] = (entry.Copy, ++_uses);
        while (_bytes > MostBytes || _entries.Count > MostEntries)
            DropOldest();
        return entry.Copy;
    }

    private static SKImage Apply(SKImage image, SKColorFilter filter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(image.Width, image.Height));
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private void DropOldest()
    {
        var (key, (copy, _)) = _entries.MinBy(static entry => entry.Value.Used);
        _entries.Remove(key);
        _bytes -= copy?.Info.BytesSize ?? 0;
        copy?.Dispose();
    }
}
