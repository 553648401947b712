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
    /// <summary>Skia smooths an edge a little differently where a clip crosses it; a fault differs by far more.</summary>
    public const int Tolerance = 32;

    private const int Pixel = 4;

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
            stage.Draw(_drawn!.Canvas, damage);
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
    /// beyond smoothing, and their count. A pixel differs beyond smoothing where some channel is off by more than
    /// <see cref="Tolerance"/> and neither picture's pixel lies within what the other has around it: an edge smoothed a
    /// little otherwise is between the colours on either side, a hole or a stale picture is not.
    /// </summary>
    public static (SKRectI Area, int Count)? Differences(SKPixmap drawn, SKPixmap whole)
    {
        var (area, count) = (SKRectI.Empty, 0);
        var limit = new Vector<byte>(Tolerance);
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
                if (!IsOff(a.Slice(column * Pixel, Pixel), b.Slice(column * Pixel, Pixel))
                    || IsBetween(drawn, whole, column, y) || IsBetween(whole, drawn, column, y))
                    continue;
                var pixel = SKRectI.Create(column, y, 1, 1);
                area = area.IsEmpty ? pixel : SKRectI.Union(area, pixel);
                count++;
            }
        }
        return count == 0 ? null : (area, count);
    }

    private static bool IsOff(ReadOnlySpan<byte> drawn, ReadOnlySpan<byte> whole)
    {
        for (var channel = 0; channel < Pixel; channel++)
        {
            if (Math.Abs(drawn[channel] - whole[channel]) > Tolerance)
                return true;
        }
        return false;
    }

    // Whether each channel of a pixel of one picture lies within what the other has in the pixels around it, as where an
    // edge is smoothed a little otherwise or lies a fraction of a pixel off in either.
    private static bool IsBetween(SKPixmap one, SKPixmap other, int x, int y)
    {
        var pixel = Row(one, y).Slice(x * Pixel, Pixel);
        for (var channel = 0; channel < Pixel; channel++)
        {
            var (least, most) = (255, 0);
            for (var row = Math.Max(0, y - 1); row <= Math.Min(other.Height - 1, y + 1); row++)
            {
                var around = Row(other, row);
                for (var column = Math.Max(0, x - 1); column <= Math.Min(other.Width - 1, x + 1); column++)
                    (least, most) = (Math.Min(least, around[column * Pixel + channel]), Math.Max(most, around[column * Pixel + channel]));
            }
            if (pixel[channel] < least - Tolerance || pixel[channel] > most + Tolerance)
                return false;
        }
        return true;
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
