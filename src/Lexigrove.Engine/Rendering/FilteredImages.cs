using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>
/// Copies of images with a colour filter already applied. In software, drawing through a filter takes six times as long as
/// drawing such a copy, and a celebration fills the window with tinted light.
/// </summary>
public sealed class FilteredImages
{
    private const int MostBytes = 6 << 20, LargestCopy = 4 << 20, MostEntries = 128;

    // A colour that is being animated may come again in the next frames, but not this many frames later.
    private const int SteadyFrames = 10;

    // A copy left out of this many drawn frames has gone with its effect: a found word's glow in its colour, say.
    private const int IdleFrames = 60;

    private readonly Dictionary<(SKImage Image, SKColorFilter Filter), Entry> _entries = [];
    private readonly List<(SKImage, SKColorFilter)> _idle = [];
    private long _uses, _bytes;
    // Frames in which something was drawn, so that a screen at rest keeps its copies.
    private int _drawnFrames, _lastFrame = -1;

    public long Bytes => _bytes;

    /// <summary>Null until the pair has been drawn for a while. Good until the next call.</summary>
    public SKImage? Find(SKImage image, SKColorFilter filter)
    {
        var bytes = image.Info.BytesSize;
        if (bytes > LargestCopy)
            return null;
        if (Clock.Frame != _lastFrame)
        {
            (_lastFrame, _drawnFrames) = (Clock.Frame, _drawnFrames + 1);
            DropIdle();
        }
        if (!_entries.TryGetValue((image, filter), out var entry))
            entry = new Entry(null, 0, Clock.Frame, 0);
        else if (entry.Copy == null && Clock.Frame - entry.Since >= SteadyFrames)
        {
            entry = entry with { Copy = Apply(image, filter) };
            _bytes += bytes;
        }
        _entries[(image, filter)] = entry with { Used = ++_uses, Drawn = _drawnFrames };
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

    private void DropIdle()
    {
        foreach (var (key, entry) in _entries)
        {
            if (_drawnFrames - entry.Drawn > IdleFrames)
                _idle.Add(key);
        }
        foreach (var key in _idle)
            Drop(key);
        _idle.Clear();
    }

    private void DropOldest()
    {
        // A loop rather than MinBy, whose enumerator would be allocated in each frame of an animated colour.
        var oldest = (Key: default((SKImage, SKColorFilter)), Used: long.MaxValue);
        foreach (var (key, entry) in _entries)
        {
            if (entry.Used < oldest.Used)
                oldest = (key, entry.Used);
        }
        Drop(oldest.Key);
    }

    private void Drop((SKImage, SKColorFilter) key)
    {
        _entries.Remove(key, out var gone);
        _bytes -= gone.Copy?.Info.BytesSize ?? 0;
        gone.Copy?.Dispose();
    }

    /// <param name="Since">The frame in which the pair was first drawn.</param>
    /// <param name="Drawn">The count of drawn frames when it was last drawn.</param>
    private readonly record struct Entry(SKImage? Copy, long Used, int Since, int Drawn);
}
