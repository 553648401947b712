using Lexigrove.Engine.Nodes;
using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>
/// Draws a stage as a window does, only where it looks different, into pixels of its own, and holds what that leaves
/// against the whole stage drawn afresh at the same size and moment. Whatever skips drawing or reuses what was drawn
/// must leave the same picture; where it does not, <see cref="Frame"/> throws a <see cref="Mismatch"/>.
/// </summary>
/// <param name="screen">Names what is on the stage, for the report.</param>
public sealed class RedrawCheck(Stage stage, Func<string> screen) : IDisposable
{
    /// <summary>What blending through a kept picture rounds otherwise, in levels of a channel: veils over veils add up.</summary>
    public const int Rounding = 4;

    /// <summary>
    /// Skia smooths an edge otherwise where a clip crosses the shape, by up to about 45 % of the contrast across that edge;
    /// what a fault leaves, a stroke of a letter or a flat colour, differs by 65 % of the contrast around it or more.
    /// </summary>
    public const float Smoothing = 0.6f;

    /// <summary>
    /// Below this many levels, a difference is a fault only where it is nearly all the contrast around it, as a flat colour
    /// a little off is: the faint fringe of a soft shine, smoothed otherwise, is as much as 65 % of its own.
    /// </summary>
    public const int Faint = 24;

    private const float Flat = 0.9f;

    private const int Pixel = 4;

    // How far about a pixel its contrast is taken: far enough to reach past the faint fringe of a gentle curve.
    private const int Around = 2;

    // A frame with nothing to draw is held against the whole now and then: a change that reported no damage shows there.
    private const int UndrawnFramesToACheck = 10;

    // What the window shows where nothing was drawn since it was made or shown again: no graphic paints this.
    private static readonly SKColor Lost = new(255, 0, 255);

    private SKSurface? _drawn, _whole;
    private Viewport _size;
    private int _undrawn, _drawnUnchecked;

    /// <summary>
    /// Every drawn frame is compared by default. Where play is long, a frame in so many is enough: what is drawn wrong
    /// stays wrong until something is drawn over it, and is found a few frames late.
    /// </summary>
    public int DrawnFramesToACheck { get; init; } = 1;

    /// <summary>Frames held against the whole so far.</summary>
    public int Checked { get; private set; }

    /// <summary>Frames that had anything to draw so far.</summary>
    public int Drawn { get; private set; }

    /// <summary>What a window keeps is lost, as when it was covered or minimised: the next frame must draw it all.</summary>
    public void Lose() => _drawn?.Canvas.Clear(Lost);

    /// <summary>Takes the stage's damage and draws it, as the window's frame does, then compares.</summary>
    public void Frame()
    {
        var viewport = stage.Viewport;
        if (_drawn == null || _size != viewport)
        {
            (_drawn, _whole, _size) = (Make(_drawn, viewport), Make(_whole, viewport), viewport);
            Lose();
        }
        var damage = stage.TakeDamage();
        if (!damage.IsEmpty)
        {
            stage.Draw(_drawn!.Canvas, damage);
            Drawn++;
        }
        if (damage.IsEmpty ? ++_undrawn < UndrawnFramesToACheck : ++_drawnUnchecked < DrawnFramesToACheck)
            return;
        (_undrawn, _drawnUnchecked) = (0, 0);
        _whole!.Canvas.Clear(SKColors.Transparent);
        stage.Draw(_whole.Canvas);
        Checked++;
        if (Differences(_drawn!.PeekPixels(), _whole.PeekPixels()) is var (area, count))
            throw new Mismatch(screen(), Clock.Frame, area, count, damage.Bounds, viewport)
            {
                Drawn = _drawn.Snapshot(),
                Whole = _whole.Snapshot(),
            };
    }

    public void Dispose()
    {
        _drawn?.Dispose();
        _whole?.Dispose();
    }

