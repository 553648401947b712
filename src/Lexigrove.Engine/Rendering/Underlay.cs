using Lexigrove.Engine.Graphics;
using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>
/// The window as the graphics below the lowest one that keeps changing draw it, such as a board under sparks or under a
/// pulsing outline. While they stay as they are, a frame copies it instead of drawing them all again.
/// </summary>
internal sealed class Underlay
{
    // Frames in a row whose lowest change is the same graphic before it is worth making: half a second of play or
    // more of ambient motion, so that a drag or a tween, which soon changes something lower, does not make it in vain.
    internal const int SteadyFrames = 30;

    private readonly List<Graphic> _graphics = [];
    private SKSurface? _surface;
    private SKImage? _image;
    private Viewport _viewport;
    private Graphic? _candidate;
    private int _steady;

    /// <summary>How many of the shown graphics, from the bottom, it holds; none while it is out of date.</summary>
    public int Count { get; private set; }

    /// <summary>Null while it is out of date. A snapshot, since Skia copies a surface that is drawn as it is.</summary>
    public SKImage? Image => Count > 0 ? _image : null;

    /// <summary>Takes note of a comparison: <paramref name="lowest"/> is the index of the lowest shown graphic that looks different.</summary>
    public void Note(List<Graphic> shown, int lowest, Viewport viewport, bool isNewList)
    {
        if (Count > 0 && (lowest < Count || viewport != _viewport || isNewList && !HoldsTheBottomOf(shown)))
            Count = 0;
        var candidate = lowest < shown.Count ? shown[lowest] : null;
        (_candidate, _steady) = candidate == _candidate ? (candidate, _steady + 1) : (candidate, 0);
    }

    /// <summary>The number of graphics it would be worth making it of, or 0 to keep it as it is.</summary>
    public int Wanted(List<Graphic> shown) =>
        _steady == SteadyFrames && _candidate is { LastShown: var index } && index > Count && index < shown.Count
            && shown[index] == _candidate ? index : 0;

    /// <summary>Makes it of the first <paramref name="count"/> graphics, drawn by <paramref name="draw"/>, to go under <paramref name="target"/>.</summary>
    public void Make(SKCanvas target, Viewport viewport, List<Graphic> shown, int count, Action<SKCanvas> draw)
    {
        if (_surface == null || viewport != _viewport)
        {
            _surface?.Dispose();
            var info = new SKImageInfo(viewport.Width, viewport.Height);
            // Where the window is drawn by the graphics card, so is the underlay, or each copy would be an upload.
            _surface = target.Context is GRRecordingContext gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
            _viewport = viewport;
        }
        if (_surface == null)
            return;
        _image?.Dispose();
        _surface.Canvas.Clear();
        draw(_surface.Canvas);
        _image = _surface.Snapshot();
        _graphics.Clear();
        for (var i = 0; i < count; i++)
            _graphics.Add(shown[i]);
        Count = count;
    }

    private bool HoldsTheBottomOf(List<Graphic> shown)
    {
        if (shown.Count < Count)
            return false;
        for (var i = 0; i < Count; i++)
        {
            if (shown[i] != _graphics[i])
                return false;
        }
        return true;
    }
}
