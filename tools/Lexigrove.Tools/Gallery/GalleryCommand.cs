/*
 * Plays gallery sets in the chosen languages and writes their pictures as PNG files. Run reads the
 * options, then plays each pairing of set and language as a parallel job with its own GalleryRun,
 * which gathers pictures and problems. Save then writes that run's pictures and contact sheet. The
 * jobs share only the problem bag and the picture count, and the window size and drawing check are
 * static, so they are set before any job starts.
 */
using System.Collections.Concurrent;
using Lexigrove.Driver;
using Lexigrove.Engine.Rendering;
using Lexigrove.Game.Shell.Tables;
using SkiaSharp;

namespace Lexigrove.Tools.Gallery;

/// <summary>Pictures of every screen and dialog: DIR/language/set-name.png, and a contact sheet for each set in DIR.</summary>
public static class GalleryCommand
{
    private const int SheetColumns = 5, SheetGap = 12;

    public static Command Command { get; } = new("gallery", "DIR [--languages en,de] [--sets shell,daily] [--size 540x960]", Run);

    private static int Run(string[] args)
    {
        // A folder followed by option pairs makes an odd count, so an even one, zero included,
        // gets the usage and exit code 2.
        if (args.Length % 2 == 0)
        {
            Console.Error.WriteLine($"usage: gallery {Command.Usage}");
            return 2;
        }
        // "--size 540x960" becomes ["540", "960"], while other values split at commas. An option
        // given twice throws here.
        var options = args[1..].Chunk(2).ToDictionary(pair => pair[0], pair => pair[1].Split(pair[0] == "--size" ? 'x' : ','));
        var languages = options.GetValueOrDefault("--languages") ?? [.. Locales.Cultures.Keys];
        var size = Array.ConvertAll(options.GetValueOrDefault("--size") ?? ["540", "960"], int.Parse);
        HeadlessApp.StartingWindow = (size[0], size[1]);
        // Every frame of every set is drawn where it changed, as the window draws it, and held against a whole redraw.
        HeadlessApp.AllCheckDrawing = true;
        var sets = Sets.Where(type => options.GetValueOrDefault("--sets")?.Contains(NameOf(type)) ?? true);

        var problems = new ConcurrentBag<string>();
        var pictures = 0;
        sets.SelectMany(set => languages.Select(language => (set, language))).AsParallel().ForAll(job =>
        {
            var run = new GalleryRun(NameOf(job.set), job.language, new SKSizeI(size[0], size[1]));
            try
            {
                ((IGallerySet)Activator.CreateInstance(job.set)!).Play(run);
            }
            catch (Exception exception)
            {
                // Caught inside the job, so one failed set doesn't stop the rest; the pictures it
                // took before failing are still saved below.
                run.Problems.Add($"{job.language}/{NameOf(job.set)} failed: {exception}");
                (exception as RedrawCheck.Mismatch)?.Save(Path.Combine(args[0], job.language, $"{NameOf(job.set)}-mismatch"));
            }
            run.Problems.ForEach(problems.Add);
            Interlocked.Add(ref pictures, run.Shots.Count);
            Save(run, args[0], NameOf(job.set));
        });

        // The bag has no order, so the lines are sorted. Repeats print once, yet the total below
        // counts them.
        foreach (var problem in problems.Distinct().Order())
            Console.WriteLine(problem);
        Console.WriteLine($"{pictures} pictures in {args[0]}, with {problems.Count} problems");
        return problems.IsEmpty ? 0 : 1;
    }

    /// <summary>Every set of pictures, in the order of their names.</summary>
    public static IEnumerable<Type> Sets => typeof(IGallerySet).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallerySet)))
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    /// <summary>
    /// Serves both file names and the --sets filter, which therefore matches lower-case names only.
    /// </summary>
    public static string NameOf(Type set) => set.Name.Replace("Gallery", "").ToLowerInvariant();

    private static void Save(GalleryRun run, string folder, string set)
    {
        if (run.Shots.Count == 0)
            return;
        var cell = new SKSizeI(run.Shots.Max(shot => shot.Picture.Width), run.Shots.Max(shot => shot.Picture.Height)) +
            new SKSizeI(SheetGap, SheetGap);
        // Rounds up: 11 pictures give (11 + 4) / 5 = 3 rows.
        var rows = (run.Shots.Count + SheetColumns - 1) / SheetColumns;
        var columns = Math.Min(run.Shots.Count, SheetColumns);
        using var sheet = SKSurface.Create(new SKImageInfo(columns * cell.Width, rows * cell.Height));
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (index, (name, picture)) in run.Shots.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            // Must come before Write, which disposes the picture.
            sheet.Canvas.DrawImage(picture, column * cell.Width, row * cell.Height, SKSamplingOptions.Default);
            Write(picture, Path.Combine(folder, run.Language, $"{set}-{name}.png"));
        }
        Write(sheet.Snapshot(), Path.Combine(folder, $"{set}-{run.Language}.png"));
    }

    private static void Write(SKImage picture, string path)
    {
        using (picture)
        using (var png = picture.Encode())
            AtomicFile.Write(path, png.AsSpan());
    }
}
