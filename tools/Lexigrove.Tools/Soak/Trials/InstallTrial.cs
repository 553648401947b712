using System.Diagnostics;
using Lexigrove.Driver;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>
/// A copy of the game whose content files are in turn taken away or cut short. Each time, the game must refuse to start
/// and name the file, rather than start without it.
/// </summary>
internal sealed class InstallTrial() : Trial("install", fullRounds: Slices, shortRounds: 1)
{
    public const string Option = "--start-installed";

    private const int Slices = 8;
    private const string Started = "started";

    private enum Damage { Missing, CutShort }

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
            if (damage == Damage.Missing)
                File.Delete(path);
            else
                File.WriteAllBytes(path, bytes[..round.Chance.Next(bytes.Length)]);
            var said = Start(round, install);
            Round.Require(said == new DamagedInstallException(path).Message, $"Instead of naming the file, it said: {said}");
            File.WriteAllBytes(path, bytes);
            round.Tally.Count("refused starts");
            round.Tally.Meet("kinds of file", KindOf(file));
        }
    }

    /// <summary>In the copy: starts the game on a data folder of its own and prints what came of it.</summary>
    public static int StartHere(string dataFolder)
    {
        try
        {
            using var game = new GameDriver(dataFolder: dataFolder);
            Console.WriteLine(Started);
        }
        catch (DamagedInstallException damage)
        {
            Console.WriteLine(damage.Message);
        }
        return 0;
    }

    // The folder a file is in, or its own name at the top: each shipped default is a kind of its own.
    private static string KindOf(string file) =>
        file.Contains('/') ? $"{file[..file.IndexOf('/')]} {Path.GetExtension(file)}" : file;

    private static string Start(Round round, string install)
    {
        var data = round.DataFolder;
        var tool = Path.Combine(install, typeof(InstallTrial).Assembly.GetName().Name!);
        using var process = Process.Start(new ProcessStartInfo(tool, ["soak", Option, data])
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
