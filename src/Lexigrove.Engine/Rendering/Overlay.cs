using Lexigrove.Engine.Graphics;
using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>
/// The graphics above the highest one that keeps changing, as they draw the pixels that it changes, such as a button
/// over its turning rays. While they stay as they are, a frame lays it over the change instead of drawing them all again.
/// </summary>
internal sealed class Overlay
{
    // As for the underlay: only motion that has gone on for a while is worth it.
    private const int SteadyFrames = Underlay.SteadyFrames;

    private readonly List<Graphic> _graphics = [];
    private SKSurface? _surface;
    private SKImage? _image;
    private Viewport _viewport;
    private SKSizeI _size;
    private (int Start, SKRectI Pixels) _candidate;
    private int _steady;

    /// <summary>The index among the shown graphics of the lowest that it holds; the rest above are held too.</summary>
    public int Start { get; private set; }

    /// <summary>The window's pixels that it holds.</summary>
    public SKRectI Pixels { get; private set; }

    /// <summary>Null while it is out of date or does not hold all of <paramref name="damage"/>.</summary>
    public SKImage? ImageFor(Damage damage) => _graphics.Count > 0 && Pixels.Contains(damage.Bounds) ? _image : null;

    /// <summary>Takes note of a comparison: <paramref name="highest"/> is the index of the highest shown graphic that looks different.</summary>
    public void Note(List<Graphic> shown, int highest, Damage damage, Viewport viewport, bool isNewList)
    {
        if (damage.IsEmpty)
            return;
        if (_graphics.Count > 0 && (highest >= Start || viewport != _viewport || isNewList && !HoldsTheTopOf(shown)))
            _graphics.Clear();
        // Motion that wanders, such as sparks, is held by all that it has touched since it began.
        if (_candidate.Start != highest + 1)
            (_candidate, _steady) = ((highest + 1, damage.Bounds), 0);
        else
            (_candidate.Pixels, _steady) = (SKRectI.Union(_candidate.Pixels, damage.Bounds), Math.Min(_steady + 1, SteadyFrames));
    }

    /// <summary>The index to make it from, or 0 to keep it as it is.</summary>
    public int Wanted(List<Graphic> shown, Damage damage) =>
        _steady == SteadyFrames && _candidate.Start is > 0 and var start && start < shown.Count
            && (_graphics.Count == 0 || !Pixels.Contains(damage.Bounds))
            && !AnyBleeds(shown, start) ? start : 0;

    /// <summary>
    /// Makes it of the shown graphics from <paramref name="start"/> up, drawn by <paramref name="draw"/> with the offset of
    /// its corner in the window, to go over <paramref name="target"/>.
    /// </summary>
    public void Make(SKCanvas target, Viewport viewport, List<Graphic> shown, int start, Action<SKCanvas, SKPointI> draw)
    {
        var pixels = _candidate.Pixels;
        // Motion that has left what it was made of wanders: it is given room, and time to show how far.
        if (Start == start && _image != null && !Pixels.Contains(pixels))
            pixels = SKRectI.Intersect(SKRectI.Inflate(pixels, pixels.Width / 8, pixels.Height / 8), viewport.Pixels);
        (_candidate.Pixels, _steady) = (pixels, 0);
        if (_surface == null || _size != pixels.Size)
        {
            _surface?.Dispose();
            _size = pixels.Size;
            var info = new SKImageInfo(pixels.Width, pixels.Height);
            _surface = target.Context is GRRecordingContext gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        }
        _graphics.Clear();
        if (_surface == null)
            return;
        _image?.Dispose();
        _surface.Canvas.Clear();
        draw(_surface.Canvas, pixels.Location);
        _image = _surface.Snapshot();
        for (var i = start; i < shown.Count; i++)
            _graphics.Add(shown[i]);
        (Start, Pixels, _viewport) = (start, pixels, viewport);
    }

    // What draws on the whole window is drawn where it is.
    private static bool AnyBleeds(List<Graphic> shown, int start)
    {
        for (var i = start; i < shown.Count; i++)
        {
            if (shown[i].Bleeds)
                return true;
        }
        return false;
    }

    private bool HoldsTheTopOf(List<Graphic> shown)
    {
        if (shown.Count - Start != _graphics.Count)
            return false;
        for (var i = 0; i < _graphics.Count; i++)
        {
            if (shown[Start + i] != _graphics[i])
                return false;
        }
        return true;
    }
}