    /// <summary>
    /// The smallest rectangle that holds every pixel of <paramref name="drawn"/> that differs from <paramref name="whole"/>
    /// beyond smoothing, and their count. A pixel differs beyond smoothing where its largest difference in a channel is
    /// more than <see cref="Rounding"/> and more than <see cref="Smoothing"/> of the contrast around it, the largest range
    /// of a channel over the 5 × 5 pixels about it in both pictures, or 90 % of it when no more than <see cref="Faint"/>:
    /// an edge smoothed otherwise moves a part of the way between the colours on either side, while a wrong letter, a hole
    /// or a stale picture moves all of it. A picture narrower or lower than those 5 pixels passes: it has nothing around a
    /// pixel to tell smoothing by, and the whole stage smoothed into a window far below the smallest that a player can have.
    /// </summary>
    public static (SKRectI Area, int Count)? Differences(SKPixmap drawn, SKPixmap whole)
    {
        if (whole.Width <= 2 * Around || whole.Height <= 2 * Around)
            return null;
        var (area, count) = (SKRectI.Empty, 0);
        var limit = new Vector<byte>(Rounding);
        for (var y = 0; y < whole.Height; y++)
        {
            var a = Row(drawn, y);
            var b = Row(whole, y);
            // Most rows are alike: a wide comparison finds that at a small part of the cost of a pixel at a time.
            var x = 0;
            for (; x + Vector<byte>.Count <= a.Length; x += Vector<byte>.Count)
            {
                var (p, q) = (new Vector<byte>(a[x..]), new Vector<byte>(b[x..]));
                if (Vector.GreaterThanAny(Vector.Max(p, q) - Vector.Min(p, q), limit))
                    break;
            }
            for (var column = x / Pixel; column < whole.Width; column++)
            {
                var off = Largest(a.Slice(column * Pixel, Pixel), b.Slice(column * Pixel, Pixel));
                if (off <= Rounding || off <= (off > Faint ? Smoothing : Flat) * Contrast(drawn, whole, column, y))
                    continue;
                var pixel = SKRectI.Create(column, y, 1, 1);
                area = area.IsEmpty ? pixel : SKRectI.Union(area, pixel);
                count++;
            }
        }
        return count == 0 ? null : (area, count);
    }

    private static int Largest(ReadOnlySpan<byte> drawn, ReadOnlySpan<byte> whole)
    {
        var largest = 0;
        for (var channel = 0; channel < Pixel; channel++)
            largest = Math.Max(largest, Math.Abs(drawn[channel] - whole[channel]));
        return largest;
    }

    // The largest range of a channel over the pixels about this one in both pictures, itself included.
    private static int Contrast(SKPixmap drawn, SKPixmap whole, int x, int y)
    {
        var largest = 0;
        var (left, right) = (Math.Max(0, x - Around) * Pixel, (Math.Min(whole.Width - 1, x + Around) + 1) * Pixel);
        for (var channel = 0; channel < Pixel; channel++)
        {
            var (least, most) = (255, 0);
            for (var row = Math.Max(0, y - Around); row <= Math.Min(whole.Height - 1, y + Around); row++)
            {
                var one = Row(drawn, row);
                var other = Row(whole, row);
                for (var at = left + channel; at < right; at += Pixel)
                    (least, most) = (Math.Min(least, Math.Min(one[at], other[at])), Math.Max(most, Math.Max(one[at], other[at])));
            }
            largest = Math.Max(largest, most - least);
        }
        return largest;
    }

    private static ReadOnlySpan<byte> Row(SKPixmap pixels, int y) =>
        pixels.GetPixelSpan().Slice(y * pixels.RowBytes, pixels.Width * Pixel);

    private static SKSurface Make(SKSurface? old, Viewport viewport)
    {
        old?.Dispose();
        return SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
    }

    /// <summary>A frame drawn by damage that does not look as the whole stage drawn afresh does.</summary>
    public sealed class Mismatch(string screen, int frame, SKRectI area, int count, SKRectI damage, Viewport viewport)
        : Exception($"Drawn where it changed, {screen} at frame {frame} in a window of {viewport.Width} × {viewport.Height} "
            + $"differs from a whole redraw in {count} pixels within {Describe(area)}; that frame's damage was {Describe(damage)}.")
    {
        public string Screen => screen;

        public int Frame => frame;

        public SKRectI Area => area;

        /// <summary>The window as drawn where it changed, and as it should look.</summary>
        public required SKImage Drawn { get; init; }

        /// <inheritdoc cref="Drawn"/>
        public required SKImage Whole { get; init; }

        /// <summary>Writes both pictures into a folder, for whoever looks into the fault.</summary>
        public void Save(string folder)
        {
            foreach (var (name, picture) in new[] { ("drawn", Drawn), ("whole", Whole) })
            {
                using var png = picture.Encode();
                AtomicFile.Write(Path.Combine(folder, $"{name}.png"), png.AsSpan());
            }
        }

        private static string Describe(SKRectI rect) =>
            rect.IsEmpty ? "nothing" : $"({rect.Left}, {rect.Top}) to ({rect.Right}, {rect.Bottom})";
    }
}
