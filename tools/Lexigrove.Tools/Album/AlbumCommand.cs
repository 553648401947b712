/*
 * Renders album scenes, which are SVG files with shorthands of their own, to square JPEGs. Run
 * takes the sets named on the command line, or every folder under Scenes, and passes each file in
 * sorted order through Drawing.ToPlainSvg, then Render, then AtomicFile.Write. One ShapeLibrary is
 * loaded up front and shared by all the scenes. A FormatException or XmlException ends the run
 * with code 1, and the pictures written before it stay.
 */
using Lexigrove.Driver;
using SkiaSharp;
using Svg.Skia;

namespace Lexigrove.Tools.Album;

/// <summary>Renders the album's drawings to the JPEGs that the game ships.</summary>
public static class AlbumCommand
{
    private const int Size = 1024;
    private const int Quality = 90;

    // Found when asked for, so that other commands run from a copy of the tools outside the source tree.
    private static string Scenes => Repository.Content("album", "scenes");
    private static string Figures => Repository.Content("node_modules/@iconify-json/fluent-emoji-flat/icons.json");

    public static Command Command { get; } = new("album", "[SET...]   render the album's pictures from their drawings", Run);

    private static int Run(string[] sets)
    {
        var folders = sets.Length > 0 ? sets.Select(set => Path.Combine(Scenes, set)).ToArray() : null;
        // Checked before anything is rendered, so a mistyped set writes no picture at all. With no
        // sets named, the scenes folder itself is checked, because GetDirectories would throw
        // without it.
        if ((folders ?? [Scenes]).FirstOrDefault(folder => !Directory.Exists(folder)) is { } missing)
        {
            Console.Error.WriteLine($"There is no folder {missing}.");
            return 2;
        }

        var library = new ShapeLibrary($"{Scenes}/shapes.svg", Figures);
        var scenes = (folders ?? Directory.GetDirectories(Scenes)).SelectMany(folder => Directory.GetFiles(folder, "*.svg"));
        foreach (var scene in scenes.Order())
        {
            // The path below the scenes folder is kept: album/scenes/sea/1.svg becomes
            // album/sea/1.jpg.
            var picture = Repository.Content("album", Path.ChangeExtension(Path.GetRelativePath(Scenes, scene), "jpg"));
            try
            {
                AtomicFile.Write(picture, Render(Drawing.ToPlainSvg(scene, library)));
                Console.WriteLine(picture);
            }
            catch (Exception exception) when (exception is FormatException or System.Xml.XmlException)
            {
                Console.Error.WriteLine($"{scene}: {exception.Message}");
                return 1;
            }
        }
        return 0;
    }

    private static byte[] Render(string source)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(source) ?? throw new FormatException("This is not an SVG drawing.");
        using var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        // Only the width sets the scale: a drawing 512 wide is doubled. One that is taller than
        // wide loses its bottom, and one that is wider than tall leaves black below it.
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);

        // Subsampled colour would smear the hard edges of flat art.
        using var pixels = bitmap.PeekPixels();
        using var jpeg = pixels.Encode(new SKJpegEncoderOptions(Quality, SKJpegEncoderDownsample.Downsample444, default));
        return jpeg?.ToArray() ?? throw new InvalidOperationException("Skia could not encode the picture.");
    }
}
