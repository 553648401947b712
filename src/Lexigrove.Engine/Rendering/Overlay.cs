using Lexigrove.Engine.Graphics;
using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>
/// The graphics above the lowest one that keeps changing, up to the next that changes, as they draw the pixels that it
/// changes: a button over its turning rays, under a hand that taps it. While they stay as they are, a frame lays it over
/// the change instead of drawing them all again, and draws what lies above it as usual.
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
    private (int Start, int End, SKRectI Pixels) _candidate;
    private int _steady, _higher, _higherEnd;

    /// <summary>The index among the shown graphics of the lowest that it holds.</summary>
    public int Start { get; private set; }

    /// <summary>The index of the lowest shown graphic above those that it holds, or their count when it holds the top.</summary>
    public int End => Start + _graphics.Count;

    /// <summary>The window's pixels that it holds.</summary>
    public SKRectI Pixels { get; private set; }

    /// <summary>The part of <see cref="Pixels"/> that its graphics draw on, where its image lies: beyond it, it is clear.</summary>
    public SKRectI Drawn { get; private set; }

    /// <summary>Null while it is out of date or does not hold all of <paramref name="damage"/>.</summary>
    public SKImage? ImageFor(Damage damage) => _graphics.Count > 0 && Pixels.Contains(damage.Bounds) ? _image : null;

    /// <summary>Whether the shown graphic at this index is among those that it holds.</summary>
    public bool Holds(int shown) => _graphics.Count > 0 && shown >= Start && shown < End;

    /// <summary>
    /// Takes note of a comparison: <paramref name="lowest"/> is the index of the lowest shown graphic that looks different,
    /// <paramref name="next"/> that of the lowest one above it, or the count of the shown when there is none, and
    /// <paramref name="isChangedWithin"/> whether any that it <see cref="Holds"/> looks different.
    /// </summary>
    public void Note(List<Graphic> shown, int lowest, int next, bool isChangedWithin, Damage damage, Viewport viewport, bool isNewList)
    {
        if (_graphics.Count > 0 && (isChangedWithin || viewport != _viewport || isNewList && !HoldsTheSameIn(shown)))
            _graphics.Clear();
        if (damage.IsEmpty)
            return;
        var (start, end) = (lowest + 1, Math.Min(next, shown.Count));
        // Motion that wanders, such as sparks, is held by all that it has touched since it began. A frame in which the
        // motion above rests, as a hand does between its taps, leaves the band as it was; once that motion has rested as
        // long as a band takes to be made, it has stopped, and the band grows over what it left.
        if (_candidate.Start != start || end < _candidate.End)
            (_candidate, _steady, _higher, _higherEnd) = ((start, end, damage.Bounds), 0, 0, int.MaxValue);
        else
        {
            (_candidate.Pixels, _steady) = (SKRectI.Union(_candidate.Pixels, damage.Bounds), Math.Min(_steady + 1, SteadyFrames));
            (_higher, _higherEnd) = end == _candidate.End ? (0, int.MaxValue) : (_higher + 1, Math.Min(_higherEnd, end));
            if (_higher == SteadyFrames)
                (_candidate.End, _higher, _higherEnd) = (_higherEnd, 0, int.MaxValue);
        }
    }

    /// <summary>The index to make it from, up to <see cref="Wanted"/>'s end, or 0 to keep it as it is.</summary>
    public (int Start, int End) Wanted(List<Graphic> shown, Damage damage) =>
        _steady == SteadyFrames && _candidate is { Start: > 0 and var start, End: var end } && start < end && end <= shown.Count
            && (_graphics.Count == 0 || !Pixels.Contains(damage.Bounds) || End != end)
            && !AnyBleeds(shown, start, end) ? (start, end) : (0, 0);

    /// <summary>
    /// Makes it of the shown graphics from <paramref name="start"/> up to <paramref name="end"/>, drawn by
    /// <paramref name="draw"/> with the offset of its corner in the window, to go over <paramref name="target"/>.
    /// </summary>
    public void Make(SKCanvas target, Viewport viewport, List<Graphic> shown, int start, int end, Action<SKCanvas, SKPointI> draw)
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
        var drawn = SKRectI.Empty;
        for (var i = start; i < end; i++)
        {
            _graphics.Add(shown[i]);
            // Only the part within it counts: a graphic far off would otherwise stretch the image over clear pixels.
            var within = SKRectI.Intersect(shown[i].LastMark.Pixels, pixels);
            if (!shown[i].IsCovered && !within.IsEmpty)
                drawn = drawn.IsEmpty ? within : SKRectI.Union(drawn, within);
        }
        (Start, Pixels, Drawn, _viewport) = (start, pixels, drawn, viewport);
        // Only what its graphics draw on is kept, so that laying it copies no clear pixels.
        _image = Drawn.IsEmpty ? null
            : _surface.Snapshot(SKRectI.Create(Drawn.Left - pixels.Left, Drawn.Top - pixels.Top, Drawn.Width, Drawn.Height));
    }

    // What draws on the whole window is drawn where it is.
    private static bool AnyBleeds(List<Graphic> shown, int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (shown[i].Bleeds)
                return true;
        }
        return false;
    }

    private bool HoldsTheSameIn(List<Graphic> shown)
    {
        if (End > shown.Count)
            return false;
        for (var i = 0; i < _graphics.Count; i++)
        {
            if (shown[Start + i] != _graphics[i])
                return false;
        }
        return true;
    }
}
