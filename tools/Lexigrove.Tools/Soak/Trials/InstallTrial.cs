using System.Diagnostics;
using Lexigrove.Driver;
using Lexigrove.Engine.Audio;
using Lexigrove.Game.Modes.Album.Files;
using Lexigrove.Game.Puzzle.Dictionary;
using Lexigrove.Game.Puzzle.Levels;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>
/// A copy of the game whose content files are in turn taken away, cut short or overwritten in place at their length. Each
/// time, the game must refuse to start and name the file, rather than start without it; or, for a file compared only as
/// it is read, refuse so when it first reads it.
/// </summary>
internal sealed class InstallTrial() : Trial("install", fullRounds: Slices, shortRounds: 1)
{
    public const string Option = "--start-installed";

    private const int Slices = 8;
    private const string Started = "started";

    private enum Damage { Missing, CutShort, Overwritten }

    public override void Play(Round round)
    {
        var install = Path.Combine(round.Folder, "install");
        Copy(AppContext.BaseDirectory, install);
        var content = Path.Combine(install, "content");
        Round.Require(Start(round, install) == Started, "The undamaged copy of the game did not start.");

        var files = File.ReadAllLines(Path.Combine(content, InstalledContent.ListName)).Skip(1)
            .Select(line => line.Split('\t')[0]).Append(InstalledContent.ListName).ToList();
        var chosen = round.Options.IsShort
            ? files.DistinctBy(KindOf)
            : files.Where((_, index) => index % Slices == (round.Seed - 1) % Slices);
        foreach (var (file, damage) in chosen.SelectMany(file => Enum.GetValues<Damage>().Select(damage => (file, damage))))
        {
            round.Note($"content/{file}: {damage}");
            var path = Path.Combine(content, file);
            var bytes = File.ReadAllBytes(path);
            if (damage == Damage.Overwritten && bytes.Length == 0)
                continue;
            if (damage == Damage.Missing)
                File.Delete(path);
            else if (damage == Damage.CutShort)
                File.WriteAllBytes(path, bytes[..round.Chance.Next(bytes.Length)]);
            else
                File.WriteAllBytes(path, Overwrite(bytes, round.Chance));
            var said = Start(round, install, damage == Damage.Overwritten ? file : null);
            Round.Require(said == new DamagedInstallException(path).Message, $"Instead of naming the file, it said: {said}");
            File.WriteAllBytes(path, bytes);
            round.Tally.Count("refused starts");
            round.Tally.Meet("kinds of file", KindOf(file));
        }
    }

    /// <summary>
    /// In the copy: starts the game on a data folder of its own, then reads <paramref name="file"/> of the content as the
    /// game reads its kind, and prints what came of it.
    /// </summary>
    public static int StartHere(string dataFolder, string? file)
    {
        try
        {
            using var game = new GameDriver(dataFolder: dataFolder);
            if (file != null)
                Read(game, file);
            Console.WriteLine(Started);
        }
        catch (DamagedInstallException damage)
        {
            Console.WriteLine(damage.Message);
        }
        return 0;
    }

    // A stretch anywhere, to the end or within, each byte changed: within an archive's entry, only a digest tells.
    private static byte[] Overwrite(byte[] bytes, Random chance)
    {
        var (damaged, from) = (bytes.ToArray(), chance.Next(bytes.Length));
        foreach (ref var b in damaged.AsSpan(from, chance.Next(1, bytes.Length - from + 1)))
            b ^= 0xA5;
        return damaged;
    }

    // What the start may leave unread.
    private static void Read(GameDriver game, string file)
    {
        var (path, folder) = (App.ContentPath(file), Path.GetFileName(Path.GetDirectoryName(file))!);
        switch (Path.GetExtension(file))
        {
            case ".wav": AudioClip.Load(path); break;
            case ".jpg": game.Await(PictureSource.Get($"content://{file}")); break;
            case ".gz": WordList.Load(folder, InstalledContent.Current); break;
            case ".zip": new LevelFiles(folder, Enum.Parse<LevelType>(Path.GetFileName(file).Split('_')[0], ignoreCase: true)).Read(0); break;
        }
        game.Step();
    }

    // The folder a file is in, or its own name at the top: each shipped default is a kind of its own.
    private static string KindOf(string file) =>
        file.Contains('/') ? $"{file[..file.IndexOf('/')]} {Path.GetExtension(file)}" : file;

    private static string Start(Round round, string install, string? read = null)
    {
        var data = round.DataFolder;
        var tool = Path.Combine(install, typeof(InstallTrial).Assembly.GetName().Name!);
        using var process = Process.Start(new ProcessStartInfo(tool, ["soak", Option, data, .. read == null ? Array.Empty<string>() : [read]])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!;
        var said = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        Directory.Delete(data, recursive: true);
        return process.ExitCode == 0 ? said : $"the exit code {process.ExitCode}, after \"{said}\"";
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
