/*
 * Builds, checks and writes the level archives for the chosen languages. Run validates the names
 * and calls Write for the languages in parallel; Write generates every archive in memory and
 * returns its faults, an empty list meaning success. The exit code is 2 for an unknown language, 1
 * for faults and 0 otherwise.
 */
using Lexigrove.Driver;
using Lexigrove.Game.Puzzle.Dictionary;
using Lexigrove.Game.Puzzle.Levels;
using Lexigrove.Game.Shell.Tables;

namespace Lexigrove.Tools.Levels;

/// <summary>Makes the shipped level archives from the word lists. A language that fails the check is not written.</summary>
public static class LevelsCommand
{
    public static Command Command { get; } = new("levels", "[LANGUAGE...]", Run);

    private static int Run(string[] args)
    {
        if (args.Except(Locales.LocaleNames).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no language \"{unknown}\"; choose from {string.Join(", ", Locales.LocaleNames)}.");
            return 2;
        }

        // Duplicates are dropped so that no two parallel workers write the same archives.
        IEnumerable<string> languages = args.Length > 0 ? args.Distinct() : Locales.LocaleNames;
        var faults = languages.AsParallel().SelectMany(Write).ToList();
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count > 0 ? 1 : 0;
    }

    private static List<string> Write(string lang)
    {
        var sources = WordSources.Read(lang);
        var generator = new LevelGenerator(sources);
        var archives = Enum.GetValues<LevelType>()
            .ToDictionary(type => type, type => ArchiveLayout.Pack(type, [.. generator.Generate(type)]));

        var dictionary = WordList.Parse(File.ReadAllBytes(Repository.Content(WordList.ContentName(lang))));
        // Judges the boards as read back from the packed bytes, so that a slip in packing is
        // caught as well.
        var faults = new LevelChecker(sources, dictionary).CheckAll(type => ArchiveLayout.Unpack(type, archives[type]));
        // Returns before the first write, so a faulty series leaves all of this language's
        // existing archives in place.
        if (faults.Count > 0)
            return faults;

        foreach (var (type, archive) in archives)
            AtomicFile.Write(Repository.Content(LevelArchive.ContentName(lang, type)), archive);
        Console.WriteLine($"{lang}: checked and written");
        return [];
    }
}
