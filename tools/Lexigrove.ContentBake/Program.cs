using Lexigrove.ContentBake;

// Makes what the game reads from what is easier to keep: Skia pictures from the SVG art, and packed word lists.
// Usage: ContentBake OUTPUT CONTENT VENDOR
if (args.Length != 3)
{
    Console.Error.WriteLine("Usage: ContentBake OUTPUT CONTENT VENDOR");
    return 2;
}

var (output, content, vendor) = (Path.GetFullPath(args[0]), args[1], args[2]);
var baked = new BakedFolder(output);
var failed = false;
foreach (var source in new[] { Path.Combine(content, "art"), Path.Combine(vendor, "art") })
    foreach (var file in Directory.EnumerateFiles(source, "*.svg", SearchOption.AllDirectories))
        failed |= !baked.Make(file, Path.Combine("art", Path.ChangeExtension(Path.GetRelativePath(source, file), ".skp")), Art.Bake);
foreach (var file in Directory.EnumerateFiles(Path.Combine(content, "Levels"), "bonus_*.json", SearchOption.AllDirectories))
    failed |= !baked.Make(file, Path.GetRelativePath(content, file) + ".gz", Words.Pack);
baked.RemoveTheRest();
return failed ? 1 : 0;
