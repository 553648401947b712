using System.Collections.Concurrent;
using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>The vector pictures under content/art, made from SVG by the build, by name, with their rasters cached by size.
/// Shared by all threads.</summary>
public static class Sprites
{
    private const int LargestRaster = 1536, CacheBytes = 20 << 20, ExactSizes = 4;

    // A recorded drawing of the flat style fills a few kilobytes.
    private const int LargestFile = 4 << 20;

    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Drawings = new();
    // Each picture's rasters, smallest first.
    private static readonly Dictionary<string, List<Kept>> Rasters = [];
    // Rasters copied pixel for pixel, a few sizes of each picture.
    private static readonly Dictionary<ExactKey, Kept> ExactRasters = [];
    private static long _uses, _bytes;

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Width over height.</summary>
    public static float Aspect(string name) => Picture(name)?.CullRect is { } box ? box.Width / box.Height : 1;

    /// <summary>The drawing itself, read on first use.</summary>
    public static SKPicture? Picture(string name) => Drawings.GetOrAdd(name, static key => new(() => Load(key))).Value;

    /// <summary>The picture with its longer side at least <paramref name="pixels"/> long; null when it is missing.</summary>
    /// <remarks>
    /// A raster up to twice as large serves too, drawn smaller, and a new one replaces those of the picture that it can
    /// serve, so that a picture that a tween scales keeps one raster, at the largest size it reached.
    /// </remarks>
    public static SKImage? Raster(string name, float pixels)
    {
        var step = pixels switch { < 64 => 2, < 160 => 4, < 400 => 16, _ => 64 };
        var size = Math.Clamp((int)MathF.Ceiling(pixels / step) * step, step, LargestRaster);
        lock (Rasters)
        {
            if (!Rasters.TryGetValue(name, out var sizes))
                Rasters[name] = sizes = [];
            foreach (var kept in sizes)
            {
                if (kept.Size >= size && kept.Size <= 2 * size)
                {
                    kept.Used = ++_uses;
                    return kept.Image;
                }
            }
            if (Picture(name) is not { } picture)
                return null;
            for (var i = sizes.Count - 1; i >= 0; i--)
            {
                if (sizes[i].Size <= size && 2 * sizes[i].Size >= size)
                {
                    _bytes -= sizes[i].Image.Info.BytesSize;
                    sizes.RemoveAt(i);
                }
            }
            var made = new Kept(size, Rasterise(picture, size)) { Used = ++_uses };
            MakeRoom(made.Image.Info.BytesSize);
            sizes.Add(made);
            sizes.Sort(static (one, other) => one.Size.CompareTo(other.Size));
            return made.Image;
        }
    }

    /// <summary>The picture at exactly <paramref name="pixels"/>, mirrored as asked, to be copied pixel for pixel.</summary>
    /// <remarks>A picture keeps its few latest sizes, so that one that changes size cannot fill the cache.</remarks>
    public static SKImage? Exact(string name, SKSizeI pixels, bool mirrorX, bool mirrorY)
    {
        var key = new ExactKey(name, pixels, mirrorX, mirrorY);
        lock (Rasters)
        {
            if (ExactRasters.TryGetValue(key, out var kept))
            {
                kept.Used = ++_uses;
                return kept.Image;
            }
            if ((long)pixels.Width * pixels.Height > LargestRaster * LargestRaster || Picture(name) is not { } picture)
                return null;
            var sizes = ExactRasters.Where(pair => pair.Key.Name == name).ToList();
            if (sizes.Count >= ExactSizes)
                Forget(sizes.MinBy(static pair => pair.Value.Used));
            var made = new Kept(0, Rasterise(picture, pixels, mirrorX, mirrorY)) { Used = ++_uses };
            MakeRoom(made.Image.Info.BytesSize);
            ExactRasters[key] = made;
            return made.Image;
        }
    }

    private static string PathOf(string name) => App.ContentPath("art", name + ".skp");

    // The build ships every picture that the code names, so a missing one is a bug; one that the install check passed but
    // that cannot be read was changed by hand, and the game goes on without it, as it is read in play.
    private static SKPicture? Load(string name)
    {
        var path = PathOf(name);
        if (!Exists(name))
        {
            Log.Failure(new FileNotFoundException($"There is no picture \"{name}\"."));
            return null;
        }
        try
        {
            using var file = new MemoryStream(RegularFile.Read(path, LargestFile, mayBeLink: true));
            return SKPicture.Deserialize(file) ?? throw new InvalidDataException("It is no recorded drawing.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"The picture {path} is damaged and is left out: {OutsideText.Reason(exception)}");
            return null;
        }
    }

    private static SKImage Rasterise(SKPicture picture, int size)
    {
        var box = picture.CullRect;
        var scale = size / Math.Max(box.Width, box.Height);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(box.Width, box.Height) * scale));
        return Rasterise(picture, new SKSizeI((int)pixels.X, (int)pixels.Y), mirrorX: false, mirrorY: false);
    }

    private static SKImage Rasterise(SKPicture picture, SKSizeI pixels, bool mirrorX, bool mirrorY)
    {
        var box = picture.CullRect;
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Translate(mirrorX ? pixels.Width : 0, mirrorY ? pixels.Height : 0);
        surface.Canvas.Scale((mirrorX ? -1 : 1) * pixels.Width / box.Width, (mirrorY ? -1 : 1) * pixels.Height / box.Height);
        surface.Canvas.Translate(-box.Left, -box.Top);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    // An evicted raster is left to the collector, since another thread may be drawing it.
    private static void MakeRoom(int bytes)
    {
        for (_bytes += bytes; _bytes > CacheBytes;)
        {
            var oldest = Rasters.Values.SelectMany(static sizes => sizes).MinBy(static kept => kept.Used);
            var oldestExact = ExactRasters.MinBy(static pair => pair.Value.Used);
            if (oldestExact.Value != null && (oldest == null || oldestExact.Value.Used < oldest.Used))
                Forget(oldestExact);
            else if (oldest != null)
            {
                Rasters.Values.First(sizes => sizes.Contains(oldest)).Remove(oldest);
                _bytes -= oldest.Image.Info.BytesSize;
            }
            else
                return;
        }
    }

    private static void Forget(KeyValuePair<ExactKey, Kept> exact)
    {
        ExactRasters.Remove(exact.Key);
        _bytes -= exact.Value.Image.Info.BytesSize;
    }

    private readonly record struct ExactKey(string Name, SKSizeI Pixels, bool MirrorX, bool MirrorY);

    private sealed class Kept(int size, SKImage image)
    {
        public int Size { get; } = size;

        public SKImage Image { get; } = image;

        public long Used { get; set; }
    }
}
