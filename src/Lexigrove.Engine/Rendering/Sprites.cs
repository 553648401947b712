using System.Collections.Concurrent;
using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>The vector pictures under content/art, made from SVG by the build, by name, with their rasters cached by size.
/// Shared by all threads.</summary>
public static class Sprites
{
    private const int LargestRaster = 1536, CacheBytes = 20 << 20;

    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Drawings = new();
    private static readonly Dictionary<(string Name, int Size), (SKImage Image, long Used)> Rasters = [];
    private static long _uses, _bytes;

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Width over height.</summary>
    public static float Aspect(string name) => Picture(name)?.CullRect is { } box ? box.Width / box.Height : 1;

    /// <summary>The drawing itself; loading the first one takes long enough to be worth doing in the background.</summary>
    public static SKPicture? Picture(string name) => Drawings.GetOrAdd(name, static key => new(() => Load(key))).Value;

    /// <summary>The picture with its longer side at least <paramref name="pixels"/> long; null when it is missing.</summary>
    public static SKImage? Raster(string name, float pixels)
    {
        var step = pixels switch { < 64 => 2, < 160 => 4, < 400 => 16, _ => 64 };
        var key = (name, Size: Math.Clamp((int)MathF.Ceiling(pixels / step) * step, step, LargestRaster));
        lock (Rasters)
        {
            if (!Rasters.TryGetValue(key, out var entry))
            {
                if (Picture(name) is not { } picture)
                    return null;
                entry.Image = Rasterise(picture, key.Size);
                MakeRoom(entry.Image.Info.BytesSize);
            }
            Rasters[key] = (entry.Image, ++_uses);
            return entry.Image;
        }
    }

    private static string PathOf(string name) => App.ContentPath("art", name + ".skp");

    private static SKPicture? Load(string name)
    {
        if (Exists(name))
        {
            using var file = File.OpenRead(PathOf(name));
            if (SKPicture.Deserialize(file) is { } picture)
                return picture;
        }
        Log.Failure(new FileNotFoundException($"There is no picture \"{name}\"."));
        return null;
    }

    private static SKImage Rasterise(SKPicture picture, int size)
    {
        var box = picture.CullRect;
        var scale = size / Math.Max(box.Width, box.Height);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(box.Width, box.Height) * scale));
        var info = new SKImageInfo((int)pixels.X, (int)pixels.Y);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / box.Width, info.Height / box.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    // An evicted raster is left to the collector, since another thread may be drawing it.
    private static void MakeRoom(int bytes)
    {
        for (_bytes += bytes; _bytes > CacheBytes && Rasters.Count > 0;)
        {
            var (key, oldest) = Rasters.MinBy(raster => raster.Value.Used);
            Rasters.Remove(key);
            _bytes -= oldest.Image.Info.BytesSize;
        }
    }
}
