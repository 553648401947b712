/*
 * Gathers the recipes of the five sound lists, renders them in parallel, each on its own Track,
 * and replaces the WAV files in the content folder.
 */
using Lexigrove.Driver;
using Lexigrove.Engine.Audio;
using Lexigrove.Tools.Sounds.Recipes;

namespace Lexigrove.Tools.Sounds;

/// <summary>Synthesises every sound of the game into content/sounds.</summary>
public static class SoundsCommand
{
    public static Command Command { get; } = new("sounds", "", _ => Run());

    public static IEnumerable<Recipe> Recipes =>
        [.. InterfaceSounds.All, .. BoardSounds.All, .. RewardSounds.All, .. BattleSounds.All, .. CollectionSounds.All];

    private static int Run()
    {
        var folder = Directory.CreateDirectory(Repository.Content("sounds"));
        // ToList finishes the rendering before the old files are deleted, so a recipe that throws
        // leaves them in place.
        var clips = Recipes.AsParallel().Select(Mastering.Render).ToList();
        foreach (var old in folder.GetFiles("*.wav"))
            old.Delete();
        // Names must differ between recipes, as a repeated one overwrites the earlier file.
        foreach (var clip in clips)
            File.WriteAllBytes(Path.Combine(folder.FullName, clip.Name + ".wav"), WavFile.Encode(clip));
        Console.WriteLine($"{clips.Count} clips, {clips.Sum(clip => clip.Length):F1} s in all, written to {folder.FullName}");
        return 0;
    }
}
