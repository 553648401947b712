using Lexigrove.Driver;
using Lexigrove.Engine.Storage;
using Lexigrove.Game.Shell.Localisation;
using Lexigrove.Tools.Soak.Players;

namespace Lexigrove.Tools.Soak.Trials;

/// <summary>Each file of a lived-in data folder is in turn emptied, cut short, filled with rubbish and taken away.</summary>
internal sealed class FilesTrial() : Trial("files", fullRounds: 6, shortRounds: 1)
{
    private const string SavedGame = "LexigroveSavedState.save", NotKept = "What was left of the file has not been kept.";

    private enum Damage { Emptied, CutShort, Rubbish, Missing }

    public override void Play(Round round)
    {
        var (original, standing) = Saves.LivedIn(round);
        var cases = Folders.Files(original).SelectMany(file => Enum.GetValues<Damage>().Select(damage => (file, damage)));
        if (round.Options.IsShort)
            cases = cases.DistinctBy(@case => IsPlayersOwn(@case.file) ? $"{@case}" : Path.GetDirectoryName(@case.file));
        foreach (var (file, damage) in cases)
        {
            round.Note($"{file}: {damage}");
            Folders.Copy(original, round.DataFolder);
            var damaged = Inflict(damage, Path.Combine(round.DataFolder, file), round.Chance);
            var isUnharmed = CheckStart(round, file, standing);
            // Opening the store writes its journal into it, which may heal it and in any case changes its bytes.
            if (file == PreferenceStore.FileName && damaged.Length > 0 && File.Exists(Path.Combine(original, file + "-wal")))
            {
                Round.Require(isUnharmed || File.Exists(Path.Combine(round.DataFolder, file + ".damaged-1")), NotKept);
                damaged = [];
            }
            CheckNothingDestroyed(round.DataFolder, original, file, damaged);
            round.Tally.Count("damaged starts");
        }
    }

    /// <summary>Files that the game could not make again.</summary>
    private static bool IsPlayersOwn(string file) => Path.GetFileName(file)
        is PreferenceStore.FileName or "settings.json" or "remote-config.json" or "store.json" or "records.json" or SavedGame;

    private static byte[] Inflict(Damage damage, string path, Random chance)
    {
        var bytes = File.ReadAllBytes(path);
        if (damage == Damage.Rubbish)
            chance.NextBytes(bytes);
        else
            bytes = bytes[..(damage == Damage.CutShort ? chance.Next(bytes.Length) : 0)];
        if (damage == Damage.Missing)
            File.Delete(path);
        else
            AtomicFile.Write(path, bytes);
        return bytes;
    }

    /// <summary>True when the game noticed nothing and lost nothing.</summary>
    private static bool CheckStart(Round round, string file, Standing before)
    {
        Standing found = default;
        var game = round.Start(_ => found = Standing.Now);
        if (found != before)
        {
            Round.Require(IsExplained(game, file, before, found), $"Without the word that says so, {before} became {found}.");
            round.Tally.Count("starts from an earlier save");
        }
        new SteadyPlayer(game, _ => { }).FinishALevel();
        game.Dispose();
        return found == before && game.Platform.Messages is [];
    }

    /// <summary>Whether the first message says what became of the standing. Another message, however alarming, does not.</summary>
    private static bool IsExplained(GameDriver game, string file, Standing before, Standing found)
    {
        // A journal that ends early is what a power cut leaves, and cannot be told from one that never went further.
        if (file.EndsWith("-wal"))
            return found.IsNoFurtherThan(before);
        var message = game.Platform.Messages.FirstOrDefault() ?? "";
        bool Says(string key) => message.StartsWith(LocalizationLocator.Controller.Get(key), StringComparison.Ordinal);
        return file == PreferenceStore.FileName
            && ((Says("Storage.Restored") && found.IsNoFurtherThan(before)) || (Says("Storage.Lost") && found.IsFresh));
    }

    private static void CheckNothingDestroyed(string folder, string original, string file, byte[] damaged)
    {
        var files = Folders.Files(folder);
        var gone = Folders.Files(original).Except([.. files, file])
            .Where(name => !name.StartsWith("Cache") && !name.StartsWith(PreferenceStore.FileName + "-"));
        Round.Require(!gone.Any(), $"These files are gone: {string.Join(", ", gone)}");
        if (!IsPlayersOwn(file) || damaged.Length == 0)
            return;
        // A saved game is kept under a new first line, which only describes it.
        var worth = file.EndsWith(SavedGame) ? damaged[(damaged.IndexOf((byte)'\n') + 1)..] : damaged;
        var heirs = files.Where(name => name.StartsWith(Path.ChangeExtension(file, null)));
        Round.Require(heirs.Any(name => File.ReadAllBytes(Path.Combine(folder, name)).EndsWith(worth)), NotKept);
    }
}
