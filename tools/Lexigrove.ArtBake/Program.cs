/*
 * Bakes SVG files into serialised Skia pictures, keeping their folders, and removes outputs whose
 * source is gone. The main loop calls Bake for each file, which writes only after Raster and Same
 * have shown that the picture draws alike when read back. A faulty file is reported and the rest
 * still go on. The exit code is 0 when all went well, 1 when a file failed and 2 for wrong
 * arguments.
 */
using SkiaSharp;
using Svg.Skia;

// Turns every SVG under the source folders into a Skia picture of the same name under the output folder.
// Usage: ArtBake OUTPUT SOURCE...
if (args.Length < 2)
{
    Console.Error.WriteLine("Usage: ArtBake OUTPUT SOURCE...");
    return 2;
}

var output = Path.GetFullPath(args[0]);
var written = new HashSet<string>();
var failed = false;
foreach (var source in args[1..])
{
    foreach (var file in Directory.EnumerateFiles(source, "*.svg", SearchOption.AllDirectories))
    {
        // The path below the source folder is kept: ui/star.svg becomes ui/star.skp under the
        // output folder.
        var target = Path.Combine(output, Path.ChangeExtension(Path.GetRelativePath(source, file), ".skp"));
        // Noted before the baking, so that a file that fails keeps its earlier picture and is not
        // cleared away as stale.
        written.Add(target);
        try
        {
            Bake(file, target);
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            Console.Error.WriteLine($"{file}: error: {exception.Message}");
            failed = true;
        }
    }
}

// A picture whose SVG is gone goes too.
foreach (var stale in Directory.Exists(output) ? Directory.GetFiles(output, "*.skp", SearchOption.AllDirectories) : [])
    if (!written.Contains(stale))
        File.Delete(stale);
return failed ? 1 : 0;

static void Bake(string file, string target)
{
    using var svg = new SKSvg();
    // Both this and the check below throw InvalidDataException, which the main loop catches to
    // report the file by name.
    var picture = svg.Load(file) ?? throw new InvalidDataException("not a picture");
    using var data = picture.Serialize();
    var bytes = data.ToArray();
    using (var read = SKPicture.Deserialize(bytes) ?? throw new InvalidDataException("cannot be read back"))
        foreach (var size in (ReadOnlySpan<int>)[48, 320])
            if (!Same(Raster(picture, size), Raster(read, size)))
                throw new InvalidDataException($"draws otherwise when read back, at {size} pixels");

    // An unchanged picture keeps its date, so the build does not copy it again.
    if (File.Exists(target) && File.ReadAllBytes(target).AsSpan().SequenceEqual(bytes))
        return;
    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
    // Written under another name first, so that a write that breaks off leaves no half picture
    // under the final one.
    var temporary = target + ".tmp";
    // The block closes the stream before the file is moved.
    using (var stream = new FileStream(temporary, FileMode.Create))
        stream.Write(bytes);
    File.Move(temporary, target, overwrite: true);
}

static SKBitmap Raster(SKPicture picture, int size)
{
    var box = picture.CullRect;
    // The longer side becomes the given size: a box of 200 by 100 at 48 pixels gives 48 by 24. A
    // very thin picture still gets a side of at least 1.
    var scale = size / Math.Max(box.Width, box.Height);
    var bitmap = new SKBitmap(Math.Max(1, (int)(box.Width * scale)), Math.Max(1, (int)(box.Height * scale)));
    using var canvas = new SKCanvas(bitmap);
    canvas.Clear();
    canvas.Scale(scale);
    canvas.DrawPicture(picture);
    return bitmap;
}

static bool Same(SKBitmap one, SKBitmap other)
{
    // Takes over both bitmaps and disposes of them, so callers can pass fresh ones straight from
    // Raster.
    using (one)
    using (other)
        return one.Width == other.Width && one.Height == other.Height && one.GetPixelSpan().SequenceEqual(other.GetPixelSpan());
}
