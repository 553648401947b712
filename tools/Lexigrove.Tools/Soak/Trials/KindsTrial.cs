using Lexigrove.Driver;
using Lexigrove.Engine.Storage;
using Lexigrove.Tools.Soak.Players;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>
/// In place of each file of a lived-in data folder stands in turn a folder, a named pipe, a link to a device and a sparse
/// file of 2 GB; then a link to a copy elsewhere, some of its files damaged, stands at each file and folder at every depth.
/// Each time the game must start, play a level, read no more than a sound folder would have it read, keep what it could not
/// use, and write, delete or rename nothing through a link.
/// </summary>
internal sealed class KindsTrial() : Trial("kinds", fullRounds: 2, shortRounds: 1)
{
    // A blocked read holds the game's thread for ever, and a round with it.
    private static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(3);

    // A start and a level allocate a few hundred megabytes on the game's thread; a file read whole would be gigabytes.
    private const long MostAllocated = 1L << 30;

    public override void Play(Round round)
    {
        var (original, standing) = Saves.LivedIn(round);
        // The album keeps its pictures from the first time it is opened.
        Folders.Copy(original, round.DataFolder);
        var opened = round.Start();
        new SteadyPlayer(opened, round.Note).ReachALevel();
        ShowAlbum(opened);
        opened.Dispose();
        Folders.Copy(round.DataFolder, original);
        var files = Folders.Files(original).Append("remote-config.json").Distinct().ToList();
        var folders = files.Select(Path.GetDirectoryName).OfType<string>().Where(folder => folder != "").Distinct().ToList();
        if (round.Options.IsShort)
            (files, folders) = (files.DistinctBy(Path.GetDirectoryName).ToList(), [.. folders.DistinctBy(f => (f.Split('/')[0], Depth(f)))]);

        foreach (var (file, kind) in files.SelectMany(file => Enum.GetValues<WrongKind>().Select(kind => (file, kind))))
        {
            // The launch refuses these plainly, before the game opens its store.
            if (kind == WrongKind.Folder && PreferenceStore.Files("").Contains(file))
                continue;
            round.Note($"{file}: {kind}");
            Folders.Copy(original, round.DataFolder);
            WrongKinds.Put(kind, Path.Combine(round.DataFolder, file));
            Play(round, file, standing);
            CheckNothingElseGone(round.DataFolder, original, file);
            round.Tally.Count("files of the wrong kind");
        }
        foreach (var linked in files.Concat(folders))
        {
            round.Note($"{linked}: a link to a copy elsewhere");
            Folders.Copy(original, round.DataFolder);
            var elsewhere = Path.Combine(round.Folder, "elsewhere");
            var before = LinkElsewhere(round.DataFolder, linked, elsewhere, round.Chance);
            var beside = Directory.GetFileSystemEntries(round.Folder).Order().ToList();
            Play(round, linked, standing);
            Round.Require(Snapshot(elsewhere).SequenceEqual(before), $"The game wrote, deleted or renamed through a link at {linked}.");
            Round.Require(Directory.GetFileSystemEntries(round.Folder).Order().SequenceEqual(beside),
                $"With a link at {linked} the game wrote beside its data folder.");
            Directory.Delete(elsewhere, recursive: true);
            round.Tally.Count("links");
        }
    }

    private static void Play(Round round, string file, Standing before)
    {
        using var watchdog = new Timer(_ =>
        {
            Console.WriteLine($"kinds FAILED: the game is still held after {LongestCase} with {file} in seed {round.Seed}.");
            Environment.Exit(1);
        }, null, LongestCase, Timeout.InfiniteTimeSpan);
        var (allocated, everywhere) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes());
        Standing found = default;
        var game = round.Start(_ => found = Standing.Now);
        new SteadyPlayer(game, round.Note).FinishALevel();
        ShowAlbum(game);
        game.Advance(5);
        var messages = game.Platform.Messages.ToList();
        game.Dispose();

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Pictures are read in the background, beside the other rounds.
        everywhere = GC.GetTotalAllocatedBytes() - everywhere;
        round.Tally.KeepMost("most MB allocated in a case", allocated >> 20);
        Round.Require(allocated < MostAllocated && everywhere < MostAllocated * round.Options.Jobs,
            $"With {file} the game allocated {allocated >> 20} MB, and the process {everywhere >> 20} MB.");
        // Only the store tells the player; every other file is the game's to make again, or the player's to mend. A journal
        // that is lost is what a power cut leaves, and cannot be told from one that never went further.
        var isExplained = file.StartsWith(PreferenceStore.FileName) && found.IsNoFurtherThan(before)
            && (messages.Count > 0 || file.EndsWith("-wal"));
        Round.Require(found == before || isExplained, $"Without the word that says so, {before} became {found}.");
    }

    private static void ShowAlbum(GameDriver game)
    {
        game.GoHome();
        game.OpenAlbum();
        game.Advance(3);
    }

    private static void CheckNothingElseGone(string folder, string original, string file)
    {
        var gone = Folders.Files(original).Except([.. Folders.Files(folder), file])
            .Where(name => !name.StartsWith("Cache") && !name.StartsWith(PreferenceStore.FileName));
        Round.Require(!gone.Any(), $"These files are gone: {string.Join(", ", gone)}");
    }

    private static int Depth(string path) => path.Count(c => c == Path.DirectorySeparatorChar);

    /// <summary>
    /// Moves the file or folder elsewhere, cuts short about half of what it holds, so that the game would drop or set it aside
    /// were it its own, and leaves a link to it; gives what lies there.
    /// </summary>
    private static List<(string, string)> LinkElsewhere(string folder, string linked, string elsewhere, Random chance)
    {
        var (path, target) = (Path.Combine(folder, linked), Path.Combine(elsewhere, linked));
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        if (Directory.Exists(path))
            Directory.Move(path, target);
        else if (File.Exists(path))
            File.Move(path, target);
        else
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.CreateSymbolicLink(path, target);
        foreach (var file in Folders.Files(elsewhere).Select(file => Path.Combine(elsewhere, file)).Where(_ => chance.Next(2) == 0))
            AtomicFile.Write(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]);
        return Snapshot(elsewhere);
    }

    private static List<(string, string)> Snapshot(string folder) =>
        [.. Folders.Files(folder).Select(file => (file, Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
            File.ReadAllBytes(Path.Combine(folder, file))))))];
}
